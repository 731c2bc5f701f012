namespace Haulworks.Engine;

// A component receives a recurring callback by implementing its interface, for as long as it is active and enabled.

/// <summary>Called before the solver in every physics step.</summary>
public interface IPhysicsUpdate
{
    void PhysicsUpdate();
}

/// <summary>Called once a frame, after the frame's physics steps.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Called once a frame, after routines, tweens and clips have moved things.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>Told when the app leaves the screen (minimised, or about to close) and when it comes back.</summary>
public interface IPauseListener
{
    void OnPause(bool paused);
}

/// <summary>Told when the window gains or loses the keyboard focus.</summary>
public interface IFocusListener
{
    void OnFocus(bool focused);
}

/// <summary>Told that the app is ending, before anything is destroyed.</summary>
public interface IQuitListener
{
    void OnQuit();
}
