/*
 * Checks when triggers report that something enters, stays in or leaves them, and to whom.
 * Witnesses on the zone, the visitor or both gather the events, and each check reads and thereby
 * clears their news. Contacts are found in physics steps, not when a change is made, so a test
 * makes its change, steps the app and only then reads. Two frames are enough to hold at least one
 * physics step.
 */
using static Haulworks.Tests.Props;

namespace Haulworks.Tests;

public class TriggerTests
{
    [Theory]
    [InlineData("sleeping")]
    [InlineData("kinematic")]
    [InlineData("trigger")]
    public void Both_sides_hear_of_a_teleport_in_each_step_inside_and_a_teleport_out(string kind) =>
        Play.Bare(app =>
        {
            Witness zone = Zone(default, new(10)).Object.Add(new Witness());
            RigidBody crate = Crate(new(50, 0, 0));
            (crate.UseGravity, crate.IsKinematic) = (false, kind == "kinematic");
            crate.Object.Require<Collider>().IsTrigger = kind == "trigger";
            Witness visitor = crate.Object.Add(new Witness());
            // The crate must have been seen at its first place, so that the next move counts as a
            // jump from there.
            app.Step(2);

            // A jump across the zone does not touch it.
            crate.Position = new(-50, 0, 0);
            // Unlike a fast body, which is swept along its path, a body set to a new position is
            // looked for only where it lands.
            app.Step(2);
            Assert.Equal("", zone.News());

            crate.Position = default;
            // Sleeping must not hide the crate: the zone still has to notice it and count its
            // stay.
            crate.Sleep();
            app.Wait(2);
            Assert.Equal(("enter crate", "enter zone"), (zone.News(), visitor.News()));
            // Two seconds hold about 100 steps, and the step of entering brings no stay.
            Assert.InRange(zone.Stays, 98, 100);

            // The way out goes through the transform, the way in through the body, so both kinds
            // of teleport are covered.
            crate.Transform.Position = new(0, 50, 0);
            app.Step(2);
            Assert.Equal(("exit crate", "exit zone"), (zone.News(), visitor.News()));
        });

    [Fact]
    public void A_body_that_glides_slowly_through_a_resting_zone_is_heard_to_enter_and_leave_it() =>
        Play.Bare(app =>
        {
            Witness zone = Zone(default, new(2)).Object.Add(new Witness());
            RigidBody crate = Crate(new(-6, 0, 0), size: 1);
            (crate.UseGravity, crate.Velocity) = (false, new(1.5f, 0, 0));
            Witness visitor = crate.Object.Add(new Witness());

            // Each step moves it a little, a few times over before it comes near.
            app.Wait(2);
            // The boxes touch once the crate's middle is 1.5 from the zone's. After 2 s at 1.5 a
            // second it has come from -6 only to -3.
            Assert.Equal(("", ""), (zone.News(), visitor.News()));
            app.Wait(1.5f);
            // Now at about -0.75, well inside, having touched after 3 s.
            Assert.Equal(("enter crate", "enter zone"), (zone.News(), visitor.News()));
            app.Wait(2.5f);
            // It parts from the zone after 5 s, at 1.5, and is near 3 by now.
            Assert.Equal(("exit crate", "exit zone"), (zone.News(), visitor.News()));
        });

    [Fact]
    public void Switching_on_enters_anew_while_switching_off_destroying_and_becoming_a_trigger_are_silent() =>
        Play.Bare(app =>
        {
            BoxCollider area = Zone(default, new(10));
            Witness zone = area.Object.Add(new Witness());
            RigidBody crate = Block(default);
            BoxCollider box = crate.Object.Require<BoxCollider>();

            // Checks twice: nothing may be heard while the change is being made, and only the
            // given news after stepping. The calls below build on one another, each starting from
            // the state the last one left.
            void Expect(string news, Action change)
            {
                change();
                Assert.Equal("", zone.News());
                app.Step(3);
                Assert.Equal(news, zone.News());
            }

            Expect("enter crate", () => { });
            // Off and on again without a step between still counts as a new contact.
            Expect("enter crate", () => (box.Enabled, box.Enabled) = (false, true));
            Expect("enter crate", () => (area.Enabled, area.Enabled) = (false, true));
            Expect("", () => crate.Object.Active = false);
            Expect("enter crate", () => crate.Object.Active = true);
            Expect("", () => crate.DetectCollisions = false);
            Expect("enter crate", () => crate.DetectCollisions = true);
            // The new parent stands outside the zone, but the crate keeps its place in the world,
            // so nothing begins or ends.
            Expect("", () => crate.Transform.SetParent(Block(new(40, 0, 0)).Transform));
            Expect("", () => box.IsTrigger = true);
            // Raised by 10, the box spans 8 to 12, clear of the zone's top at 5.
            Expect("exit crate", () => box.Center = new(0, 10, 0));
            // Still centred at 10, it now reaches down to 1.5 and so overlaps the zone again.
            Expect("enter crate", () => box.Size = new(17));
            Expect("", crate.Object.Destroy);
        });

    [Fact]
    public void Only_the_colliders_own_object_hears_and_only_of_other_bodies_on_layers_that_meet() =>
        Play.Bare(app =>
        {
            RigidBody owner = Block(default);
            Witness root = owner.Object.Add(new Witness());
            SceneObject feeler = owner.Object.AddChild("feeler");
            // The owner's own box lies within this sphere but belongs to the same body, so it must
            // not be reported.
            feeler.Add(new SphereCollider { Radius = 10, IsTrigger = true });
            var ghosts = Layer.Named("Ghosts");
            Physics.SetLayersMeet(ghosts, Layer.Default, meet: false);
            // Within reach at 8, and kept out only by its layer.
            Block(new(8, 0, 0)).Object.Layer = ghosts;
            Wall(new(-8, 0, 0), new(1));
            app.Step(2);

            // The wall has been in reach since the steps before, yet a listener added now is still
            // told that it enters.
            Witness latecomer = feeler.Add(new Witness());
            app.Step(2);
            Assert.Equal(("", "enter wall"), (root.News(), latecomer.News()));
        });

    [Fact]
    public void A_collider_that_a_listener_switches_off_is_not_heard_of_again_in_that_step() =>
        Play.Bare(app =>
        {
            BoxCollider area = Zone(default, new(20));
            // Both blocks stand inside from the start and are due in the same step, so the second
            // must be dropped once the first has switched the area off. No exit follows either.
            Witness zone = area.Object.Add(new Witness { Entered = () => area.Enabled = false });
            Block(new(-5, 0, 0));
            Block(new(5, 0, 0));
            app.Step(3);
            Assert.Equal("enter crate", zone.News());
        });

    [Fact]
    public void What_is_spawned_in_a_physics_step_starts_before_its_first_contact() =>
        Play.Bare(app =>
        {
            Zone(default, new(20));
            var shot = new Shot();
            // The shot appears at the origin, inside the zone. Neither of the two has a rigid
            // body.
            new SceneObject("gun").With(new Gun(shot)).Spawn();
            app.Step(3);
            Assert.Equal(["start", "enter"], shot.Calls);
        });

    private sealed class Gun(Shot shot) : Component, IPhysicsUpdate
    {
        public void PhysicsUpdate()
        {
            new SceneObject("shot").With(new SphereCollider(), shot).Spawn();
            // Fires once only; a second step would otherwise spawn the same shot component again.
            Enabled = false;
        }
    }

    private sealed class Shot : Component, ITriggerEnter
    {
        public List<string> Calls { get; } = [];

        public void OnTriggerEnter(Collider other) => Calls.Add("enter");

        protected override void OnStart() => Calls.Add("start");
    }
}
