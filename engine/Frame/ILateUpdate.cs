namespace Haulworks.Engine;

// A component receives this callback by implementing the interface, for as long as it is active and enabled.

/// <summary>Called once a frame, after routines, tweens and clips have moved things.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
