namespace Haulworks.Engine;

// Each kind of pointer event goes to the nearest object, at or above the graphic that was hit, that listens for it.

/// <summary>Hears the wheel while the mouse is over it.</summary>
public interface IWheelListener
{
    /// <param name="notches">Positive is away from the user.</param>
    void OnWheel(float notches);
}
