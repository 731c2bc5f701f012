/*
 * Answers both phases at once by publishing the matching event, and holds the screen state that is
 * set through SetProxyOnScreen and SetProxyOffScreen.
 */
namespace QF.Base;

/// <summary>The game as a module. It needs no entry in the configuration, comes last, and never gives up the screen.</summary>
public abstract class QFBaseGameProxy : IQFBaseModuleProxy
{
    protected bool isModuleOnScreen;
    /// <summary>
    /// Nothing in this class sets it, so it stays false unless a subclass does.
    /// </summary>
    protected bool isModuleInBackground;

    public abstract string ModuleKey { get; set; }

    /// <summary>
    /// An override must still publish this event, or the initialisation phase never ends.
    /// </summary>
    public virtual void Initialize() => GetEvent<OnModuleInitializedEvent>().Publish(ModuleKey);

    public virtual void Launch() => GetEvent<OnModuleLaunchedEvent>().Publish(ModuleKey);

    public string GetModuleKey() => ModuleKey;

    public virtual bool IsModuleOnScreen() => isModuleOnScreen;

    public virtual bool IsModuleInTheBackground() => isModuleInBackground;

    public virtual bool TryMoveModuleToScreen() => false;

    public virtual bool TryMoveModuleToBackground() => false;

    public void SetProxyOnScreen() => SetOnScreen(true);

    public void SetProxyOffScreen() => SetOnScreen(false);

    private void SetOnScreen(bool onScreen)
    {
        // Set before publishing, so that a listener that asks for the state gets the new answer.
        isModuleOnScreen = onScreen;
        GetEvent<OnModuleOnScreenEvent>().Publish(ModuleKey, onScreen);
    }
}
