/*
 * Assembles the controller that runs the tutorial, with its stages in playing order. Build makes
 * one root object, and its local functions Mark, Way and Stage hang the standing places, the drive
 * paths and the state helpers beneath it. Places and paths come from TutorialLayout, while the
 * speeds and durations are given here. Spots to hold are passed as factories, so a new one is
 * built, in the paint of the vehicle concerned, whenever a helper calls for it.
 */
using Haulworks.Game;
using static Haulworks.Content.TutorialLayout;
using static Haulworks.Game.GameStateType;

namespace Haulworks.Content;

/// <summary>The tutorial's eight steps, each with its places and times.</summary>
internal static class TutorialFlow
{
    /// <summary>
    /// Stage gives this to all the helpers. HoldSpot has its own speed, also 10, for the pull
    /// towards a held spot; changing one leaves the other as it is.
    /// </summary>
    private const float DriveOffSpeed = 10;

    public static HwTutorialGameFlowController Build(HwPrebuiltHouseController houses)
    {
        // The local functions below capture this object, so it must be made before the first Mark
        // or Stage is evaluated.
        var root = new SceneObject("Tutorial flow");
        return root.Add(
            new HwTutorialGameFlowController
            {
                haulworksLocation =
                [
                    .. Starts.Select(start =>
                        Mark(start.Spot).Object.Add(new HwTutorialTruckLocation { VehicleType = start.Vehicle })
                    ),
                ],
                gameStages =
                [
                    Stage(
                        TutorialControlsState,
                        new HwTutorialControlsStateHelper
                        {
                            PrebuiltHouseController = houses,
                            moveTriggerTemplate = () => HoldSpot.Build(Palette.WreckingBall),
                            vehicleMoveDestiantionList = [Mark(SwingStand)],
                        }
                    ),
                    Stage(
                        TutorialDestructionState,
                        new HwTutorialDestructionStateHelper
                        {
                            VehicleArmTargetDirection = Mark(new(default, SwingYaw)),
                            vehicleMoveToPosition = Mark(WreckingBallRest),
                        }
                    ),
                    Stage(
                        TutorialCleaningState,
                        new HwTutorialCleaningStateHelper
                        {
                            moveTriggerTemplate = () => HoldSpot.Build(Palette.Bulldozer, stopAt: BeforeThePiece),
                            vehicleMoveDestiantionList = [Mark(Tip)],
                            vehicleMoveToPosition = Mark(BulldozerRest),
                        }
                    ),
                    Stage(
                        TutorialDrivingToGridState,
                        new HwTutorialDrivingToGridStateHelper
                        {
                            moveTriggerTemplate = () => HoldSpot.Build(Palette.DumpTruck),
                            vehicleMoveDestiantionList = [Mark(LoadingBay)],
                            animationAttribute = Way(WayOfTheWalls, seconds: 5),
                        }
                    ),
                    Stage(
                        TutorialCameraRotationState,
                        new HwTutorialCameraRotationStateHelper { cameraRotationMaxTime = 1 }
                    ),
                    Stage(
                        TutorialWallBuildingState,
                        new HwTutorialWallBuildingStateHelper { vehicleMoveToPosition = Mark(DumpTruckRest) }
                    ),
                    Stage(
                        TutorialRoofBuildingState,
                        new HwTutorialRoofBuildingStateHelper
                        {
                            VehicleArmTargetDirection = Mark(new(default, RoofYaw)),
                            animationAttribute = Way(WayOfTheRoof, seconds: 4.5f),
                        }
                    ),
                    Stage(TutorialPostTutorialState, new HwTutoriaPostTutorialStateHelper()),
                ],
            }
        );

        // Makes a new object at each call, at the height of a vehicle's root, so that a mark can
        // stand for a vehicle's pose. A spot with a default centre, as for SwingYaw and RoofYaw,
        // stands over the origin and has only its turn to tell.
        Transform Mark(Spot spot) =>
            root.AddChild("Mark", spot.Centre.AtHeight(VehicleRig.RootHeight), spot.Turn).Transform;

        // Turns the points into marks in the order given, which is the order of the drive. The
        // marks get no turn of their own, because PathFacing.Ahead takes the heading from the
        // path.
        HwTutorialAnimationAttributes Way(Vector2[] points, float seconds) =>
            new([.. points.Select(point => Mark(new(point)))], seconds, PathShape.CatmullRom, PathFacing.Ahead);

        // Puts the helper on a child named after its state and returns the pair that the
        // controller lists. The speed is written here, over any value set in the helper's
        // initialiser.
        HwGameFlowController.GameFlowStage Stage(GameStateType type, HwTutorialGameStateHelper settings)
        {
            settings.moveToPositionSpeed = DriveOffSpeed;
            return new(type, root.AddChild(type.ToString()).Add(settings));
        }
    }
}
