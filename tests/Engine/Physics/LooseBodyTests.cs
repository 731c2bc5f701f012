/*
 * Lets free bodies fall, bounce, roll, fly and burst apart, and checks what they report and where
 * they end. The tests spawn props into a bare app, change a body while it is live, and wait for
 * sleep, a contact or a span of time. A witness on the body collects its contacts, and reading its
 * news empties the list, so each reading covers only what came since the last. The final test
 * instead runs two devices at once and compares their results exactly.
 */
using static Haulworks.Tests.Props;

namespace Haulworks.Tests;

public class LooseBodyTests
{
    [Fact]
    public void A_dropped_crate_reports_its_landing_bounces_sleeps_and_falls_on_when_its_support_goes() =>
        Play.Bare(app =>
        {
            Ground();
            RigidBody support = Block(new(120, 2, -120));
            var crate = new RigidBody { Mass = 0.01f };
            var witness = new Witness();
            SceneObject root = new SceneObject("box").Placed(new(120, 19, -120)).With(crate, witness);
            // The collider sits on a child and is raised by 2, so the root's height is that of the
            // crate's underside, and contacts must still reach the witness on the root.
            root.AddChild("solid")
                .Add(
                    new BoxCollider
                    {
                        Size = new(4),
                        Center = new(0, 2, 0),
                        Bounce = 0.25f,
                    }
                );
            root.Spawn();

            app.WaitUntil(() => witness.Collisions.Count > 0);
            Collision landing = witness.Collisions[0];
            // The support's top is at 4, so the crate has fallen 15, which under a gravity of 30
            // gives a speed of 30.
            Assert.Equal(support, landing.Other.Body);
            Near.Equal(Vector3.Up, landing.Normal, 0.01f);
            // The margin allows for one step at the landing speed, 0.6.
            Near.Equal(4, landing.Point.Y, 0.7f);
            // Points up although the crate falls: it is the support's motion as seen from the
            // crate.
            Near.Equal(new(0, 30, 0), landing.RelativeVelocity, 1.5f);
            // A bounce of 0.25 gives back a quarter of 30.
            Near.Equal(7.5f, crate.Velocity.Y, 1);

            app.WaitUntil(() => crate.IsSleeping);
            // The support is called "crate" because a block is made from one. Reading the news
            // here also clears it for the check after the support is gone.
            Assert.StartsWith("hit crate, left crate, hit crate", witness.News());
            Near.Equal(4, crate.Position.Y, 0.05f);

            support.Object.Destroy();
            app.Wait(3);
            // The ground is a "wall" by name. The news starts with it, so the destroyed support
            // brings no "left crate", and the sleeping crate must have woken.
            Assert.StartsWith("hit wall", witness.News());
            Near.Equal(0, crate.Position.Y, 0.05f);
        });

    [Fact]
    public void A_bouncy_ball_rolls_straight_and_comes_to_rest() =>
        Play.Bare(app =>
        {
            Ground();
            var ball = new RigidBody { Velocity = new(20, 0, 0) };
            new SceneObject("ball")
                .Placed(new(0, 5, 0))
                .With(ball, new SphereCollider { Radius = 2, Bounce = 0.6f })
                .Spawn();

            app.WaitUntil(() => ball.IsSleeping, seconds: 30);
            Assert.InRange(ball.Position.X, 40, 100);
            Near.Equal(0, ball.Position.Z, 1);
        });

    [Fact]
    public void Locks_gravity_scale_and_layers_take_effect_on_a_live_body() =>
        Play.Bare(app =>
        {
            Ground();
            RigidBody crate = Crate(new(0, 10, 0));
            // A scale of zero leaves the collider without any size, and the body must bear that
            // without moving at all.
            crate.Transform.LocalScale = Vector3.Zero;
            crate.UseGravity = false;
            app.Wait(2);
            Assert.Equal(10, crate.Position.Y);

            crate.Transform.LocalScale = new(0.5f);
            crate.Locks = AxisLocks.All & ~AxisLocks.PositionY;
            crate.UseGravity = true;
            // With a mass of 0.01 this would give a speed of 100 along each axis if the locks did
            // not hold.
            crate.AddForce(new(1, 0, 1), ForceMode.Impulse);
            app.Wait(3);
            // At half scale the crate is 2 high and rests at 1.
            Near.Equal(new(0, 1, 0), crate.Position, 0.05f);

            crate.Transform.LocalScale = Vector3.One;
            app.Wait(3);
            // Growing back to 4 sinks its lower half into the ground, which must push it up to 2.
            Near.Equal(new(0, 2, 0), crate.Position, 0.05f);

            var ghosts = Layer.Named("Ghosts");
            Physics.SetLayersMeet(Layer.Default, ghosts, meet: false);
            crate.Object.Layer = ghosts;
            app.Wait(1);
            // One second of free fall is about 15, so it ends near -13 if the ground has let it
            // through.
            Assert.True(crate.Position.Y < -10);
        });

    /// <summary>
    /// The bullet moves 2 a step, twenty times the thickness of zone and wall. The distances to the
    /// wall differ so that it falls at different points within a step.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 20)]
    [InlineData(0.2f, 21.3f)]
    [InlineData(2, 20.7f)]
    public void A_bullet_passes_neither_a_thin_trigger_nor_a_thin_wall_unnoticed(float radius, float wall) =>
        Play.Bare(app =>
        {
            Zone(new(0, 0, 11), new(10, 10, 0.1f));
            Wall(new(0, 0, wall), new(10, 10, 0.1f));
            var bullet = new RigidBody { UseGravity = false };
            var witness = new Witness();
            new SceneObject("bullet").With(bullet, witness, new SphereCollider { Radius = radius }).Spawn();

            bullet.AddForce(new(0, 0, 100), ForceMode.VelocityChange);
            app.WaitUntil(() => witness.Collisions.Count > 0, seconds: 0.5f);

            Assert.Equal("enter zone, exit zone, hit wall", witness.News());
            // The bullet's front is what stops, so its middle stays a radius short. The margin
            // covers half the wall's thickness too.
            Near.Equal(wall - radius, bullet.Position.Z, 0.35f);
            app.Wait(1);
            Assert.True(bullet.Position.Z < wall);
        });

    [Fact]
    public void Dormant_chunks_ride_with_their_house_and_burst_apart_at_up_to_their_own_speed() =>
        Play.Bare(app =>
        {
            Ground();
            float Spread(float speed, Vector3 site)
            {
                Transform house = new SceneObject("house").Spawn().Transform;
                List<RigidBody> chunks = DormantChunks(house, across: 4);
                house.Position = site;
                app.Wait(1);
                // The last chunk's place in the cube is (3, 7, 3), so the sleeping chunks must
                // have followed the house exactly and not fallen.
                Assert.Equal(site + new Vector3(3, 7, 3), chunks[^1].Position);

                // A tuple assigns from left to right, so the speed limit is in place before the
                // overlapping chunks begin to collide.
                chunks.ForEach(chunk => (chunk.MaxDepenetrationSpeed, chunk.DetectCollisions) = (speed, true));
                app.Step(3);
                // The fastest chunk must come near the limit, or nothing burst, but not exceed it
                // by much.
                Assert.InRange(chunks.Max(chunk => chunk.Velocity.Length()), 0.8f * speed, speed + 2);
                app.Wait(5);
                // Half a chunk is 1.15, so a height below 1 would mean it sank into the ground.
                Assert.All(chunks, chunk => Assert.InRange(chunk.Position.Y, 1, 10));
                return chunks.Average(chunk => (chunk.Position - site).Flat.Length());
            }

            // As it stands, a piece lies 3 from the middle on average.
            Assert.InRange(Spread(speed: 1, new(-80, 0, 0)), 3, 5);
            Assert.InRange(Spread(speed: 15, new(50, 0, 0)), 7, 20);
        });

    [Fact]
    public async Task Runs_side_by_side_end_in_the_very_same_positions()
    {
        static Vector3[] Run()
        {
            using var device = new Device();
            return device.Run(
                Play.BareScene,
                app =>
                {
                    Ground();
                    List<RigidBody> chunks = DormantChunks(new SceneObject("house").Spawn().Transform, across: 4);
                    chunks.ForEach(chunk => chunk.DetectCollisions = true);
                    // The start is drawn at random, so the runs agree only if each device's dice
                    // give the same number.
                    Truck(new(Dice.Range(-2f, 2f), 0, -30)).Velocity = new(0, 0, 25);
                    app.Wait(3);
                    return chunks.Select(chunk => chunk.Position).ToArray();
                }
            );
        }

        Vector3[][] runs = await Task.WhenAll(Task.Run(Run), Task.Run(Run));
        // Compared without any margin: the least difference in the order of sums between the two
        // threads' runs would show.
        Assert.Equal(runs[0], runs[1]);
    }
}
