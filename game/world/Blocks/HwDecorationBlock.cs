namespace Haulworks.Game;

/// <summary>A block that is only for show. Of a block's parts it has just the intact model and its paint.</summary>
public sealed class HwDecorationBlock : HwBuildingBlocksBase
{
    public override void PhysicsUpdate() { }

    public void ToggleSceneObject(bool on)
    {
        HwEnvironmentManager.Instance!.ShowParticleAt(HwParticleEnum.General_Poof, Transform.Position);
        Object.Active = on;
    }

    protected override void SetupHelper()
    {
        NormalBlockHelper = Object.RequireInChildren<HwNormalBlockHelper>();
        ObjectPhysicHelper = new(objRigidbody);
        ObjectPhysicHelper.ModifyBlockRigidbody(
            useGravity: false,
            kinematic: false,
            AxisLocks.All,
            isOnBuilding: false
        );
        BlockRenderHelper = new(NormalBlockHelper, destructibleBlockHelper: null);
        Cover = new(this, destructibleBlockHelper: null);
    }
}
