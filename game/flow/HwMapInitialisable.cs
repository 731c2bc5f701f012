namespace Haulworks.Game;

/// <summary>A map object that is set up when its manager says so.</summary>
public class HwMapInitialisable : Component
{
    public virtual void Initialise() { }
}
