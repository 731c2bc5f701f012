namespace Haulworks.Game;

/// <summary>Holds boxes for whatever listens for them; it does nothing itself.</summary>
public sealed class EnemyListenListEvent : Component
{
    public List<Bounds> listOfTarget = [];
}
