/*
 * Checks the music and the sound effects by what the playing sources report and by what the app
 * gives out as samples. Manager prepares the settings and the global music manager, Crane prepares
 * a helper with the crane's sounds, and the tests then let the app's time run before they look.
 * Settings are switched through one shared instance, so the tests that use Switch call Manager
 * first. The loudness test works on raw samples: Loudest cuts a tune into windows and Level turns
 * each window into decibels.
 */
using Haulworks.Game;
using QF.GameSettings;
using QFCommon;
using static Haulworks.Game.HwMusicName;
using static Haulworks.Game.HwSoundsNameVehicle;

namespace Haulworks.Tests;

public class SoundServiceTests
{
    private static HwGlobalSoundManager Manager()
    {
        QFGameSettingsProxyManager.Instance.Initialize();
        HwGlobalSoundManager manager = Sounds.GlobalManager();
        manager.Object.Spawn();
        manager.Initialise();
        return manager;
    }

    private static HwSoundHelper Crane()
    {
        HwSoundHelper helper = new SceneObject("crane")
            .With(Sounds.ForVehicle(VehicleSounds.Crane))
            .Spawn()
            .Add(new HwSoundHelper());
        helper.Initialise();
        return helper;
    }

    /// <summary>
    /// Assert.Single fails on none as well as on two, so each use also shows that muted music still
    /// runs and that no second source plays beside it.
    /// </summary>
    private static SoundSource OnlyPlaying() =>
        Assert.Single(Scenes.FindAll<SoundSource>(), source => source.IsPlaying);

    private static void Switch(QFGameSettingsProxySetting setting, bool on) =>
        QFGameSettingsProxy.Instance!.DoOnSettingChanged(setting, on);

    [Fact]
    public void The_music_swaps_at_the_same_position_and_plays_on_when_a_second_manager_comes() =>
        Play.Bare(app =>
        {
            HwGlobalSoundManager first = Manager();
            first.PlayMusic(BackgroundMusicNormal);
            app.Wait(10);
            first.PlayMusic(BackgroundMusicDestruction);
            Scenes.Load(Play.BareScene);
            app.Wait(1);

            HwGlobalSoundManager second = Manager();
            HwGlobalSoundManager.Instance!.PlayMusic(BackgroundMusicDestruction);
            app.Wait(1);

            // The newcomer gives way and the first manager's source carries on, so the position
            // counts 10 seconds before the swap and 1 second on either side of the second
            // manager's arrival: 12.
            Assert.False(second.Exists());
            Assert.Equal((BackgroundMusicDestruction, 1f), (OnlyPlaying().Clip!.Name, OnlyPlaying().Volume));
            Near.Equal(12, OnlyPlaying().PlaybackTime, within: 0.01f);
        });

    [Fact]
    public void Music_that_is_switched_off_runs_on_unheard_also_through_a_swap() =>
        Play.Bare(app =>
        {
            HwGlobalSoundManager manager = Manager();
            manager.PlayMusic(BackgroundMusicNormal);
            Switch(QFGameSettingsProxySetting.Music, on: false);
            app.Wait(1);
            Assert.Equal(0, OnlyPlaying().Volume);

            manager.PlayMusic(BackgroundMusicDestruction);
            app.Wait(1);
            Assert.Equal(0, OnlyPlaying().Volume);

            Switch(QFGameSettingsProxySetting.Music, on: true);
            // No time passes after the switch, so the volume has to be back at once. The position
            // is 2 because both muted seconds counted.
            Assert.Equal(1, OnlyPlaying().Volume);
            Near.Equal(2, OnlyPlaying().PlaybackTime, within: 0.01f);
        });

    // The child must hear a tap land even where the tune is at its loudest.
    [Fact]
    public void A_press_is_heard_over_the_loudest_moment_of_either_tune() =>
        Play.Bare(app =>
        {
            // The tunes play at their full level, so their clips are the worst case.
            const int moment = Mixer.SampleRate * 15 / 100;
            // No tune is started here, so the app gives out the tap alone; the tunes are measured
            // from their clips.
            Manager();
            HwUISoundHelper taps = new SceneObject("taps")
                .With(Sounds.ForInterface())
                .Spawn()
                .Add(new HwUISoundHelper());
            taps.Initialise();
            foreach (string tap in new[] { HwSoundsNameUI.UI_Button, HwSoundsNameUI.Vehicle_General_Button })
            {
                taps.PlaySound(tap);
                float heard = Level(app.Listen(0.2f).Left.AsSpan(..moment));
                foreach (SoundInfo tune in Tunes.Set.Sounds)
                    Assert.True(heard > Loudest(tune.audioClips[0], moment), $"{tap} under {tune.Name}");
            }
        });

    private static float Loudest(SoundClip clip, int over)
    {
        // The channels lie interleaved, so the first value of each frame gives the left one, to
        // match the side that is heard from the app.
        float[] left = [.. Enumerable.Range(0, clip.Frames).Select(i => clip.Samples[i * clip.Channels])];
        // The windows overlap by half, so a loud moment across the border of two is still
        // measured. A clip of 10 whole windows has 10 * 2 - 1 = 19 starts, the last of them 9
        // windows in. The clip must hold at least one window, or the count falls to -1 and Range
        // throws.
        return Enumerable.Range(0, left.Length / over * 2 - 1).Max(half => Level(left.AsSpan(half * over / 2, over)));
    }

    private static float Level(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
            energy += sample * sample;
        // The mean square in decibels: a steady 0.5 gives 0.25, about -6. Silence gives negative
        // infinity, so a tap that makes no sound cannot pass.
        return (float)(10 * Math.Log10(energy / samples.Length));
    }

    [Fact]
    public void A_helper_plays_a_name_once_at_a_time_and_keeps_the_effects_switch_that_it_started_with() =>
        Play.Bare(app =>
        {
            Manager();
            HwSoundHelper crane = Crane();
            Switch(QFGameSettingsProxySetting.SFX, on: false);
            Assert.Equal(SoundPlayer.NoEvent, Crane().PlaySound(Crane_Horn));
            // This helper started with the effects on and plays its own horn below, so it is not
            // the switch that refuses this name.
            Assert.Equal(SoundPlayer.NoEvent, crane.PlaySound(Tank_Horn));
            Assert.True(app.Listen(0.2f).IsSilent);

            int horn = crane.PlaySound(Crane_Horn);
            Assert.Equal(SoundPlayer.NoEvent, crane.PlaySound(Crane_Horn));
            Assert.False(app.Listen(0.2f).IsSilent);
            app.WaitUntil(() => !crane.IsPlaying(horn));
            Assert.NotEqual(SoundPlayer.NoEvent, crane.PlaySound(Crane_Horn));
        });

    [Fact]
    public void An_idling_engine_leaves_its_pitch_to_no_later_sound() =>
        Play.Bare(app =>
        {
            HwSoundHelper crane = Crane();
            for (int round = 0; round < 10; round++)
            {
                int engine = crane.PlaySound(Crane_Drive);
                Assert.Equal(1, OnlyPlaying().Pitch);
                // The pitch is changed just before the stop, so a source that is used again
                // without a reset would fail the check for 1 in the next round.
                crane.SetSoundPitch(engine, 0.6f);
                crane.StopSound(Crane_Drive);
                app.Step();
            }
        });
}
