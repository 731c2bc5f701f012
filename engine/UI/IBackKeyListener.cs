namespace Haulworks.Engine;

/// <summary>A screen that answers the back key. Of those that are running, only the topmost hears a press.</summary>
public interface IBackKeyListener
{
    /// <summary>How high the screen lies; usually its canvas's depth.</summary>
    float BackKeyDepth { get; }

    /// <summary>False while the screen is out of sight, which leaves the key to those below.</summary>
    bool WantsBackKey => true;

    void OnBackKeyDown() { }

    /// <summary>Only for the screen that heard the key go down, and only if it is still on top.</summary>
    void OnBackKeyUp() { }
}
