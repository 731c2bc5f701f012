using Haulworks.Game;

namespace Haulworks.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(QualityTier.High, 1, false)]
    [InlineData(QualityTier.High, 2, false)]
    [InlineData(QualityTier.Low, 3, false)]
    [InlineData(QualityTier.Low, 4, false)]
    [InlineData(QualityTier.High, 5, true)]
    [InlineData(QualityTier.Low, 6, true)]
    public void A_child_who_follows_the_hand_builds_a_house_and_then_has_all_seven_vehicles(
        QualityTier tier,
        int seed,
        bool clumsy
    )
    {
        using Device device = NewDevice(tier, seed);
        device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                Dictionary<HwVehicleForceMoveTrigger, float> holds = [];
                Pupil pupil = clumsy
                    ? new ClumsyPupil(game, seed) { Looking = _ => MeasureHold(holds) }
                    : new Pupil(game) { Looking = _ => MeasureHold(holds) };
                pupil.PlayUntil(GameStateType.TutorialCleaningState);
                Assert.Equal(0, game.BlocksOnGrid);
                Assert.Single(game.Rubble);
                pupil.PlayUntil(GameStateType.TutorialDrivingToGridState);
                Assert.Empty(game.Rubble);
                pupil.PlayUntil();

                // Nearer than that, a vehicle finishes the drive by itself as soon as the spot is held.
                Assert.Equal(4, holds.Count);
                Assert.All(holds.Values, length => Assert.True(length > 15, $"A held drive is only {length} long."));

                // On disk already, not only once the game has been closed properly.
                string stored = File.ReadAllText(Path.Combine(Host.Current.DataFolder, "preferences.json"));
                Assert.Contains("\"HwTutorialStatus\": 1", stored);
                List<GridBlockData> saved = [.. game.Saved.gridTileDatas.SelectMany(tile => tile.blocksInTile)];
                Assert.Equal(game.BlocksOnGrid, saved.Count);
                Assert.InRange(saved.Count(block => block.blockType == HwBlockType.WALL), 8, 12);
                Assert.Single(saved, block => block.blockType == HwBlockType.ROOF);

                Assert.Same(game.Crane, game.Release().Settle().Driven);
                foreach (HwVehicle vehicle in HwVehiclesManager.Instance!.Vehicles.OrderBy(each => each != game.Crane))
                {
                    Vector3 start = game.Choose(vehicle.GetVehicleType).Driven.Transform.Position;
                    game.DriveTo(start.XZ + start.XZ.Normalized * 12);
                    Assert.True(Vector3.Distance(start, vehicle.Transform.Position) > 6, $"{vehicle} does not drive.");
                }
                game.Choose(HwVehicleType.Crane);
            }
        );
    }

    [Fact]
    public void Closed_at_the_fifth_step_it_starts_again_at_the_first_with_its_house()
    {
        using Device device = NewDevice(QualityTier.Low, seed: 7);
        int house = device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                int blocks = game.BlocksOnGrid;
                new Pupil(game).PlayUntil(GameStateType.TutorialCameraRotationState);
                return blocks;
            }
        );

        device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                Assert.Equal((GameStateType.TutorialControlsState, house), (Pupil.Step, game.BlocksOnGrid));
                new Pupil(game).PlayUntil(GameStateType.TutorialDestructionState);
            }
        );
    }

    [Fact]
    public void It_can_be_finished_in_a_tall_window_that_is_resized_while_a_button_waits()
    {
        using Device device = new Device { ScreenSize = (720, 1080) }.Unused();
        device.Run(
            HwSceneNames.GameScene,
            game =>
                new Pupil(game)
                {
                    Looking = what =>
                    {
                        bool shaking = what == "Button" && !HwUIManager.Instance!.TutorialScreen.Object.Active;
                        Screen.Resize(shaking ? 1920 : 720, 1080);
                        game.Step(2);
                        foreach (
                            HwUISwitchVehicleButton button in HwUIManager.Instance!.ParentAfterMask.Object.GetAllInChildren<HwUISwitchVehicleButton>()
                        )
                            Assert.True(
                                Rect.Between(default, Screen.Size).Contains(button.Object.ScreenCentre),
                                $"{button} is off the screen."
                            );
                    },
                }.PlayUntil()
        );
    }

    /// <summary>Notes how far the vehicle has to go when a spot to hold first shows.</summary>
    private static void MeasureHold(Dictionary<HwVehicleForceMoveTrigger, float> holds)
    {
        foreach (HwVehicleForceMoveTrigger spot in Scenes.FindAll<HwVehicleForceMoveTrigger>())
        {
            HwVehicle vehicle = HwVehiclesManager.Instance!.ActiveVehicle!;
            holds.TryAdd(spot, (spot.targetPoint.Position - vehicle.VehicleRigidbody.Position).Flat.Length());
        }
    }

    private static Device NewDevice(QualityTier tier, int seed)
    {
        int quality = (int)tier;
        return new Device { Seed = seed, Prepare = (host, _) => host.Quality = (QualityTier)quality }.Unused();
    }
}
