namespace QF.Base.Starter;

/// <summary>The starter scene, as the core sees it.</summary>
public interface IStarterProxy
{
    event Action? OnIntroComplete;

    /// <summary>The starter begins to hand the screen over to the app.</summary>
    event Action? OnReleaseStart;

    void Initialize();

    bool IsShowingIntro();
}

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
