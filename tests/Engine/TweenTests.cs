/*
 * Checks how tweens move objects over time and how they report their end. Each test starts tweens
 * inside Play.Bare, advances the app by Wait or Step, and compares the pose with one worked out
 * from the elapsed time. Callbacks collect notices in lists or flags, which shows how often and in
 * what order they were called.
 */
namespace Haulworks.Tests;

public class TweenTests
{
    private static Transform Thing() => new SceneObject("thing").Spawn().Transform;

    [Fact]
    public void A_tween_eases_out_on_an_inactive_object_and_completes_once_in_a_later_call() =>
        Play.Bare(app =>
        {
            Transform thing = Thing();
            thing.Object.Active = false;
            List<string> done = [];
            // The default easing slows towards the end: at half time 1 - 0.5² = 0.75 of the way is
            // done, so X is 6.
            thing.TweenLocalX(8, 1).OnComplete(() => done.Add("move"));
            // Even with no duration, the notice waits for a later update and does not come from
            // within this call.
            thing.TweenScale(2, 0).OnComplete(() => done.Add("jump"));
            Assert.Empty(done);

            // The tween writes X only, so the Y of 3 set here must survive it.
            thing.LocalPosition = new(0, 3, 0);
            app.Wait(0.5f);
            Near.Equal(new Vector3(6, 3, 0), thing.LocalPosition);
            Assert.Equal(new(2), thing.LocalScale);
            app.Wait(0.5f);
            Assert.Equal(["jump", "move"], done);
            // Extra time would reveal a notice given twice.
            app.Wait(1);
            Assert.Equal(2, done.Count);
        });

    /// <summary>
    /// Halfway along a linear rise to 4, cutting short leaves Y at 2, while completing jumps to 4.
    /// </summary>
    [Theory]
    [InlineData("kill", 2, "cut short")]
    [InlineData("kill by target", 2, "cut short")]
    [InlineData("destroy", 2, "cut short")]
    [InlineData("complete", 4, "complete")]
    [InlineData("complete from its own update", 4, "complete")]
    public void A_tween_that_is_ended_early_says_so_once(string how, float endsAt, string notice) =>
        Play.Bare(app =>
        {
            Transform thing = Thing();
            List<string> notices = [];
            Tween tween = thing
                .TweenY(4, 1)
                .Eased(Ease.Linear)
                .OnComplete(() => notices.Add("complete"))
                .OnCutShort(() => notices.Add("cut short"));
            app.Wait(0.5f);

            // The update case ends the tween while it is being stepped, at its next update; the
            // others end it between steps.
            if (how == "destroy")
                thing.Object.DestroyNow();
            else if (how == "complete from its own update")
                tween.OnUpdate(() => tween.Kill(complete: true));
            else if (how == "kill by target")
                Tween.KillAll(thing);
            else
                tween.Kill(complete: how == "complete");
            app.Wait(1);
            // Ending a finished tween again must neither move the object nor add a notice.
            tween.Kill(complete: true);

            Near.Equal(endsAt, thing.Position.Y);
            Assert.Equal([notice], notices);
        });

    [Fact]
    public void A_sequence_starts_each_part_from_the_last_and_may_be_killed_from_inside() =>
        Play.Bare(app =>
        {
            (Transform truck, Transform cover) = (Thing(), Thing());
            bool completed = false;
            // The variable is assigned before the parts are added because one of their callbacks
            // captures it, which C# does not allow within its own initialiser.
            TweenSequence stunt = new TweenSequence().OnComplete(() => completed = true);
            stunt
                .Append(truck.TweenY(10, 1))
                .Append(
                    truck.TweenY(8, 0.5f).Eased(Ease.Linear).Looped(2, LoopStyle.Yoyo).OnComplete(() => stunt.Kill())
                )
                .Join(cover.TweenY(4, 2).Eased(Ease.Linear));

            app.Wait(1.25f);
            // The second part began at 10, not 0, and after 0.25 of its 0.5 seconds it is halfway
            // to 8.
            Near.Equal(9, truck.Position.Y);
            app.Wait(3);
            Near.Equal(10, truck.Position.Y);
            // The yoyo ends at second 2 and kills the sequence, so the cover stops halfway through
            // its two seconds, at 2 of 4.
            Near.Equal(2, cover.Position.Y, within: 0.05f);
            Assert.False(completed);

            // A killed sequence must still play a part that is appended afterwards.
            stunt.Append(cover.TweenY(7, 0.5f));
            app.Wait(0.5f);
            Near.Equal(7, cover.Position.Y);
        });

    [Fact]
    public void Turns_go_the_short_way_and_shakes_end_at_rest() =>
        Play.Bare(app =>
        {
            Transform thing = Thing();
            thing.LocalEulerAngles = new(0, 350, 0);
            // From 350 to 30 the short way is 40 degrees through zero, so half time gives 370, or
            // 10.
            thing.TweenLocalRotation(new Vector3(0, 30, 0), 1).Eased(Ease.Linear);
            float widest = 0;
            thing.ShakeScale(new(new(0.3f)), 0.5f).OnUpdate(() => widest = MathF.Max(widest, thing.LocalScale.X));

            app.Wait(0.5f);
            Near.Equal(10, thing.EulerAngles.Y, within: 0.01f);
            Assert.InRange(widest, 1.1f, 1.3f);
            // The comparison is exact: the shake must restore the scale, not merely come close.
            Assert.Equal(Vector3.One, thing.LocalScale);
        });

    [Theory]
    [InlineData(PathShape.Linear)]
    [InlineData(PathShape.CatmullRom)]
    public void A_path_is_travelled_at_an_even_pace_through_its_points_facing_ahead(PathShape shape) =>
        Play.Bare(app =>
        {
            Transform thing = Thing();
            Vector3[] points = [Vector3.Zero, new(0, 0, 10), new(20, 0, 10)];
            List<float> misses = [];
            // Measures how far the object is from a point at the moment that point is reported.
            var route = new Route(points, shape)
            {
                Facing = PathFacing.Ahead,
                PointReached = index => misses.Add(Vector3.Distance(points[index], thing.Position)),
            };
            thing.TweenPath(route, 3).Eased(Ease.Linear);

            app.Wait(0.5f);
            // The legs are 10 and 20 long, so 30 units in 3 seconds make 5 after half a second;
            // the margin leaves room for the curve.
            Near.Equal(5, thing.Position.Length(), within: 0.4f);
            app.Wait(2.5f);
            Assert.Equal(points[^1], thing.Position);
            Near.Equal(Vector3.Right, thing.Forward, within: 0.15f);
            // The first point counts too, so three near hits are expected.
            Assert.Equal(3, misses.Count(miss => miss < 0.2f));
        });

    [Fact]
    public void A_body_is_lifted_against_gravity_and_spun_past_a_whole_turn() =>
        Play.Bare(app =>
        {
            RigidBody truck = new SceneObject("truck").With(new BoxCollider()).Spawn().Add(new RigidBody());
            (float turned, float yaw) = (0, 0);
            truck.TweenY(10, 2).Eased(Ease.Linear);
            truck.TweenSpin(new(0, 810, 0), 2);
            // 120 steps cover the 2 seconds, so each is a sixtieth, and the height after a frame
            // is 10 × frame / 120.
            for (int frame = 1; frame <= 120; frame++)
            {
                app.Step();
                // Arguments are evaluated left to right, so the old yaw is passed before the new
                // one replaces it. A frame turns 6.75 degrees, far below the 180 at which the
                // direction would be ambiguous.
                turned += Maths.DeltaAngle(yaw, yaw = truck.Transform.EulerAngles.Y);
                Near.Equal(frame / 12f, truck.Transform.Position.Y, within: 0.15f);
            }
            Near.Equal(810, turned, within: 1);

            app.Step(3);
            Near.Equal(10, truck.Position.Y, within: 0.15f);
            // 810 degrees are two whole turns and 90 more.
            Near.Equal(90, truck.Rotation.EulerAngles.Y, within: 1);
        });
}
