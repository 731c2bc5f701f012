using QFCommon;

namespace Haulworks.Game;

/// <summary>The flow of a child who has finished the tutorial.</summary>
public sealed class HwNormalGameFlowController : HwGameFlowController
{
    public HwVehicleType startingVehicle = HwVehicleType.Bulldozer;

    /// <summary>Starts the first stage. The first vehicle and the interface come once the scene can be seen.</summary>
    public void SetUpAndStartNormalGameFlow()
    {
        if (Loader.IsLoading())
            Loader.OnLoadAnimationOutComplete += Loader_OnLoadAnimationOutComplete;
        else
            Loader_OnLoadAnimationOutComplete(loader: null);

        StartNextState();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Loader.OnLoadAnimationOutComplete -= Loader_OnLoadAnimationOutComplete;
    }

    private void Loader_OnLoadAnimationOutComplete(Loader? loader)
    {
        Loader.OnLoadAnimationOutComplete -= Loader_OnLoadAnimationOutComplete;
        HwVehiclesManager.Instance!.GetVehicleOnMap(startingVehicle)?.TrySetVehicleActive();
        HwUIManager.Instance!.MoveInUI();
    }
}
