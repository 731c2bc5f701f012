/*
 * Plays the animals and drivers in a running free-play scene and watches them from outside. State
 * and Area read an animal's state machine and its current area, Speaks asks which animal sound is
 * playing, and game.Wait or WaitUntil moves time on. The greeting and horn tests share a setup
 * that must run in order: ParkedAlone moves the tank away from the way points, then WalkUp sends
 * the cow past it until she greets. The other tests force a state directly or steer a vehicle up
 * to the animal.
 */
using Haulworks.Game;
using static Haulworks.Game.HwAnimationAnimalName;
using static Haulworks.Game.HwFSMStateID;

namespace Haulworks.Tests;

public class AnimalTests
{
    [Fact]
    public void In_five_minutes_every_animal_wanders_and_works_and_none_sticks_or_strays() =>
        Play.FreePlay(game =>
        {
            // The alien is left out because it hides in one place until found, which would count
            // here as being stuck.
            HwAnimalBase[] animals = [.. Scenes.FindAll<HwAnimalBase>().Where(animal => animal is not HwAnimalAlien)];
            HashSet<HwAnimalType> workers = [];
            HashSet<HwAnimalType> travellers = [];
            // An animal's home is the area it is in at the start. A type counts as a traveller
            // once one of its animals is seen in another area at a one-second sample.
            Dictionary<HwAnimalBase, HwPointType> homes = animals.ToDictionary(animal => animal, Area);

            for (int halfMinute = 0; halfMinute < 10; halfMinute++)
            {
                // Starts afresh each half minute, so an animal must move in every such window: at
                // least one of its 30 sightings has to lie more than 8 from the first.
                List<(HwAnimalBase Animal, Vector3 At)> sightings = [];
                for (int second = 0; second < 30; second++)
                {
                    game.Wait(seconds: 1);
                    sightings.AddRange(animals.Select(animal => (animal, animal.Transform.Position)));
                    workers.UnionWith(
                        animals
                            .Where(animal => State(animal) == AnimalStateID_Working)
                            .Select(animal => animal.AnimalType)
                    );
                    travellers.UnionWith(
                        animals.Where(animal => Area(animal) != homes[animal]).Select(animal => animal.AnimalType)
                    );
                }

                // The larger of the two distances along X and Z bounds a square ring around the
                // centre. At X 5, Z 12 it is 12 and fails as too close to the middle; at X 5, Z
                // -40 it is 40 and passes.
                Assert.DoesNotContain(
                    sightings,
                    seen => MathF.Max(MathF.Abs(seen.At.X), MathF.Abs(seen.At.Z)) is < 13 or > 105
                );
                Assert.All(
                    sightings.GroupBy(seen => seen.Animal, seen => seen.At),
                    walk => Assert.Contains(walk, at => Vector3.Distance(at, walk.First()) > 8)
                );
            }

            // The sets hold types, not animals: ten types must have worked, and at least seven
            // must have left their home area.
            Assert.Equal(10, workers.Count);
            Assert.InRange(travellers.Count, 7, 10);
            Assert.DoesNotContain(game.LogLines, line => line.StartsWith("cannot find", StringComparison.Ordinal));
        });

    /// <summary>
    /// The side is the sign of the cow's local X beside the vehicle: 1 walks her past on its right,
    /// -1 on its left.
    /// </summary>
    [Theory]
    [InlineData(1, Animal_OnVehicleWaveRight)]
    [InlineData(-1, Animal_OnVehicleWaveLeft)]
    public void An_animal_that_passes_a_parked_vehicle_greets_and_the_driver_waves_on_that_side(
        int side,
        string wave
    ) =>
        Play.FreePlay(game =>
        {
            HwTank parked = ParkedAlone(game);
            HwAnimalBase cow = WalkUp(game, parked, side);

            Assert.True(parked.Driver.Object.Require<ClipPlayer>().IsPlaying(wave));
            Assert.True(Speaks(HwSoundNameAnimal.Brum_Hello));
            Vector3 stoppedAt = cow.Transform.Position;

            // Together with the 0.6 seconds below this brackets the greeting: after 1.5 seconds
            // she still stands exactly where she stopped, and after 2.1 she walks on. She may not
            // greet again straight away.
            game.Wait(seconds: 1.5f);
            Assert.Equal(stoppedAt, cow.Transform.Position);
            // The height is taken out of the direction to the driver, so only her heading counts
            // and not how high he sits.
            Assert.True(Maths.Angle(cow.Transform.Forward, (parked.Driver.Transform.Position - stoppedAt).Flat) < 5);

            game.Wait(seconds: 0.6f);
            Assert.Equal(AnimalStateID_FollowPath, State(cow));
            Assert.False(cow.CanGreet());
        });

    [Fact]
    public void The_horn_sends_an_animal_running_and_does_not_reach_it_once_it_is_away() =>
        Play.FreePlay(game =>
        {
            HwTank parked = ParkedAlone(game);
            HwAnimalBase cow = WalkUp(game, parked, side: 1);
            // Her script is off while the tank is chosen, so that whatever time this takes cannot
            // end her greeting before the horn sounds.
            cow.Enabled = false;
            game.Choose(parked.GetVehicleType);
            cow.Enabled = true;

            game.Click("Horn");
            Assert.Equal(AnimalStateID_RunToNextPoint, State(cow));
            Assert.True(Speaks(HwSoundNameAnimal.Brum_RunAway));

            game.WaitUntil(() => State(cow) == AnimalStateID_FollowPath);
            // She stops running only when more than three zone radii away, and from there a second
            // horn must not set her off again.
            Assert.True(
                Vector3.Distance(cow.Transform.Position, parked.Transform.Position) > 3 * DriverPrefab.ZoneRadius
            );
            game.Click("Horn");
            Assert.NotEqual(AnimalStateID_RunToNextPoint, State(cow));
        });

    [Fact]
    public void The_alien_jumps_out_runs_and_hides_again_each_time_a_vehicle_finds_it() =>
        Play.FreePlay(game =>
        {
            HwAnimalAlien alien = Scenes.Find<HwAnimalAlien>()!;
            HwAnimationPlayer clips = alien.AnimalAnimationPlayer;
            // Repeated so that the alien must be ready to be found again at the place it ran to.
            for (int find = 0; find < 3; find++)
            {
                Vector3 burrow = alien.Transform.Position;
                // Puts the vehicle 18 to the west, facing east towards the burrow. The alien must
                // still be hiding at that distance.
                game.PutAt(burrow.XZ - new Vector2(18, 0), yaw: 90);
                Assert.True(clips.IsPlaying(HWAlienAnimationClipName.HideIdle));

                game.Press(game.PixelOf(burrow))
                    .WaitUntil(() => clips.IsPlaying(HWAlienAnimationClipName.JumpOut))
                    .Release();
                Assert.True(Speaks(HwSoundNameAnimal.Alien_JumpOutside));
                // The waits follow one another, so the clips have to come in this order: run, jump
                // inside, hide.
                game.WaitUntil(() => clips.IsPlaying(HWAlienAnimationClipName.Run));
                game.WaitUntil(() => clips.IsPlaying(HWAlienAnimationClipName.JumpInside));
                game.WaitUntil(() => clips.IsPlaying(HWAlienAnimationClipName.HideIdle));
                Assert.True(Vector3.Distance(burrow, alien.Transform.Position) > 12);
            }
        });

    [Fact]
    public void Animals_called_to_cheer_each_take_a_free_place_by_the_site_and_the_rest_walk_on() =>
        Play.FreePlay(game =>
        {
            List<HwAnimalBase> animals = Scenes.FindAll<HwAnimalBase>().FindAll(animal => animal is not HwAnimalAlien);
            List<HwPointsBase> places = Scenes.Find<HwWayPointsManager>()!.WayPointsDictionary[
                HwPointType.NextToBuildingArea
            ];
            // An animal takes its place, or goes back to walking when none is left, within the
            // transition itself: the count below is made without a step in between.
            animals.ForEach(animal => animal.AnimalFsmHelper.FsmSystem.PerformTransition(AnimalStateID_Cheer));
            Assert.Equal(
                animals.Count - places.Count,
                animals.Count(animal => State(animal) == AnimalStateID_FollowPath)
            );

            game.WaitUntil(
                () => animals.Count(animal => animal.AnimalAnimationPlayer.IsPlaying(Animal_Cheer)) == places.Count,
                seconds: 20
            );
            // Leaving the cheering state must free the place, again within the same call.
            animals.ForEach(animal => animal.AnimalFsmHelper.FsmSystem.PerformTransition(AnimalStateID_StandIdle));
            Assert.DoesNotContain(places, place => place.IsOccupied);
        });

    [Fact]
    public void A_driver_greets_the_player_sits_down_again_and_moves_with_the_driving() =>
        Play.FreePlay(game =>
        {
            HwDriver driver = game.Choose(HwVehicleType.DumpTruck).Driven.Driver;
            var clips = driver.Object.Require<ClipPlayer>();
            driver.GreetToPlayer();
            Assert.True(Speaks(HwSoundNameAnimal.Wombo_Hello));
            game.Wait(seconds: 1);
            // The direction to the camera is not flattened, so the driver has to turn up towards
            // it as well as sideways.
            Assert.True(
                Maths.Angle(driver.Transform.Forward, Camera.Main.Transform.Position - driver.Transform.Position) < 5
            );

            driver.RevertToSeatAndPlayIdleAnimation();
            game.Press(game.PixelBeside(new(0, -20))).Wait(seconds: 1);
            Assert.True(clips.IsPlaying(Animal_OnVehicleDriving));
            // No rotation relative to his parent means that the turn towards the camera has been
            // undone.
            Near.Equal(0, Maths.Angle(driver.Transform.LocalRotation, Quaternion.Identity), within: 0.1f);

            game.Release().ComeToRest();
            Assert.True(clips.IsPlaying(Animal_OnVehicleIdle));
        });

    /// <summary>
    /// Both lists are sorted before they are compared, so order is ignored but a clip missing on
    /// either side fails. The public fields of the table must be constants, since
    /// GetRawConstantValue throws for others.
    /// </summary>
    [Fact]
    public void Every_animal_has_every_clip_of_the_name_table() =>
        Play.Bare(_ =>
            Assert.Equal(
                typeof(HwAnimationAnimalName).GetFields().Select(name => (string)name.GetRawConstantValue()!).Order(),
                AnimalRig.BuildWombo().Require<ClipPlayer>().States.Select(clip => clip.Name).Order()
            )
        );

    private static int State(HwAnimalBase animal) => animal.AnimalFsmHelper.FsmSystem.CurrentStateID;

    private static HwPointType Area(HwAnimalBase animal) => animal.AnimalNavMeshHelper.CurrentPointType;

    /// <summary>
    /// Asks the manager's sound player, so it tells that a sound is playing but not which animal
    /// makes it.
    /// </summary>
    private static bool Speaks(string sound) =>
        HwAnimalsManager.Instance!.SoundHelper.Object.Require<QFCommon.SoundPlayer>().IsSoundPlaying(sound);

    /// <summary>The tank, on the far side of the map from every way point.</summary>
    private static HwTank ParkedAlone(App game)
    {
        var tank = (HwTank)game.Vehicle(HwVehicleType.Tank);
        tank.RotateArmToForwardDirection();
        tank.VehicleRigidbody.Position = new(0, VehicleRig.RootHeight, -58);
        game.Wait(seconds: 8);
        return tank;
    }

    /// <summary>Has the cow walk past one side of the vehicle, until she greets.</summary>
    private static HwAnimalBase WalkUp(App game, HwVehicle vehicle, int side)
    {
        HwAnimalBase cow = Scenes
            .FindAll<HwAnimalBase>()
            .Single(animal => animal.AnimalType == HwAnimalType.Animal_Cow);
        // A cow that has just greeted cannot do so again at once, so she is moved only when she is
        // walking and ready.
        game.WaitUntil(() => State(cow) == AnimalStateID_FollowPath && cow.CanGreet(), seconds: 60);
        var agent = cow.Object.Require<NavAgent>();
        // The points are in the vehicle's own space, so the side holds whatever its heading: she
        // starts 13 behind it and heads for 20 ahead, 8 to the side.
        agent.Warp(vehicle.Transform.TransformPoint(new(8 * side, 0, -13)));
        agent.Destination = vehicle.Transform.TransformPoint(new(8 * side, 0, 20));
        game.WaitUntil(() => State(cow) == AnimalStateID_Greet);
        return cow;
    }
}
