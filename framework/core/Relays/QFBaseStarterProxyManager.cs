namespace QF.Base.Starter;

public sealed class QFBaseStarterProxyManager : QFBaseProxyManager<IStarterProxy>
{
    public event Action? OnIntroComplete;
    public event Action? OnReleaseStart;

    public static QFBaseStarterProxyManager Instance { get; } = new();

    public bool IsShowingIntro() => Proxy?.IsShowingIntro() == true;

    protected override void Connect(IStarterProxy proxy)
    {
        LogSelected("Starter Proxy");
        proxy.OnIntroComplete += () => OnIntroComplete?.Invoke();
        proxy.OnReleaseStart += () => OnReleaseStart?.Invoke();
        proxy.Initialize();
    }
}
