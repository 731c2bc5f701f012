/*
 * Checks how the game's larger parts start: the game manager when a component is missing, the flow
 * through its stages, and the environment with the objects beneath it. Each test builds its own
 * small scene or flow, starts it and reads what was started, completed or found. The broken scene
 * needs a device of its own, because it has to be registered before the app runs.
 */
using Haulworks.Game;

namespace Haulworks.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_scene_without_its_camera_starts_nothing_and_still_sends_the_cover_away()
    {
        using var device = new Device
        {
            Prepare = (_, app) =>
                app.Scenes["broken"] = scene =>
                    scene.Add("Game").Add(new HwGameManager { uiManager = GameInterface.Build() }),
        };
        device.Run(
            Play.BareScene,
            app =>
            {
                // Both errors are announced before the load that raises them.
                app.ExpectError("MISSING COMPONENT IN GAME MANAGER");
                app.ExpectError("MAIN MANAGERS NOT INITIALISED");
                QFCommon.Loader.LoadScene("broken");
                app.WaitUntil(() => !QFCommon.Loader.IsLoading());
                // The game manager was given its interface, yet that must not have started either.
                Assert.Null(HwUIManager.Instance);
            }
        );
    }

    [Fact]
    public void A_flow_moves_on_once_for_each_finish_and_completes_after_its_last_stage() =>
        Play.FreePlay(_ =>
        {
            var flow = new HwGameFlowController
            {
                gameStages = [new(GameStateType.FreeFlow), new(GameStateType.FreeFlow)],
            };
            int completions = 0;
            flow.OnGameFlowComplete += () => completions++;
            flow.Initialise(startNextStateAutomatically: true);

            // Each pair is the stage that finishes and the completions expected after it. Stage 1
            // finishes too early and does not count; stage 0 moves the flow on, and its repeat
            // changes nothing; stage 1 then completes the flow, and its repeat does not complete
            // it again.
            foreach ((int stage, int expected) in new[] { (1, 0), (0, 0), (0, 0), (1, 1), (1, 1) })
            {
                flow.gameStages[stage].GameStateInstance!.FinishState();
                Assert.Equal(expected, completions);
            }
        });

    [Fact]
    public void The_environment_starts_the_active_objects_beneath_its_managers_and_finds_them_by_exact_class() =>
        Play.Bare(_ =>
        {
            var root = new SceneObject("Environment");
            SceneObject group = root.AddChild("Attractions");
            Toy[] toys =
            [
                group.Add(new Toy()),
                group.AddChild("Rare").Add(new RareToy()),
                group.AddChild("Off").Hidden().Add(new Toy()),
                group.AddChild("Plain").Add(new Toy()),
            ];
            root.With(new HwGeneralParticleHelper(), Sounds.ForEnvironment());
            root.Holding([BlockPrefab.Factory().Object, BuildingSite.ChunkTracker().Object]);
            HwEnvironmentManager environment = root.Add(
                new HwEnvironmentManager
                {
                    SoundPlayer = root.Add(new HwSoundHelper()),
                    mapObjectManagers = [group.Add(new HwOtherEnvironmentObjectManager())],
                }
            );
            root.Spawn();
            environment.Initialise();
            // The second call must start nothing twice, so the counts below stay at 1.
            environment.Initialise();

            // The first toy sits on the manager's own object, not beneath it, and the third is
            // hidden, so neither starts.
            Assert.Equal([0, 1, 0, 1], toys.Select(toy => toy.Starts));
            // The rare toy was started too but is a subclass, so the search passes it over and
            // returns the plain one.
            Assert.Same(toys[3], environment.GetMapObject<HwOtherEnvironmentObjectManager, Toy>());
            Assert.Null(environment.GetMapObjectsManager<HwEnvironmentObjectManager>());
        });

    private class Toy : HwMapInitialisable
    {
        public int Starts { get; private set; }

        public override void Initialise() => Starts++;
    }

    private sealed class RareToy : Toy;
}
