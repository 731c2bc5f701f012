/*
 * Names the stages that HwGameFlowController turns into state objects; they run in the order of
 * its gameStages array, not of these numbers.
 */
namespace Haulworks.Game;

public enum GameStateType
{
    None = -1,

    TutorialControlsState = 0,
    TutorialDestructionState = 1,
    TutorialCleaningState = 2,
    TutorialWallBuildingState = 3,
    TutorialRoofBuildingState = 4,
    TutorialPostTutorialState = 5,
    TutorialDrivingToGridState = 6,
    TutorialCameraRotationState = 7,

    CleaningState = 10,
    BuildingState = 11,
    DestructionState = 12,
    FreeFlow = 13,
}
