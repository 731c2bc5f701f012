/*
 * Plays sounds through the player and judges them by what would be heard as well as by what the
 * player reports. The clips hold a constant level, so the recording returned by Listen shows at
 * once how long a sound lasted and whether one or two were sounding. Play returns an id that the
 * later calls use, although several also accept the sound's name. Most tests use a pool of a
 * single event, which brings out state left over from the sound before. The mute switches and
 * RelativeVolume are static and thus belong to no single player.
 */
using QFCommon;
using static QFCommon.SoundPlayer;

namespace Haulworks.Tests;

public class SoundPlayerTests
{
    private static SoundInfo Once(string name = "once", float seconds = 0.5f) =>
        new(name) { audioClips = [Hearing.Level(seconds)] };

    private static SoundInfo Looping() => new("loop") { audioClips = [Hearing.Level(2)], looping = true };

    private static SoundInfo Delayed() => new("late") { audioClips = [Hearing.Level(0.5f)], delayAtStart = 1 };

    private static SoundList List(params SoundInfo?[] sounds) => new() { standardAudioSource = new(), sounds = sounds };

    // A pool of one, so that each sound reuses the event and the source of the one before.
    private static SoundPlayer Player(params SoundInfo?[] sounds) =>
        Spawn(new() { soundLists = [List(sounds)], soundEventPoolSize = 1 });

    private static SoundPlayer Spawn(SoundPlayer player) => new SceneObject("player").Spawn().Add(player);

    /// <summary>
    /// The clip lasts 0.5 seconds at pitch 1, and the length is divided by the pitch: 0.5 / 0.5 = 1
    /// second. Listening for 1.5 seconds covers both cases with silence to spare.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 1f)]
    public void Pitch_sets_how_long_a_sound_lasts_and_its_end_is_announced(float pitch, float seconds) =>
        Play.Bare(app =>
        {
            SoundPlayer player = Player(Once());
            List<int> ended = [];
            player.OnSoundComplete += ended.Add;
            int id = player.Play("once");
            player.SetPitch(id, pitch);

            Near.Equal(seconds, app.Listen(1.5f).AudibleSeconds, within: 0.02f);
            Assert.Equal([id], ended);
            // An id whose sound has ended is still accepted: volume and time answer -1 instead of
            // throwing.
            Assert.Equal(
                (false, -1f, -1f),
                (player.IsSoundPlaying(id), player.GetVolume(id), player.GetNormalizedTime(id))
            );
        });

    [Fact]
    public void A_muted_loop_is_silent_while_its_time_runs() =>
        Play.Bare(app =>
        {
            SoundPlayer player = Player(Looping());
            int id = player.Play("loop");
            player.Mute("loop", DefaultFade);

            Assert.True(app.Listen(2.5f).IsSilent);
            // 2.5 seconds of a clip that lasts 2 are one full round and 0.5 more, and 0.5 / 2 =
            // 0.25. Muting therefore must not pause the clip.
            Near.Equal(0.25f, player.GetNormalizedTime(id));
            player.UnMute(id, DefaultFade);
            Near.Equal(0.5f, app.Listen(0.1f).Left[^1]);
        });

    [Fact]
    public void A_stopped_loop_stays_silent_when_its_source_is_reused() =>
        Play.Bare(app =>
        {
            SoundPlayer player = Player(Looping(), Delayed());
            int loop = player.Play("loop");
            app.Listen(0.2f);
            player.Stop(loop, DefaultFade);
            // A stop takes effect over the following frames, not within the call, so the loop
            // still counts as playing here.
            Assert.True(player.IsSoundPlaying("loop"));
            app.Listen(0.1f);
            Assert.False(player.IsSoundPlaying("loop"));

            // The delay is in real time.
            Time.Scale = 0;
            player.Play("late");
            Assert.True(app.Listen(0.9f).IsSilent);
            // The sound starts one second after Play, 0.1 into this recording, and is over well
            // before the end. More than half a second would mean that the old loop is heard from
            // the shared source.
            Near.Equal(0.5f, app.Listen(1).AudibleSeconds, within: 0.02f);
        });

    [Fact]
    public void A_reused_event_remembers_neither_a_delay_nor_a_stop() =>
        Play.Bare(app =>
        {
            SoundPlayer player = Player(Once(), Looping(), Delayed());
            // Stopped while still waiting for its delay, this sound hands its event back without
            // having been heard.
            player.Stop(player.Play("late"), 0);
            app.Step();
            int once = player.Play("once");
            Near.Equal(0.5f, app.Listen(2).AudibleSeconds, within: 0.02f);
            Assert.False(player.IsSoundPlaying(once));

            // This clip runs out in the middle of its stop's fade.
            player.Stop(player.Play("once"), fadeout: 5);
            app.Wait(1);
            int loop = player.Play("loop");
            player.Mute(loop, DefaultFade);
            app.Wait(1);
            // A loop does not run out by itself, so its absence here would point to the stop that
            // the earlier sound left unfinished.
            Assert.True(player.IsSoundPlaying(loop));
        });

    [Fact]
    public void Fades_run_in_game_time_and_unmuting_calls_off_a_stop() =>
        Play.Bare(app =>
        {
            SoundInfo sound = Looping();
            (sound.fading, sound.fadeInTime, sound.fadeOutTime, sound.customVolume, sound.volume) = (
                true,
                1,
                2,
                true,
                0.8f
            );
            SoundPlayer player = Player(sound);
            int id = player.Play("loop");
            // Lets time pass before it reads the volume, so the order of the calls below is the
            // timeline of the test.
            float VolumeAfter(float seconds)
            {
                app.Wait(seconds);
                return player.GetVolume(id);
            }

            // Half of the one-second fade-in gives 0.8 * 0.5 = 0.4.
            Near.Equal(0.4f, VolumeAfter(0.5f));
            Time.Scale = 0;
            Near.Equal(0.4f, VolumeAfter(1));
            Time.Scale = 1;
            Near.Equal(0.8f, VolumeAfter(1));

            player.StopAll();
            // Without a fade of its own, StopAll uses the sound's fadeOutTime of 2, so one second
            // leaves half of 0.8.
            Near.Equal(0.4f, VolumeAfter(1));
            player.UnMute(id, 0.5f);
            // Three seconds exceed what was left of the stop, so the full volume shows that the
            // stop was called off and not just delayed.
            Near.Equal(0.8f, VolumeAfter(3));

            RelativeVolume = 0.5f;
            player.SetVolume(id, 0.2f, stopFade: false);
            // Without stopFade the current volume stays as it was. With it the new one applies at
            // once, multiplied by RelativeVolume: 0.2 * 0.5 = 0.1.
            Near.Equal(0.8f, player.GetVolume(id));
            player.SetVolume(id, 0.2f, stopFade: true);
            Near.Equal(0.1f, player.GetVolume(id));

            player.Stop("loop", 0.25f);
            Assert.Equal(-1, VolumeAfter(0.3f));
        });

    [Fact]
    public void Each_switch_mutes_its_own_kind_of_player_also_one_made_later() =>
        Play.Bare(app =>
        {
            Player(Looping()).Play("loop");
            ToggleMusicMute(true);
            Spawn(new() { soundLists = [List(Looping())], playMusic = true }).Play("loop");
            // Each loop sounds at 0.5, so both together would give 1. The music player was made
            // after the switch was set and still has to obey it.
            Near.Equal(0.5f, app.Listen(0.1f).Left[^1]);

            ToggleSoundsMute(true);
            Near.Equal(0, app.Listen(0.1f).Left[^1]);
            ToggleMusicMute(false);
            // With the sounds still muted, what returns is the music loop, which kept running in
            // silence.
            Near.Equal(0.5f, app.Listen(0.1f).Left[^1]);
        });

    [Fact]
    public void The_first_list_with_a_name_plays_it_and_extra_sources_go_once_they_are_done() =>
        Play.Bare(app =>
        {
            // The null entry at index 0 is reported, and the entries after it stay usable.
            app.ExpectError("Empty sound in list at 0 in Sounds");
            SoundPlayer player = Spawn(
                new()
                {
                    soundLists = [List(null, Once(), new("no clips")), List(Once(seconds: 9))],
                    soundEventPoolSize = 2,
                }
            );
            int Sources() => player.Object.GetAllInChildren<SoundSource>().Count;

            // Names are compared with regard to case. The failed call uses up no id, as the next
            // one still gets 1.
            Assert.Equal(NoEvent, player.Play("Once"));
            int[] ids = [player.Play("once"), player.Play("once"), player.Play("once"), player.Play("no clips")];
            Assert.Equal([1, 2, 3, 4], ids);
            // Four sounds on a pool of two need two sources more, and the count falls from 6 to 4
            // once they are gone.
            Assert.Equal(6, Sources());

            app.Wait(0.6f);
            // The "once" of the second list lasts 9 seconds and would still be playing, so its
            // absence proves that the first list was used.
            Assert.DoesNotContain(ids, player.IsSoundPlaying);
            Assert.Equal(4, Sources());
        });

    [Fact]
    public void A_sound_follows_the_transform_that_it_was_given() =>
        Play.Bare(app =>
        {
            SoundPlayer player = Player(Looping());
            SceneObject target = new SceneObject("target")
                .Placed(new(5, 1, 0))
                .With(new QFCommon.SoundExample.ConstantHover())
                .Spawn();
            player.Play("loop", target.Transform);

            app.Wait(0.25f);
            // After a quarter of a second the hover has lifted the target from 1 to 1.3, and the
            // source must be there rather than at the player.
            Near.Equal(
                new Vector3(5, 1.3f, 0),
                player.Object.GetInChildren<SoundSource>()!.Transform.Position,
                within: 0.01f
            );
        });

    [Fact]
    public void The_example_screen_plays_mutes_and_stops() =>
        Play.Bare(app =>
        {
            // The button asks for a sound by this name. Nine seconds keep it from running out
            // before it is muted and stopped.
            SoundPlayer player = Player(Once("water", seconds: 9));
            player.Object.Add(new SoundManagerExample { soundPlayer = player, attachTarget = player.Transform });

            Assert.False(app.Step().Click("Play water").Listen(0.1f).IsSilent);
            Assert.True(app.Click("Toggle Mute").Listen(0.1f).IsSilent);
            // A stop is announced as a completion too, with the id 1 of the player's first sound.
            Assert.Contains("Sound 1 finished to play.", app.Click("stop current sound").LogLines);
        });

    [Fact]
    public void A_shuffle_bag_gives_every_element_before_it_repeats_one() =>
        Play.Bare(_ =>
        {
            var bag = new RandomList<int>([1, 2, 3]);
            // 60 draws cut into threes make 20 rounds, and each must hold all three numbers once.
            int[][] rounds = [.. Enumerable.Range(0, 60).Select(_ => bag.GetAny()).Chunk(3)];

            Assert.All(rounds, round => Assert.Equal([1, 2, 3], round.Order()));
            // Every number leads some round, so the bag does not just repeat one fixed order.
            Assert.Equal(3, rounds.DistinctBy(round => round[0]).Count());
        });
}
