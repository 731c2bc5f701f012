namespace QF.Base.Utilities.DeepLinker;

/// <summary>Looks for a link whenever the focus changes: one may have arrived while the app was away.</summary>
public sealed class QFDeepLinkerListener : Component, IFocusListener
{
    private static readonly ModuleLog Log = new(nameof(QFDeepLinkerListener), "orange");

    public event Action? OnFindAccessPointParameterData;

    public void OnFocus(bool focused)
    {
        Log.Info($" has access point data: {QFDeepLinker.HasAccessPointData()}");
        if (!QFDeepLinker.HasAccessPointData() || QFBase.IsOnScreen)
            return;
        QFLogger.Log(nameof(QFDeepLinkerListener), $"Has access point data: True || {QFDeepLinker.StoredAccessPoint}");
        OnFindAccessPointParameterData?.Invoke();
    }
}
