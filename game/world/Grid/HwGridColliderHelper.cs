/*
 * Fits a trigger box over the grid and passes on what enters and leaves it as events.
 */
namespace Haulworks.Game;

/// <summary>Tells what comes and goes in the space right above the tiles.</summary>
public sealed class HwGridColliderHelper : Component, ITriggerEnter, ITriggerExit
{
    public float colliderHeight = 30;

    public event Action<Collider>? OnGridEnterAction;
    public event Action<Collider>? OnGridExitAction;

    public void Initialise(Vector3 centre, HwTileIndex gridSize, Vector2 tileSize)
    {
        BoxCollider box = Object.Require<BoxCollider>();
        box.IsTrigger = true;
        // Rows run along x and lines along z: 4 rows of tiles 2 wide make 8.
        box.Size = new(tileSize.X * gridSize.Row, colliderHeight, tileSize.Y * gridSize.Line);
        // Half the height puts the box's bottom at 0, in its own space.
        box.Center = centre with { Y = colliderHeight / 2 };
    }

    public void OnTriggerEnter(Collider other) => OnGridEnterAction?.Invoke(other);

    public void OnTriggerExit(Collider other) => OnGridExitAction?.Invoke(other);
}
