/*
 * Tests the diversions on the map: the football pitch, the piano, mud and water puddles, a bird
 * that flies off and a flock that follows. Apart from the tuning test, which works on raw samples
 * alone, each one runs in free play, places the vehicle at the spot and drives or waits. Results
 * are read from positions, particles, animations and sounds. IsHeard tells only what is playing at
 * that moment, so each sound check depends on the wait before it.
 */
using Haulworks.Game;
using static Haulworks.Game.HwFlyAwayBird.BirdState;
using static Haulworks.Game.HwSoundsNameEnvironment;

namespace Haulworks.Tests;

public class PastimeTests
{
    private static Plot Pitch => MapLayout.Plots.FootballPitch;

    [Fact]
    public void A_goal_brings_cheers_and_fireworks_once_and_the_ball_returns() =>
        Play.FreePlay(game =>
        {
            HwFootball football = Scenes.Find<HwFootball>()!;
            int goals = 0;
            football.Goal.OnGoalScored += () => goals++;
            Vector3 spot = football.ballResetPos.Position;

            // The press is held, so the vehicle keeps driving in the -X direction through the
            // ball. It waits for the view first because the pixel to press is worked out from
            // where the camera then stands.
            game.PutAt(spot.XZ + new Vector2(28, 0), yaw: 270, waitForView: true).Press(game.PixelBeside(new(-40, 0)));
            game.WaitUntil(() => goals > 0).Release();
            Assert.True(IsHeard(Football_Goal) && IsHeard(Fireworks));
            Assert.True(football.Goal.particlePlayer!.GetParticleObject(HwParticleEnum.Default)!.IsPlaying);

            game.Wait(seconds: 0.7f);
            Assert.True(IsHeard(Football_Cheer));
            Assert.All(
                football.fans,
                fan => Assert.True(fan.Object.Require<ClipPlayer>().IsPlaying(HwAnimationAnimalName.Animal_Cheer_Goal))
            );

            // The scorer stands on the spot.
            Transform ball = football.ball.Transform;
            // The ball can't come down exactly on an occupied spot, so it may land up to 10 units
            // away, but it must not be pushed into the ground.
            game.PutAt(spot.XZ + new Vector2(2, 0), yaw: 270).Wait(seconds: 4);
            Near.Equal(spot.XZ, ball.Position.XZ, within: 10);
            Assert.True(ball.Position.Y > FootballPitch.BallRadius - 0.2f);

            game.DriveTo(spot.XZ + new Vector2(24, 0)).Wait(seconds: 3);
            Near.Equal(FootballPitch.BallRadius, ball.Position.Y, within: 0.2f);
            // Counted at the very end, so neither the ball's return nor the drive away may have
            // scored again.
            Assert.Equal(1, goals);
        });

    [Fact]
    public void A_ball_that_goes_wide_saddens_the_fans_and_comes_back_from_beyond_the_pitch() =>
        Play.FreePlay(game =>
        {
            HwFootball football = Scenes.Find<HwFootball>()!;
            var ball = football.ball.Object.Require<RigidBody>();
            // Sideways of the goal mouth, so the ball flies past it and no goal is scored.
            ball.Position = Pitch.At(FootballPitch.GoalMouth.X + 8, 16).AtHeight(FootballPitch.BallRadius);
            ball.Velocity = new(-500, 0, 0);

            game.Step(3);
            // The speed must be held to the ball's own limit, despite the 500 it was given. The
            // lower bound of 1 shows it is still flying and was not just stopped.
            Assert.InRange(ball.Velocity.Length(), 1, football.ball.maxRbMagnitude);
            game.Wait(seconds: 1.2f);
            Assert.True(IsHeard(Football_Fail) && !IsHeard(Football_Goal));
            Assert.All(
                football.fans,
                fan => Assert.True(fan.Object.Require<ClipPlayer>().IsPlaying(HwAnimationAnimalName.Animal_Sad))
            );
            Near.Equal(football.ballResetPos.Position.XZ, ball.Position.XZ, within: 0.2f);
        });

    [Fact]
    public void Crossing_the_piano_plays_six_rising_notes_and_every_key_comes_up_again() =>
        Play.FreePlay(game =>
        {
            HwPiano piano = Scenes.Find<HwPiano>()!;
            List<HwPianoKeyTrigger> keys = piano.Object.GetAllInChildren<HwPianoKeyTrigger>();
            List<string> heard = [];
            foreach ((int i, HwPianoKeyTrigger key) in keys.Index())
                key.OnPressedKey += (_, _, _, _) =>
                {
                    // Adds only notes that are sounding now and not yet in the list, so one still
                    // ringing from an earlier key isn't entered twice. The list thus keeps the
                    // order of first hearing, which the final comparison needs.
                    heard.AddRange([.. HwPianoSoundHelper.Notes.Where(piano.pianoSoundHelper.IsPlaying).Except(heard)]);
                    Assert.True(piano.animaion.IsPlaying(HwAnimationPianolName.All[i]));
                };

            Plot plot = MapLayout.Plots.Piano;
            // Drives along the whole keyboard from one side to the other; the short wait then
            // gives the last key time to come up.
            game.PutAt(plot.At(-36, -4), yaw: 90).DriveTo(plot.At(38, -4)).Wait(seconds: 0.2f);

            Assert.Equal(HwPianoSoundHelper.Notes, heard);
            Assert.All(keys, key => Near.Equal(0, Maths.Angle(key.Transform.LocalRotation, Quaternion.Identity)));
        });

    [Fact]
    public void The_piano_is_in_tune()
    {
        // The notes C, D, E, G, A and the C above, in hertz at concert pitch. Zip pairs them with
        // the piano's sounds by position, so both must be in the same order.
        float[] concertPitch = [261.63f, 293.66f, 329.63f, 392, 440, 523.25f];
        foreach (
            (float hertz, SoundClip note) in concertPitch.Zip(
                PastimeSounds.Piano.Sounds.Select(sound => sound.audioClips[0])
            )
        )
        {
            float[] samples = [.. note.Samples];
            // Measures how much of one frequency is in the clip. Each sample is turned by the
            // angle that frequency has reached by then and all are added: a matching tone adds up,
            // others largely cancel.
            double Strength(float at) =>
                samples
                    .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * at * i / Mixer.SampleRate))
                    .Aggregate(Complex.Add)
                    .Magnitude;
            // Compares the wanted pitch with its neighbours one per cent away: for 440 these are
            // 435.6 and 444.4. A clip tuned to either neighbour would be stronger there and fail.
            Assert.True(Strength(hertz) > 1.5 * Math.Max(Strength(hertz * 0.99f), Strength(hertz * 1.01f)), note.Name);
        }
    }

    [Fact]
    public void Mud_dirties_a_vehicle_and_leaves_a_trail_and_the_splash_ends_with_the_driving() =>
        Play.FreePlay(game =>
        {
            Vector2 wallow = MapLayout.Plots.MudPuddles.Centre;
            HwVehicle truck = game.PutAt(wallow).Driven;
            game.Wait(seconds: 0.5f);
            Assert.True(truck.VehicleParticleHelper.GetParticleObject(HwParticleEnum.Vehicle_MudTrail)!.IsPlaying);
            // Standing in the mud must give neither splash nor dirt; both need movement.
            Assert.False(IsHeard(Mud_Splash) || truck.VehicleRenderHelper.CurrentDirtyValue > 0);

            game.OpenDrawer().Press(game.PixelBeside(new(0, -6))).Wait(seconds: 0.5f);
            Assert.True(IsHeard(Mud_Splash));
            Assert.InRange(truck.VehicleRenderHelper.CurrentDirtyValue, 0.2f, 0.5f);

            // Another vehicle is chosen while the first is still being driven through the mud.
            Assert.True(game.Vehicle(HwVehicleType.Tank).TrySetVehicleActive());
            game.Step(2);
            Assert.False(IsHeard(Mud_Splash));
        });

    [Fact]
    public void Water_sprays_and_rinses_a_little_dirt_off() =>
        Play.FreePlay(game =>
        {
            HwVehicle truck = game.PutAt(MapLayout.Plots.WaterPuddles.Centre).Driven;
            // Starts from a dirty truck, as rinsing could not be seen on a clean one.
            truck.VehicleRenderHelper.AdjustDirtyValue(1);
            game.Press(game.PixelBeside(new(0, -6))).Wait(seconds: 0.5f);

            Assert.True(
                IsHeard(Water_Splash)
                    && truck.VehicleParticleHelper.GetParticleObject(HwParticleEnum.Vehicle_WaterTrail)!.IsPlaying
            );
            // Half a second may take off between 1 and 20 per cent of the dirt, so water works but
            // does not clean at once.
            Assert.InRange(truck.VehicleRenderHelper.CurrentDirtyValue, 0.8f, 0.99f);
            game.Release().Step(2);
            Assert.False(IsHeard(Water_Splash));
        });

    [Fact]
    public void A_bird_flies_up_from_a_vehicle_and_lands_once_it_has_gone_whatever_tool_was_switched_off_nearby() =>
        Play.FreePlay(game =>
        {
            HwFlyAwayBird bird = Scenes.Find<HwFlyAwayBird>()!;
            Vector2 perch = bird.Transform.Position.XZ;
            // Stands in for a tool's trigger beside the bird. It is switched off while still in
            // place instead of moving away; a bird that went on counting it as present would never
            // come down.
            SceneObject bullet = new SceneObject("bullet") { Layer = HWLayer.VehicleTriggerCol }
                .Placed(perch.AtHeight(2))
                .With(new SphereCollider { Radius = 1, IsTrigger = true })
                .Spawn();
            game.Step(3);
            bullet.Active = false;

            game.PutAt(perch).Wait(seconds: 13);
            Assert.True(bird is { CurrentState: None, birdTransform.Position.Y: > 20 });

            // Another vehicle that comes while it waits up there leaves it waiting.
            RigidBody other = game.Vehicle(HwVehicleType.Tank).VehicleRigidbody;
            Vector3 parked = other.Position;
            other.Position = (perch + new Vector2(5, 0)).AtHeight(VehicleRig.RootHeight);
            // Checks every frame, because a bird that began to descend and rose again would look
            // right at the end.
            for (int frame = 0; frame < 60; frame++)
            {
                game.Step();
                Assert.True(bird is { CurrentState: None, birdTransform.Position.Y: > 20 });
            }
            // Takes the tank away again, so that only the driven vehicle decides when the bird may
            // land.
            other.Position = parked;
            game.Step(3);

            game.PutAt(perch + new Vector2(0, 60)).Wait(seconds: 3);
            Assert.Equal(Landing, bird.CurrentState);
            // Coming back during the descent must turn the bird round at once, not after it has
            // landed.
            game.PutAt(perch);
            Assert.Equal(FlyingAway, bird.CurrentState);

            game.PutAt(perch + new Vector2(0, 60)).Wait(seconds: 20);
            Near.Equal(bird.Transform.Position, bird.birdTransform.Position);
            Assert.False(bird.birdAnimation!.IsPlayingAny);
        });

    [Fact]
    public void A_bird_waiting_aloft_stays_up_while_a_second_vehicle_drives_in_from_afar() =>
        Play.FreePlay(game =>
        {
            HwFlyAwayBird bird = Scenes.Find<HwFlyAwayBird>()!;
            Vector2 perch = bird.Transform.Position.XZ;
            game.PutAt(perch).Wait(seconds: 13);
            Vector2 goal = perch + new Vector2(6, 0);

            game.Choose(HwVehicleType.Tank).Press(game.PixelBeside(game.Driven.Transform.Forward.XZ));
            float start = Time.Now;
            // The way left is worked out anew for each frame. The loop ends within 3 units of the
            // goal or after 30 seconds, so a blocked tank can't hang the test.
            for (Vector2 way; (way = goal - game.Driven.Transform.Position.XZ).Length() > 3 && Time.Now < start + 30; )
            {
                // Steers by a point at most 20 units ahead, which keeps the pointer near the tank.
                // With 50 units to go it aims 20 ahead; with 8 it aims at the goal itself.
                Vector2 aim = game.Driven.Transform.Position.XZ + way.Normalized * MathF.Min(way.Length(), 20);
                InputFeed.MoveMouse(game.PixelOf(aim.AtHeight(0)));
                game.Step();
                Assert.True(bird is { CurrentState: None, birdTransform.Position.Y: > 20 });
            }
            game.Release().Wait(2);

            // It came from far outside, and stopped only at the vehicle that stands under the bird.
            Assert.InRange(Vector2.Distance(perch, game.Driven.Transform.Position.XZ), 0, 9);
            Assert.True(bird is { CurrentState: None, birdTransform.Position.Y: > 20 });
        });

    [Fact]
    public void The_flock_keeps_near_the_active_vehicle_from_the_first_moment_and_flies_home_when_another_is_chosen() =>
        Play.FreePlay(game =>
        {
            HwBirdGroup flock = Scenes.Find<HwBirdGroup>()!;
            // Noted before any vehicle comes near, while the birds are still at home.
            Vector3[] homes = [.. flock.birds.Select(bird => bird.Transform.Position)];
            // Measures level distance only, so flying height doesn't count, and always to the
            // vehicle driven at the time of the call.
            float Farthest() =>
                flock.birds.Max(bird => (bird.Transform.Position - game.Driven.Transform.Position).Flat.Length());

            game.PutAt(flock.Transform.Position.XZ);
            // Starts with the first frame, so a flock that needed time to gather would fail.
            for (int frame = 0; frame < 90; frame++)
            {
                game.Step();
                Assert.InRange(Farthest(), 0, 13);
            }

            // About 29 units away, well beyond the limit of 14, so the birds must really follow to
            // pass.
            game.PutAt(flock.Transform.Position.XZ + new Vector2(-8, 28)).Wait(seconds: 4);
            Assert.InRange(Farthest(), 0, 14);

            game.Choose(HwVehicleType.Tank).Wait(seconds: 4);
            // Pairs each bird with its own starting place, so they may not swap homes.
            Assert.All(
                flock.birds.Zip(homes),
                bird => Near.Equal(bird.Second, bird.First.Transform.Position, within: 3.1f)
            );
        });

    private static bool IsHeard(string sound) => HwEnvironmentManager.Instance!.SoundPlayer.IsPlaying(sound);
}
