/*
 * Plays the tutorial on simulated devices and checks both what shows on the screen and what gets
 * saved. A test prepares a Device, whose Run opens the game scene and hands the running game to a
 * callback, where a Pupil plays up to a named step, or to the end when PlayUntil gets none. Checks
 * that must hold along the way hang on the pupil's Looking callback or on a RoofWatch component in
 * the scene. The stops have to follow the tutorial's own order, because a pupil plays on from
 * where the game stands.
 */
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
                // Filled through Looking while the pupil plays, and read only after the last step.
                Dictionary<HwVehicleForceMoveTrigger, float> holds = [];
                Pupil pupil = clumsy
                    ? new ClumsyPupil(game, seed) { Looking = _ => MeasureHold(holds) }
                    : new Pupil(game) { Looking = _ => MeasureHold(holds) };
                // Stops before the clearing up, as the checks below need the rubble still lying
                // there.
                pupil.PlayUntil(GameStateType.TutorialCleaningState);
                Assert.Equal(0, game.BlocksOnGrid);
                // After the swing that the hand shows, the very piece that the bulldozer's board shows it pushing away;
                // a wild swing may bring down another one first.
                Mesh kept = Assert.Single(game.Rubble).Object.GetInChildren<MeshRenderer>()!.Mesh;
                Mesh shown = Dioramas.PushedPiece.Model.Mesh;
                if (!clumsy)
                {
                    // Vertex count and size stand in for identity here, so two separate copies of
                    // the same mesh still match.
                    Assert.Equal(shown.Vertices.Length, kept.Vertices.Length);
                    Near.Equal(shown.Bounds.Size, kept.Bounds.Size, within: 0.01f);
                }
                pupil.PlayUntil(GameStateType.TutorialDrivingToGridState);
                Assert.Empty(game.Rubble);
                pupil.PlayUntil();

                // Nearer than that, a vehicle finishes the drive by itself as soon as the spot is held.
                Assert.Equal(4, holds.Count);
                Assert.All(holds.Values, length => Assert.True(length > 15, $"A held drive is only {length} long."));

                // On disk already, not only once the game has been closed properly.
                string stored = File.ReadAllText(Path.Combine(Host.Current.DataFolder, "preferences.json"));
                // Compared as raw text, so the space after the colon matters: a change in how the
                // file is laid out fails here too.
                Assert.Contains("\"HwTutorialStatus\": 1", stored);
                List<GridBlockData> saved = [.. game.Saved.gridTileDatas.SelectMany(tile => tile.blocksInTile)];
                Assert.Equal(game.BlocksOnGrid, saved.Count);
                // Both ends count as passing: 8 walls and 12 walls are accepted.
                Assert.InRange(saved.Count(block => block.blockType == HwBlockType.WALL), 8, 12);
                Assert.Single(saved, block => block.blockType == HwBlockType.ROOF);

                Assert.Same(game.Crane, game.Release().Settle().Driven);
                // False sorts before true, so the crane, which is already being driven, comes
                // first and the others keep their order after it.
                foreach (HwVehicle vehicle in HwVehiclesManager.Instance!.Vehicles.OrderBy(each => each != game.Crane))
                {
                    Vector3 start = game.Choose(vehicle.GetVehicleType).Driven.Transform.Position;
                    // Aims 12 further out on the line from the world's origin through the vehicle:
                    // from (3, 4), whose direction is (0.6, 0.8), to (10.2, 13.6).
                    game.DriveTo(start.XZ + start.XZ.Normalized * 12);
                    // Half of the 12 asked for is enough, so a vehicle that stops short of its
                    // goal still passes.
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
        // Run passes on what its callback returns, here the block count, so the second run on the
        // same device can compare with it.
        int house = device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                // Counted before the pupil touches anything, so this is the house as the game
                // first set it up.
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
                // Its own house from before, and not the child's, so it builds over it again.
                Assert.Equal(HwDataManager.DefaultMapName, HwDataManager.Instance.CurrentMapInfo!.ID);
                Assert.True(game.Saved.builtByTutorial);
                // No assertion follows: getting as far as this step is the check that the
                // restarted tutorial can be played.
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
                        // True only while the pupil looks at a button and the tutorial's own
                        // screen is hidden. The window then widens from 720 to 1920, and the next
                        // look at anything else narrows it again.
                        bool shaking = what == "Button" && !HwUIManager.Instance!.TutorialScreen.Object.Active;
                        Screen.Resize(shaking ? 1920 : 720, 1080);
                        // Lets frames pass after the resize, so that the positions read below
                        // belong to the new size.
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

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_roof_in_the_cranes_clamp_shows_on_the_screen_and_clear_of_the_drawer_all_the_way_to_the_walls(
        int width,
        int height
    )
    {
        using Device device = new Device { Seed = 8, ScreenSize = (width, height) }.Unused();
        device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                var pupil = new Pupil(game);
                // The watch is added only after this step is reached, so blocks the crane carried
                // earlier are neither counted nor judged.
                pupil.PlayUntil(GameStateType.TutorialRoofBuildingState);
                var watch = new RoofWatch();
                new SceneObject("Roof watch").Spawn().Add(watch);
                pupil.PlayUntil();

                // Without this, a watch that never saw the roof held would have no faults and
                // pass. Exactly 300 frames is still too few.
                Assert.True(watch.Frames > 300, $"The roof was held for only {watch.Frames} frames.");
                // Neighbouring frames can repeat a message, so only the first five different ones
                // are printed.
                Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Distinct().Take(5)));
            }
        );
    }

    /// <summary>Notes how far the vehicle has to go when a spot to hold first shows.</summary>
    private static void MeasureHold(Dictionary<HwVehicleForceMoveTrigger, float> holds)
    {
        foreach (HwVehicleForceMoveTrigger spot in Scenes.FindAll<HwVehicleForceMoveTrigger>())
        {
            HwVehicle vehicle = HwVehiclesManager.Instance!.ActiveVehicle!;
            // TryAdd keeps the first distance for a spot. One first seen at 20 stays at 20 when a
            // later look finds the vehicle at 12, so the test judges the whole drive and not what
            // is left of it.
            holds.TryAdd(spot, (spot.targetPoint.Position - vehicle.VehicleRigidbody.Position).Flat.Length());
        }
    }

    private static Device NewDevice(QualityTier tier, int seed)
    {
        int quality = (int)tier;
        // The quality is set on the host through the Prepare callback, while the seed belongs to
        // the device itself.
        return new Device { Seed = seed, Prepare = (host, _) => host.Quality = (QualityTier)quality }.Unused();
    }

    /// <summary>After every frame in which the crane holds a block, looks where that block and the claw lie on the screen.</summary>
    private sealed class RoofWatch : Component, ILateUpdate
    {
        /// <summary>
        /// Counts only frames with a block in the clamp, so the test can tell a clean watch from
        /// one that saw nothing.
        /// </summary>
        public int Frames { get; private set; }
        public List<string> Faults { get; } = [];

        public void LateUpdate()
        {
            // Single throws unless there is exactly one crane among the vehicles.
            HwCrane crane = HwVehiclesManager.Instance!.Vehicles.OfType<HwCrane>().Single();
            if (crane.ClampHelper.GrabbedObject is not { } roof)
                return;
            Frames++;
            // One box around both claw and block: if either sticks out, the whole counts as out.
            Rect onScreen = roof.Object.ScreenBox.Including(crane.ClampHelper.Object.ScreenBox);
            Rect drawer = HwUIManager.Instance!.VehicleSelectionPanel.panelTransform.ScreenRect;
            // A frame yields one fault at most, and being off the screen goes before lying under
            // the drawer. The drawer counts only while it is active in the scene.
            if (!Inside(onScreen, Rect.Between(default, Screen.Size)))
                Faults.Add($"The claw and roof lie at {onScreen}, off the {Screen.Size} screen.");
            else if (HwUIManager.Instance.VehicleSelectionPanel.Object.IsActiveInScene && Overlap(onScreen, drawer))
                Faults.Add($"The claw and roof at {onScreen} lie under the drawer at {drawer}.");
        }

        /// <summary>
        /// Touching edges count as inside, so a box that starts at 0 or ends exactly at the
        /// screen's width passes.
        /// </summary>
        private static bool Inside(Rect inner, Rect outer) =>
            inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

        /// <summary>
        /// Strict on all four sides, so boxes that only share an edge do not overlap: one ending at
        /// x = 100 is clear of one starting there.
        /// </summary>
        private static bool Overlap(Rect one, Rect other) =>
            one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
    }
}
