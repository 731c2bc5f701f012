/*
 * Checks particle emitters over time and as they are drawn. Each test builds an emitter from a
 * style, spawns its object, plays it where needed and steps frames, then reads Count, Bounds,
 * IsPlaying or the composed draw list. The last test runs particles, a clip and a tween together
 * and measures what a second of frames allocates.
 */
namespace Haulworks.Tests;

public class ParticleTests
{
    [Fact]
    public void A_one_shot_removes_itself_only_when_its_last_emitter_is_over() =>
        Play.Bare(app =>
        {
            ParticleEmitter effect = ParticleLooks
                .DustPuff.Build("poof")
                .And(ParticleLooks.Stars with { Life = 2 })
                .OneShot();
            effect.Object.Spawn();
            app.Wait(1.5f);
            // At 1.5 s the effect's own particles are gone, but the added stars live for 2 s, so
            // the object must stay; by 2.5 s it has destroyed itself.
            Assert.True(effect is { Count: 0, IsPlaying: true, IsDestroyed: false });
            app.Wait(1);
            Assert.True(effect.IsDestroyed);
        });

    [Theory]
    [InlineData(ParticleSpace.World, 5)]
    [InlineData(ParticleSpace.Local, 10)]
    public void A_trail_is_laid_by_distance_and_not_across_a_jump(ParticleSpace space, float centre) =>
        Play.Bare(app =>
        {
            ParticleEmitter trail = new ParticleStyle { Mesh = ParticleShapes.Card, Space = space }
                .Trailing(perUnit: 2)
                .Build("trail");
            trail.Object.Spawn();
            trail.Play();
            app.Wait(0.5f);
            // Half a second at rest lays nothing, since this trail emits by distance and not by
            // time.
            Assert.Equal(0, trail.Count);

            trail.Transform.Position = new(10, 0, 0);
            app.Step();
            // World particles stay spread from 0 to 10, with their middle at 5; local ones move
            // with the emitter and sit at 10.
            Near.Equal(centre, trail.Bounds.Center.X, within: 0.3f);
            trail.Transform.Position = new(100, 0, 0);
            app.Step();
            trail.Stop(ParticleStop.LetFinish);
            // Ten units at two per unit made 20 particles. The leap of 90 units adds none, as it
            // counts as a jump.
            Assert.Equal(20, trail.Count);
            app.Wait(1.1f);
            Assert.False(trail.IsPlaying);
        });

    [Fact]
    public void Cards_face_each_camera_that_sees_them() =>
        Play.Bare(app =>
        {
            Camera[] cameras =
            [
                new SceneObject("front").Placed(new(0, 0, -20)).Spawn().Add(new Camera()),
                new SceneObject("above").Placed(new(-20, 20, 0), turn: new(45, 90, 0)).Spawn().Add(new Camera()),
            ];
            // The emitter has a turn of its own, so a card that merely kept the emitter's rotation
            // would face neither camera.
            ParticleEmitter glow = ParticleLooks.Glow.Build("glow", turn: new(10, 70, 0));
            glow.Object.Spawn();
            glow.Play();
            app.Wait(0.5f);

            // Relies on Compose returning one pass per camera in the order they were added.
            foreach ((Camera camera, DrawPass pass) in cameras.Zip(DrawList.Compose()))
            {
                DrawItem item = Assert.Single(pass.Items);
                Near.Equal(
                    -camera.Transform.Forward,
                    Vector3.TransformNormal(item.Mesh.Vertices[0].Normal, item.World)
                );
            }
        });

    [Fact]
    public void Running_tweens_clips_and_particles_make_no_garbage() =>
        Play.Bare(app =>
        {
            Clip spin = new Clip("Spin", 1) { Loops = true }
                .Spin("", new(0, 360, 0))
                .Move("", (0.5f, 0, 1, 0));
            ParticleEmitter smoke = (ParticleLooks.Smoke with { Limit = 5 }).Build("smoke");
            smoke.Object.With(new ClipPlayer(spin) { PlaysByItself = true }).Spawn();
            smoke.Play();
            smoke.Transform.TweenScale(2, 1).Looped(ValueTween.Forever, LoopStyle.Yoyo);
            // The clip and the tween repeat without end, so they are still running after these
            // three seconds, which keep the start-up work out of the measurement.
            app.Wait(3);

            Assert.Equal(0, Garbage.InASecondOf(() => Runtime.Step()));
        });
}
