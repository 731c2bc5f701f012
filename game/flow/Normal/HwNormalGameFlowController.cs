using QFCommon;

namespace Haulworks.Game;

/// <summary>The flow of a child who has finished the tutorial.</summary>
public sealed class HwNormalGameFlowController : HwGameFlowController
{
    public required HwPrebuiltHouseController prebuiltHouseController;
    public HwVehicleType startingVehicle = HwVehicleType.Bulldozer;

    private static HwBuildingBlocksManager Factory => HwEnvironmentManager.Instance!.BuildingBlocksManager;

    /// <summary>Builds the house and starts the first stage. The vehicle and the interface come once the scene shows.</summary>
    public void SetUpAndStartNormalGameFlow()
    {
        if (Loader.IsLoading())
            Loader.OnLoadAnimationOutComplete += Loader_OnLoadAnimationOutComplete;
        else
            Loader_OnLoadAnimationOutComplete(loader: null);

        if (HwDataManager.Instance.LoadData(out GridTileData[]? saved))
            BuildLoadedHouse(saved);
        else
        {
            Factory.DecorationManager.SetupEvents();
            prebuiltHouseController.BuildPrebuiltHouseForDevice();
        }
        StartNextState();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Loader.OnLoadAnimationOutComplete -= Loader_OnLoadAnimationOutComplete;
    }

    private static void BuildLoadedHouse(GridTileData[] gridTileData)
    {
        // The save that follows would otherwise lose those blocks for good.
        if (new SavedHouseBuilder(Factory).Build(gridTileData) is > 0 and var leftOut)
            HwDataManager.Instance.SetDamagedMapAside($"{leftOut} of its blocks cannot stand.");
        HwGridManager.Instance!.SaveGridData();
        Factory.DecorationManager.SetupEvents();
    }

    private void Loader_OnLoadAnimationOutComplete(Loader? loader)
    {
        Loader.OnLoadAnimationOutComplete -= Loader_OnLoadAnimationOutComplete;
        HwVehiclesManager.Instance!.GetVehicleOnMap(startingVehicle)?.TrySetVehicleActive();
        HwUIManager.Instance!.MoveInUI();
    }
}
