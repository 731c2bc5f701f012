/*
 * Checks ClipPlayer, which poses the named parts of a rig from timed keys and fires events at
 * moments of a clip. Rig builds a spawned player over two parts, the tests let time pass through
 * app, and Height reads where a part then stands. Keys are offsets from the rest pose: a clip that
 * moves Arm by 4 puts it at 1 + 4 = 5.
 */
namespace Haulworks.Tests;

public class ClipTests
{
    /// <summary>
    /// The one key lies at 1 second and is reached linearly from rest, so at 0.51 seconds a lift of
    /// 10 stands at 5.1.
    /// </summary>
    private static Clip Lift(string name, string part, float height) =>
        new Clip(name, 1).Move(part, (1, 0, height, 0, Ease.Linear));

    /// <summary>A player over "Arm", which rests at height 1, and "Leg".</summary>
    private static ClipPlayer Rig(params Clip[] clips)
    {
        SceneObject rig = new SceneObject("rig").With(new ClipPlayer(clips));
        rig.AddChild("Arm", at: Vector3.Up);
        rig.AddChild("Leg");
        return rig.Spawn().Require<ClipPlayer>();
    }

    private static float Height(ClipPlayer player, string part) => player.Object.Find(part)!.Transform.LocalPosition.Y;

    [Fact]
    public void An_event_freezes_its_clip_at_its_own_moment_and_every_event_fires_once() =>
        Play.Bare(app =>
        {
            List<string> fired = [];
            ClipPlayer player = Rig(
                Lift("Cover", "Leg", 10)
                    .Event<ClipPlayer>(0, _ => fired.Add("start"))
                    .Event<ClipPlayer>(0.51f, self => self.States[0].Speed = 0)
                    .Event<ClipPlayer>(0.51f, _ => fired.Add("in"))
                    .Event<ClipPlayer>(1, _ => fired.Add("out"))
            );
            player.Play();
            app.Wait(2);
            // With steps of 1/60 second no frame ends at 0.51, so 5.1 shows that the clip stops at
            // the event's moment and not at the end of the frame that passed it. The other event
            // of that moment still fires, and neither repeats once the speed returns.
            Near.Equal(5.1f, Height(player, "Leg"));
            Assert.True(player.IsPlaying("Cover"));
            Assert.Equal(["start", "in"], fired);

            player.States[0].Speed = 1;
            app.Wait(2);
            Assert.Equal(["start", "in", "out"], fired);
            Assert.False(player.IsPlayingAny);
            Near.Equal(10, Height(player, "Leg"));
        });

    /// <summary>
    /// Three seconds are whole rounds, so the last five steps decide the angle: 5 x 720 / 60 = 60
    /// degrees, or -60, which reads as 300.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(-1, 300)]
    public void A_loop_spins_either_way_and_fires_its_event_each_round(float speed, float yaw) =>
        Play.Bare(app =>
        {
            int rounds = 0;
            ClipPlayer player = Rig(
                new Clip("Drive", 1) { Loops = true }
                    .Spin("Leg", new(0, 720, 0))
                    .Event<ClipPlayer>(0.5f, _ => rounds++)
            );
            player.States[0].Speed = speed;
            player.Play();
            app.Wait(3).Step(5);
            Near.Equal(yaw, player.Object.Find("Leg")!.Transform.EulerAngles.Y, within: 0.1f);
            Assert.Equal(3, rounds);
        });

    [Fact]
    public void A_blended_clip_starts_from_the_pose_left_standing_and_disturbs_no_other() =>
        Play.Bare(app =>
        {
            ClipPlayer player = Rig(
                new Clip("Drive", 1) { Loops = true }.Move("Leg", Vector3.Up, Rhythms.Held),
                Lift("Up", "Arm", 4),
                new Clip("Down", 1).Move("Arm", (0, 0, 4, 0), (1, 0, 0, 0))
            );
            player.Play("Drive");
            player.Blend("Up");
            app.Wait(2);
            Near.Equal(5, Height(player, "Arm"));

            player.Blend("Down");
            app.Step(2);
            // Down starts at 4, where Up left the arm, so the height hardly changes; a blend that
            // began from rest would show a drop towards 1.
            Near.Equal(5, Height(player, "Arm"), within: 0.05f);
            Near.Equal(1, Height(player, "Leg"));
            app.Wait(1);
            Near.Equal(1, Height(player, "Arm"));
        });

    [Fact]
    public void A_clip_replaces_its_own_layer_and_returns_to_rest_what_it_does_not_key() =>
        Play.Bare(app =>
        {
            ClipPlayer player = Rig(
                new Clip("Wave", 1) { Loops = true }.Move("Arm", new(0, 4, 0), Rhythms.Held),
                Lift("Kick", "Leg", 2),
                new Clip("Flinch", 0.5f) { Layer = 1 }.Move("Leg", Vector3.Down, Rhythms.Held)
            );
            player.Play("Wave");
            app.Step();
            player.CrossFade("Kick", 0.5f);
            app.Wait(0.25f);
            // Half way through the fade Wave counts for about a half: 1 + 4 / 2 = 3.
            Assert.InRange(Height(player, "Arm"), 2.5f, 4.5f);

            player.Play("Flinch");
            player.Queue("Wave");
            app.Wait(0.4f);
            // The fade is over, so Arm is at rest. Flinch, on layer 1, overrides Kick at Leg
            // without ending it, and the queued Wave still waits, as Kick has run about 0.65 of
            // its 1 second.
            Near.Equal(1, Height(player, "Arm"));
            Near.Equal(-1, Height(player, "Leg"));
            Assert.Equal(["Kick", "Flinch"], player.States.Where(s => s.IsPlaying).Select(s => s.Name));

            app.Wait(1);
            Near.Equal(5, Height(player, "Arm"));
            // Wave has followed Kick and does not key Leg, so Leg returns to 0 instead of keeping
            // Kick's 2.
            Near.Equal(0, Height(player, "Leg"));
        });

    [Fact]
    public void A_missing_part_or_clip_is_reported() =>
        Play.Bare(app =>
        {
            // The clip keys a part that the rig lacks, and Play names a clip that it does not
            // hold. Both errors are announced before the line that causes them.
            app.ExpectError("no part \"Tail\"");
            app.ExpectError("no clip named \"Bark\"");
            Rig(Lift("Wag", "Tail", 1)).Play("Bark");
        });
}
