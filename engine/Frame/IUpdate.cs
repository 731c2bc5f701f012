namespace Haulworks.Engine;

// A component receives this callback by implementing the interface, for as long as it is active and enabled.

/// <summary>Called once a frame, after the frame's physics steps.</summary>
public interface IUpdate
{
    void Update();
}
