namespace Haulworks.Game;

/// <summary>Holds a state's settings in the scene.</summary>
public class HwGameStateHelper : Component
{
    public virtual void Initialise() { }
}
