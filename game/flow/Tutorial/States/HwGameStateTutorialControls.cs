/*
 * Prepares the map, the interface and the prebuilt house, and announces the wrecking ball. When
 * that vehicle's opening animation is over, the drive to the lit area begins. Arrival closes the
 * mask, and FinishState runs as the callback of that, with no fireworks between.
 */
namespace Haulworks.Game;

/// <summary>The first step: sets the scene up for the tutorial, and teaches choosing a vehicle and driving it.</summary>
public sealed class HwGameStateTutorialControls()
    : HwTutorialDrivingState(
        HwVehicleType.WreckingBall,
        vehicleToUnlock: HwVehicleType.WreckingBall,
        vehicleHole: 1.5f,
        adjustRotation: true
    )
{
    protected override void SetGameState() => gameStateType = GameStateType.TutorialControlsState;

    protected override void OnStartedAction()
    {
        HwDataManager.Instance.SetUpDefaultMapInfo();
        base.OnStartedAction();
        // Stays off for the steps that follow; HwGameStatePostTutorial turns it on again.
        Vehicles.ToggleMapCollider(false);
        UI.SetupForTutorial();
        HwCameraController.Instance!.ToggleBuildingAreaCameraFunctionality(false);
        Environment.BuildingBlocksManager.DecorationManager.SetupEvents();
        Announce(MapHintType.WreckingBallHint);
        ((HwTutorialControlsStateHelper)tutorialStateHelper).PrebuiltHouseController.BuildPrebuiltHouseForDevice();
    }

    protected override void OnVehicleActivedAnimationCompleted()
    {
        base.OnVehicleActivedAnimationCompleted();
        ShowLightAreaTutorialInformation();
    }

    protected override void OnArrived() => Mask.CloseAllMask(FinishState, WholeMaskSeconds);
}
