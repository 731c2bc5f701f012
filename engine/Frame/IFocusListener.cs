namespace Haulworks.Engine;

// A component receives this callback by implementing the interface, for as long as it is active and enabled.

/// <summary>Told when the window gains or loses the keyboard focus.</summary>
public interface IFocusListener
{
    void OnFocus(bool focused);
}
