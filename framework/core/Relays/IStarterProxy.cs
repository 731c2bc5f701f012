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
