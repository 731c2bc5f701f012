/*
 * Picks three sound names from the block's type and material, then plays them at the block's
 * position through the shared HwSoundHelper. Initialise must run before any Play method, as it
 * supplies both the player and the names. SetupEvents is a separate, later step that ties the
 * decoration and big roof sounds to their events.
 */
using static Haulworks.Game.HwSoundsNameBlocks;

namespace Haulworks.Game;

/// <summary>Plays the sounds of a block's kind and material, at the block.</summary>
public sealed class HwBlockSoundHelper : Component
{
    private HwBuildingBlocksBase buildingBlock = null!;
    private HwSoundHelper soundPlayerHelper = null!;
    private string pushSoundName = "";
    private string dropOnGroundSoundName = "";
    private string destructionSoundName = "";

    public void Initialise(HwBuildingBlocksBase buildingBlock, HwSoundHelper soundPlayerHelper)
    {
        (this.buildingBlock, this.soundPlayerHelper) = (buildingBlock, soundPlayerHelper);
        // Runs after the assignment above, because the choice of names reads buildingBlock.
        SetUpSoundNames();
    }

    /// <summary>From now on its decorations, and a big roof that it completes, are heard.</summary>
    public void SetupEvents()
    {
        // Needs the block's SetupHelper to have finished: a roof creates its RoofCombinationHelper
        // after the base setup that calls Initialise, and the null check below guards the cast,
        // not that property.
        buildingBlock.BlockDecorationHelper?.OnAttachDecorationAction += PlayDecoratedSound;
        (buildingBlock as HwBuildingBlocksRoof)?.RoofCombinationHelper.OnCombinedRoofAction += PlayBigRoofSound;
    }

    public void PlayMoveBlockSound() => Play(pushSoundName);

    public void StopMoveBlockSound() => soundPlayerHelper.StopSound(pushSoundName);

    public void PlayDroppedOnGroundSound() => Play(dropOnGroundSoundName);

    public void PlayDestructionSound() => Play(destructionSoundName);

    public void PlayDecoratedSound() => Play(Decoration_Added);

    public void PlayBigRoofSound() => Play(HwSoundsNameBuiding.BigRoof);

    /// <summary>
    /// The wall arms come first, so every other type falls through to the roof sounds, and a
    /// material other than wood or metal sounds like concrete. ROOF_COMBINED with WOOD gives
    /// Roof_Push_Wood; WALL with NONE gives Block_Push_Concrete.
    /// </summary>
    private void SetUpSoundNames() =>
        (pushSoundName, dropOnGroundSoundName, destructionSoundName) = (
            buildingBlock.BlockType,
            buildingBlock.BlockMaterial
        ) switch
        {
            (HwBlockType.WALL, HwBlockMaterial.WOOD) => (Block_Push_Wood, Block_On_Ground_Wood, Block_Destroy_Wood),
            (HwBlockType.WALL, HwBlockMaterial.METAL) => (Block_Push_Metal, Block_On_Ground_Metal, Block_Destroy_Metal),
            (HwBlockType.WALL, _) => (Block_Push_Concrete, Block_On_Ground_Concrete, Block_Destroy_Concrete),
            (_, HwBlockMaterial.WOOD) => (Roof_Push_Wood, Roof_On_Ground_Wood, Roof_Destroy_Wood),
            (_, HwBlockMaterial.METAL) => (Roof_Push_Metal, Roof_On_Ground_Metal, Roof_Destroy_Metal),
            _ => (Roof_Push_Concrete, Roof_On_Ground_Concrete, Roof_Destroy_Concrete),
        };

    private void Play(string soundName) => soundPlayerHelper.PlaySound(soundName, Transform.Position);
}
