namespace QF.Base;

/// <summary>
/// The core's handle on a module that it must not depend on. It talks to the program's first implementer of
/// <typeparamref name="TProxy"/>, and gives harmless answers where there is none.
/// </summary>
public abstract class QFBaseProxyManager<TProxy> : IQFBaseInitializable
    where TProxy : class
{
    private bool _isInitialized;

    protected TProxy? Proxy { get; private set; }

    /// <summary>Selects the proxy, once.</summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        if (QFBaseReflectionHelper.CreateInstance<TProxy>(typeof(TProxy)) is [var first, ..])
            Connect(Proxy = first);
    }

    protected abstract void Connect(TProxy proxy);

    protected void LogSelected(string role) =>
        QFLogger.Log(GetType().Name, $"Selected {role}: {Proxy?.GetType().Name}");
}
