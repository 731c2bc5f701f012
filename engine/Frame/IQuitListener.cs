namespace Haulworks.Engine;

// A component receives this callback by implementing the interface, for as long as it is active and enabled.

/// <summary>Told that the app is ending, before anything is destroyed.</summary>
public interface IQuitListener
{
    void OnQuit();
}
