/*
 * Runs small scene components and the animation helper in a stepped app and compares what they did
 * with times and positions worked out by hand. Each test builds its own objects, lets game time
 * pass with Wait and then reads the state. The expected values depend on the components' default
 * settings, such as a delay of five seconds or a hover of 0.3 up and down once a second, so a
 * changed default shows up here.
 */
using QFCommon;

namespace Haulworks.Tests;

public class SceneBehaviourTests
{
    [Fact]
    public void Timed_deactivation_and_destruction_count_anew_when_restarted() =>
        Play.Bare(app =>
        {
            SceneObject lamp = new SceneObject("lamp").With(new AutoDisable()).Spawn();
            AutoDestroyer litter = new SceneObject("litter").Spawn().Add(new AutoDestroyer());
            app.Wait(3);
            lamp.Active = false;
            lamp.Active = true;
            // Both countdowns begin again at three seconds, the lamp's by reactivation and the
            // litter's by this call. Had they kept their first start, both would be gone two
            // seconds from now. Switching the litter off must not halt its count.
            litter.StartDestroyInvoke();
            litter.Object.Active = false;

            app.Wait(4.9f);
            Assert.True(lamp.Active && litter.Exists());
            app.Wait(0.2f);
            Assert.False(lamp.Active || litter.Exists());
        });

    [Fact]
    public void A_hover_resumes_its_cycle_while_a_spin_goes_on() =>
        Play.Bare(app =>
        {
            SceneObject toy = new SceneObject("toy")
                .Placed(new(0, 2, 0))
                .With(new ConstantRotate { speed = 10 })
                .Spawn();
            ConstantHover hover = toy.Add(new ConstantHover());
            app.Step().Wait(0.25f);
            hover.Toggle(false);
            app.Wait(1.9f);
            // A quarter of the cycle lifts the toy by 0.3 to the top, where it has to stay for the
            // 1.9 seconds that the hover is off.
            Near.Equal(2.3f, toy.Transform.Position.Y);

            hover.Toggle(true);
            app.Wait(0.5f);
            // The cycle goes on from a quarter to three quarters, the lowest point. Counting the
            // time spent switched off would give another height, about 1.76.
            Near.Equal(1.7f, toy.Transform.Position.Y);
            Near.Equal(new Vector3(0, 0, 10 * Time.Now), toy.Transform.EulerAngles, within: 0.01f);
        });

    [Fact]
    public void The_animation_helper_poses_a_player_and_picks_states_by_name() =>
        Play.Bare(app =>
        {
            Clip open = new Clip("Open", 2).Move("", (2, 8, 0, 0, Ease.Linear));
            ClipPlayer door = new SceneObject("door").Spawn().Add(new ClipPlayer(open, new Clip("Shut", 1)));
            AnimationHelper.SetToEnd(door);
            Assert.Equal((8, false), (door.Transform.Position.X, door.IsPlayingAny));

            // Half of the clip is x = 4, and half a second backwards at 4 units a second leads to
            // x = 2.
            AnimationHelper.SetToPercentageAndPlay(door, 0.5f, speed: -1);
            // The last argument turns the choice round: the speed goes to the states not called
            // "Open", so "Shut" gets 0 and "Open" keeps -1.
            AnimationHelper.SetPlaySpeed(door, 0, "Open", notAnimationName: true);
            app.Wait(0.5f);
            Near.Equal(2, door.Transform.Position.X);
            Assert.Equal([-1, 0], door.States.Select(state => state.Speed));
        });

    [Fact]
    public void The_contact_relay_tells_of_a_ball_that_falls_through_a_trigger_and_lands() =>
        Play.Bare(app =>
        {
            new SceneObject("floor").With(new BoxCollider()).Spawn();
            new SceneObject("gate").Placed(new(0, 3, 0)).With(new BoxCollider { IsTrigger = true }).Spawn();
            var relay = new ColliderEventListener();
            new SceneObject("ball").Placed(new(0, 5, 0)).With(new BoxCollider(), new RigidBody(), relay).Spawn();
            List<string> heard = [];
            relay.OnTriggerEnterEvent += other => heard.Add($"enter {other.Object}");
            relay.OnTriggerStayEvent += other => heard.Add($"in {other.Object}");
            relay.OnTriggerExitEvent += other => heard.Add($"leave {other.Object}");
            relay.OnCollisionEnterEvent += hit => heard.Add($"hit {hit.Other.Object}");
            relay.OnCollisionStayEvent += hit => heard.Add($"on {hit.Other.Object}");

            app.Wait(2);
            // Stay events repeat for as long as the contact lasts. Distinct reduces them to the
            // first of each kind, which leaves the order of the stages to compare.
            Assert.Equal(["enter gate", "in gate", "leave gate", "hit floor", "on floor"], heard.Distinct());
        });
}
