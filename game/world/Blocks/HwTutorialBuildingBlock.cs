namespace Haulworks.Game;

/// <summary>A block that a scene places over the grid, and that takes its slot as soon as it is started.</summary>
public sealed class HwTutorialBuildingBlock : HwBuildingBlocksBase
{
    public override void Initialise()
    {
        base.Initialise();
        BuildBlocks(isSavable: true);
    }

    public override void PhysicsUpdate() { }
}
