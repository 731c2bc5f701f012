/*
 * Adds to the base block a HwRoofCombinationHelper, which merges four roofs when one lands.
 */
namespace Haulworks.Game;

/// <summary>A roof over one tile.</summary>
public sealed class HwBuildingBlocksRoof : HwBuildingBlocksBase
{
    public HwRoofCombinationHelper RoofCombinationHelper { get; private set; } = null!;

    protected override void SetupHelper()
    {
        base.SetupHelper();
        // Created after the base helpers, so its landing handler runs after theirs.
        RoofCombinationHelper = new(this);
    }
}
