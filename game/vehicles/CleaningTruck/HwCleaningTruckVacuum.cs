/*
 * Keeps a list of the pieces inside a trigger and, while the vacuum is on, pulls them towards
 * destroyPos at each physics step. A piece that arrives calls back into OnObjectVacuumed, which
 * announces, destroys and counts it, and enough of them become one wall block in the container. A
 * full container ends the suction and is told to rotate. Initialise must come before
 * ToggleVacuuming, as it finds the trigger and the container.
 */
namespace Haulworks.Game;

/// <summary>Draws in the chunks within its trigger, and puts a new wall into the container for every few of them.</summary>
public sealed class HwCleaningTruckVacuum : Component, IPhysicsUpdate, ITriggerEnter, ITriggerExit
{
    /// <summary>
    /// One less than the number of enum values: with five of them this is 4, and the modulo in
    /// TryToMakeCube gives 0 to 3.
    /// </summary>
    private static readonly int Materials = Enum.GetValues<HwBlockMaterial>().Length - 1;

    public float vacuumSpeed = 3;

    /// <summary>Where pieces are swallowed.</summary>
    public required Transform destroyPos;

    public int totalVacuumedObjectsPerCube = 3;

    private readonly List<HwVacuumObject> objectsBeingSucked = [];
    private readonly List<HwVacuumObject> pulledThisStep = [];
    private Collider vacuumTrigger = null!;
    private HwCleaningTruckContainer container = null!;
    private Vector3 pulledFrom;
    private int currentVacuumedObjectsCount;

    /// <summary>A chunk is about to be destroyed; with it comes where it lay before the last pull.</summary>
    public event Action<SceneObject, Vector3>? OnSwallowing;

    public bool VacuumOn { get; private set; }

    public void Initialise(HwCleaningTruckContainer container)
    {
        this.container = container;
        container.OnContainerFull += OnContainerFull;
        vacuumTrigger = Object.Require<Collider>();
    }

    public void ToggleVacuuming(bool on)
    {
        VacuumOn = on;

        // Whatever already lies inside then enters anew.
        vacuumTrigger.Enabled = false;
        vacuumTrigger.Enabled = true;
        // OnTriggerEnter skips a piece that is still listed, so the list must be emptied for
        // pieces to enter anew.
        ForgetAll();
    }

    public void OnTriggerEnter(Collider other)
    {
        // Skipping a listed piece also keeps its arrival handler from being attached twice.
        if (PieceOf(other) is not { } piece || objectsBeingSucked.Contains(piece))
            return;
        objectsBeingSucked.Add(piece);
        // A piece that cannot be destroyed is still pulled, but its arrival is not listened for.
        if (piece.CanBeDestroyed)
            piece.OnReachedTargetPos += OnObjectVacuumed;
    }

    public void OnTriggerExit(Collider other)
    {
        if (PieceOf(other) is { } piece)
            Forget(piece);
    }

    public void PhysicsUpdate()
    {
        if (!VacuumOn)
            return;

        // A swallowed piece leaves the list, and the one that fills the container ends the suction.
        pulledThisStep.AddRange(objectsBeingSucked);
        foreach (HwVacuumObject piece in pulledThisStep)
        {
            if (!VacuumOn || !piece.Exists())
                continue;
            // Noted before the pull, because an arrival is reported from inside MoveTowardsVacuum
            // and OnObjectVacuumed passes this on.
            pulledFrom = piece.Transform.Position;
            piece.MoveTowardsVacuum(destroyPos.Position, vacuumSpeed);
        }
        pulledThisStep.Clear();
    }

    protected override void OnDestroy()
    {
        container?.OnContainerFull -= OnContainerFull;
        ForgetAll();
    }

    private static HwVacuumObject? PieceOf(Collider collider) =>
        collider.Object.Layer == HWLayer.VacuumableObject ? collider.Object.Get<HwVacuumObject>() : null;

    private bool Forget(HwVacuumObject piece)
    {
        // Removing a handler that was not attached has no effect, so this also suits pieces that
        // cannot be destroyed.
        piece.OnReachedTargetPos -= OnObjectVacuumed;
        return objectsBeingSucked.Remove(piece);
    }

    private void ForgetAll()
    {
        while (objectsBeingSucked is [.., var piece])
            Forget(piece);
    }

    private void OnObjectVacuumed(HwVacuumObject piece)
    {
        if (!Forget(piece))
            return;
        // Comes before DestroyObject, so that listeners get the chunk while it is still there.
        OnSwallowing?.Invoke(piece.Transform.Parent!.Object, pulledFrom);
        piece.DestroyObject();
        currentVacuumedObjectsCount++;
        TryToMakeCube();
    }

    private void TryToMakeCube()
    {
        // With 3 per cube, the third piece brings the count to 3 and a spawn is tried. If the
        // container is full or the spawn fails, the count stays, and the next piece tries again.
        if (currentVacuumedObjectsCount < totalVacuumedObjectsPerCube || container.IsFull())
            return;
        var material = (HwBlockMaterial)(Dice.Range(0, 1000) % Materials);
        if (
            !HwEnvironmentManager.Instance!.BuildingBlocksManager.TrySpawnBlock(
                HwBlockType.WALL,
                material,
                HwBlockShape.SQUARE,
                Color.Black,
                Transform.Position,
                out HwBuildingBlocksBase? block
            )
        )
            return;
        container.AddBlockToContainerPoint(block);
        currentVacuumedObjectsCount = 0;
    }

    private void OnContainerFull()
    {
        ToggleVacuuming(false);
        container.RotateContainer();
        currentVacuumedObjectsCount = 0;
    }
}
