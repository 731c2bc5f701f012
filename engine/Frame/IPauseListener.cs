namespace Haulworks.Engine;

// A component receives this callback by implementing the interface, for as long as it is active and enabled.

/// <summary>Told when the app leaves the screen (minimised, or about to close) and when it comes back.</summary>
public interface IPauseListener
{
    void OnPause(bool paused);
}
