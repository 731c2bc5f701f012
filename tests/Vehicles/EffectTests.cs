/*
 * Checks the parts that show and animate effects: the particle player, the general particle
 * helper, the animation player, the highlight and the helpers bound to each vehicle. The first
 * four tests build small objects in a bare scene and call the parts directly, so each must be
 * initialised or fed by hand. The last runs the real game, because only there are vehicles and
 * their helpers wired together.
 */
using Haulworks.Game;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Tests;

public class EffectTests
{
    /// <summary>
    /// Passed as a factory, not as a finished emitter, so each template builds its own. The result
    /// is a smoke emitter with a bubble emitter added to it.
    /// </summary>
    private static ParticleEmitter Smoke() => ParticleLooks.Smoke.Build("smoke").And(ParticleLooks.Bubbles);

    [Fact]
    public void A_player_makes_each_effect_once_and_remembers_how_it_was_last_played() =>
        Play.Bare(app =>
        {
            SceneObject truck = new SceneObject("truck").Placed(new(5, 0, 0)).Spawn();
            HwParticlePlayer player = truck.Add(
                new HwParticlePlayer
                {
                    defaultParticleTemplate = new(General_Poof, Smoke),
                    particleTemplates = [new(Vehicle_Stars, Smoke), new(Vehicle_Stars, Smoke)],
                }
            );
            // Neither the second call nor the doubled Vehicle_Stars entry may add an emitter: the
            // truck ends with two inactive children, one for the default and one for the stars.
            player.Initialise();
            player.Initialise();
            Assert.Equal([false, false], truck.Transform.Children.Select(child => child.Object.Active));

            player.Play(position: Vector3.One);
            player.Play(Vehicle_Stars, position: Vector3.One, colour: Color.Red);
            player.Play(Vehicle_Bubbles);
            player.StopAll(deactivateObject: true);
            player.PlayAll();
            app.Wait(1);
            (ParticleEmitter main, ParticleEmitter stars) = (
                player.GetParticleObject(Default)!,
                player.GetParticleObject(Vehicle_Stars)!
            );
            // The default emitter was first played at (1, 1, 1) but must end at the truck's own
            // (5, 0, 0). The stars keep the position and colour of their last Play, even though
            // PlayAll passes neither.
            Assert.Equal(new(5, 0, 0), main.Transform.Position);
            Assert.Equal((Vector3.One, Color.Red, true), (stars.Transform.Position, stars.StartColor, stars.Count > 0));

            player.Stop(Vehicle_Stars, deactivateObject: false);
            // Stopping an emitter that has already stopped must not switch off its object, so
            // Active stays true.
            player.Stop(Vehicle_Stars);
            Assert.True(stars is { IsPlaying: false, Object.Active: true });

            // The error is announced before the step that causes it. Playing an effect whose
            // emitter was destroyed has to report it and not throw.
            app.ExpectError("Vehicle_Stars is missing for truck");
            stars.Object.DestroyNow();
            player.Play(Vehicle_Stars);
        });

    [Fact]
    public void A_general_effect_covers_its_area_at_the_same_density() =>
        Play.Bare(app =>
        {
            // Entry 0 has no factory. It costs one reported error and a null result, and the entry
            // after it still works.
            app.ExpectError("particle helper at index 0");
            HwGeneralParticleHelper helper = new SceneObject("environment")
                .Spawn()
                .Add(
                    new HwGeneralParticleHelper
                    {
                        particles = [new(General_Poof, null), new(General_CraterSmoke, Smoke)],
                    }
                );
            helper.Initialise();
            Assert.Null(helper.ShowParticleAt(General_Poof, Vector3.Zero));

            // The area of 2 by 3 becomes a scale of (2, 3, 1), with depth left at 1.
            ParticleEmitter effect = helper.ShowParticleAt(General_CraterSmoke, new Vector3(1, 2, 3), 2, 3)!;
            Assert.Equal(
                (new Vector3(1, 2, 3), new Vector3(2, 3, 1)),
                (effect.Transform.Position, effect.Transform.LocalScale)
            );
            // An area of 6 needs 6 times the particles to look equally dense, and the added bubble
            // emitter must be raised along with its parent.
            Assert.Equal(
                [6 * ParticleLooks.Smoke.PerSecond, 6 * ParticleLooks.Bubbles.PerSecond],
                effect.Object.GetAllInChildren<ParticleEmitter>().Select(emitter => emitter.PerSecond)
            );
            helper.DestroyParticle(effect);
            // The check comes a frame after the request, which leaves time for a deferred
            // destruction.
            app.Step();
            Assert.True(effect.IsDestroyed);
        });

    [Fact]
    public void An_animation_player_leaves_a_playing_clip_alone_and_needs_no_component() =>
        Play.Bare(app =>
        {
            ClipPlayer clips = new SceneObject("tank").Spawn().Add(new ClipPlayer(new("Drive", 5), new("Shoot", 1)));
            var player = new HwAnimationPlayer(clips);
            player.Play("Drive");
            player.PlayBlend("Shoot");
            app.Wait(0.5f);
            // Shoot lasts 1 second and is half over here. Left alone it has ended by the check at
            // 1 second; restarted, it would run until 1.5 and fail the test.
            player.Play("Shoot");
            app.Wait(0.5f);
            Assert.Equal((true, false), (player.IsPlaying("Drive"), player.IsPlaying("Shoot")));

            var none = new HwAnimationPlayer(null);
            none.Play("Drive");
            // The tuple is evaluated from left to right, so the call has set length before it is
            // read. Without a component the length is -1.
            Assert.Equal((false, -1), (none.TryGetClipLength("Drive", out float length), length));
        });

    [Fact]
    public void A_highlight_pulses_and_then_sinks_to_exactly_0() =>
        Play.Bare(_ =>
        {
            var material = new Material();
            var highlight = new HwBlendHelper(material, "_Blend");
            // Frames are counted as calls to UpdateHighlight, and the value comes back from the
            // material, which is what gets drawn.
            float After(int frames, bool chosen)
            {
                for (int i = 0; i < frames; i++)
                    highlight.UpdateHighlight(chosen);
                return material.GetFloat("_Blend");
            }

            // A highlight that was never chosen must not even write the property.
            After(1, chosen: false);
            Assert.False(material.Has("_Blend"));
            // The value peaks at 1 after 41 calls and is back near 0.5 after 20 more. The last
            // check is exact, so the fade has to stop at 0 without a remainder.
            Near.Equal(1, After(41, chosen: true));
            Near.Equal(0.5f, After(20, chosen: true), within: 0.03f);
            Assert.Equal(0, After(30, chosen: false));
        });

    [Fact]
    public void The_vehicles_own_effects_and_voices_know_their_vehicle() =>
        Play.FreePlay(game =>
        {
            var truck = (HwDumpTruck)game.Vehicle(HwVehicleType.DumpTruck);
            var bulldozer = (HwBulldozer)game.Vehicle(HwVehicleType.Bulldozer);
            var ball = (HwWreckingBall)game.Vehicle(HwVehicleType.WreckingBall);
            var crane = (HwCrane)game.Vehicle(HwVehicleType.Crane);
            var cleaner = (HwCleaningTruck)game.Vehicle(HwVehicleType.CleaningTruck);
            // The cast fails if a vehicle has the wrong kind of helper, and Same fails if the
            // helper belongs to another vehicle.
            Assert.Same(crane, ((HwParticleCraneHelper)crane.VehicleParticleHelper).craneVehicle);
            Assert.Same(cleaner, ((HwParticleCleaningTruckHelper)cleaner.VehicleParticleHelper).cleanTruckVehicle);
            Assert.Same(truck, ((HwParticleDumpTruckHelper)truck.VehicleParticleHelper).dumpTruckVehicle);
            Assert.Same(bulldozer, ((HwParticleBulldozerHelper)bulldozer.VehicleParticleHelper).bulldozerVehicle);
            Assert.Same(ball, ((HwParticleWreckingBallHelper)ball.VehicleParticleHelper).wreckingballVehicle);
            Assert.Same(truck, ((HwDumpTruckVehicleSoundHelper)truck.VehicleSoundHelper).DumpVehicle);
            Assert.Same(bulldozer, ((HwBulldozerSoundHelper)bulldozer.VehicleSoundHelper).BulldozerVehicle);
            Assert.Same(ball, ((HwWreckingBallSoundHelper)ball.VehicleSoundHelper).wreckingBall);

            // Their own helpers still carry every vehicle's tyre smoke and trails.
            foreach (HwVehicle vehicle in new HwVehicle[] { truck, bulldozer, ball })
                Assert.NotNull(vehicle.VehicleParticleHelper.GetParticleObject(Vehicle_TireSmoke));
        });
}
