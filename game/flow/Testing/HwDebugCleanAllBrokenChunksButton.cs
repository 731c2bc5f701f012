namespace Haulworks.Game;

/// <summary>Clears the building area of its broken chunks, while there are any.</summary>
public sealed class HwDebugCleanAllBrokenChunksButton : HwGUITestingButton
{
    private static HwChunksInBuildingAreaTracker? Tracker => HwEnvironmentManager.Instance?.BuildingAreaChunksTracker;

    public override bool CanShowButton() => base.CanShowButton() && Tracker?.TotalChunksInArea() > 0;

    public override void OnButtonPressed() => Tracker?.DestroyAllBrokenChunks();
}
