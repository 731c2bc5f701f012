namespace QF.Base.Utilities;

/// <summary>The loading overlay. It stays up while anyone holds it, each under an access point: a name of their choice.</summary>
public static class QFLoadingPopup
{
    public const string QFLoadingPopupResourcePath = "QFLoadingPopup";

    private const string ClassName = nameof(QFLoadingPopup);

    private static readonly HashSet<string> CurrentAccessPoints = [];
    private static SceneObject? _loadingPopup;

    /// <param name="isBackgroundEnabled">Heeded only by the call that brings the overlay up.</param>
    public static void ShowPopup(string accessPoint, bool isBackgroundEnabled = true)
    {
        if (!_loadingPopup.Exists())
        {
            _loadingPopup = Resources.Require<SceneObject>(QFLoadingPopupResourcePath);
            _loadingPopup.Require<QFLoadingPopupController>().ConfigurePopup(isBackgroundEnabled);
            _loadingPopup.KeepAcrossLoads();
        }
        CurrentAccessPoints.Add(accessPoint);
    }

    public static void ClosePopup(string accessPoint)
    {
        if (!CurrentAccessPoints.Remove(accessPoint))
            QFLogger.LogError(ClassName, $"Can't close popup as access point {accessPoint} is not in the list");
        if (CurrentAccessPoints.Count == 0)
            _loadingPopup?.DestroyNow();
    }

    public static bool IsShowing() => _loadingPopup.Exists();
}
