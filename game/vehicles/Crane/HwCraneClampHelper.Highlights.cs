namespace Haulworks.Game;

public sealed partial class HwCraneClampHelper
{
    private const float LookDownDistance = 1000;

    /// <summary>The glow on the tile beneath a held block: where it may go down, and where it may not.</summary>
    public required Color allowedTileColour,
        refusedTileColour;

    /// <summary>The tile that has just been highlighted accepts the held block.</summary>
    public event Action? OnAllowToPutOnBuilding;

    /// <summary>The grab box beneath the empty clamp, even if what it belongs to cannot be taken.</summary>
    public Collider? CurrentHitCollider { get; private set; }

    /// <summary>What a press would take.</summary>
    public HwGrabableObject? HitGrabableObject
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The tile that was last beneath the loaded clamp, for as long as that stays over the grid.</summary>
    public HwTile? CurrentHitTile { get; private set; }

    public bool HasRaycastSpecificLayer(LayerMask layerMask) => LookDown(layerMask) is not null;

    /// <summary>True for a held block that may stand on the tile, with no vehicle in the way.</summary>
    public bool CanDropOn(HwTile tile) =>
        GrabbedObject is HwBuildingBlocksBase block
        && HwEnvironmentManager.Instance!.BuildingBlocksManager.CanPutBlockOnTopOfBuilding(block.BlockType, tile)
        && !HasRaycastSpecificLayer(HWLayer.TruckCollidible);

    internal void HighlightObjectBelow() => SwitchObject(LookDown(HWLayer.RaycastCollider));

    internal void HighlightTileBelow()
    {
        if (HwGridManager.TryGetTileByPosition(ClampCenterTrans.Position, out HwTile? tile))
            SwitchTile(tile);
    }

    internal void ForceToDisableAllHighlight()
    {
        SwitchObject(null);
        SwitchTile(null);
    }

    /// <summary>A big roof is never taken.</summary>
    private static HwGrabableObject? FindGrabableObject(Collider? collider) =>
        collider?.Object.GetInParents<HwGrabableObject>()
            is { } found
                and not HwBuildingBlocksBase { BlockType: HwBlockType.ROOF_COMBINED }
            ? found
            : null;

    private Collider? LookDown(LayerMask mask) =>
        Physics.Raycast(new Ray(Transform.Position, Vector3.Down), out RayHit hit, LookDownDistance, mask)
            ? hit.Collider
            : null;

    private void SwitchObject(Collider? collider)
    {
        if (collider == CurrentHitCollider)
            return;
        HitGrabableObject?.ObjectParticlePlayer?.Stop();
        (CurrentHitCollider, HitGrabableObject) = (collider, FindGrabableObject(collider));
        HitGrabableObject?.ObjectParticlePlayer?.Play();
    }

    private void SwitchTile(HwTile? tile)
    {
        if (tile == CurrentHitTile)
            return;
        CurrentHitTile?.BaseTile.TileParticlePlayer.StopAll();
        CurrentHitTile = tile;
        if (HwGridManager.TryGetEmptySlotPositionOnTile(out Vector3 slot, tile))
            PlayTileParticle(tile.BaseTile.TileParticlePlayer, slot, CanDropOn(tile));
    }

    private void PlayTileParticle(HwParticlePlayer marker, Vector3 slot, bool allowed)
    {
        if (allowed)
            OnAllowToPutOnBuilding?.Invoke();
        else
            marker.Play(HwParticleEnum.Block_Square_Ban, slot);
        marker.Play(
            HwParticleEnum.Block_Wall_Square_Highlight,
            slot,
            colour: allowed ? allowedTileColour : refusedTileColour
        );
    }
}
