/*
 * Checks the mixer by listening to its output or by reading it as a sound device would. Playing
 * builds a source on a new object, spawns it and starts it; a test then changes the source and
 * judges the samples that app.Listen or Mixer.Read returns. Clips are made by a function that
 * fills a sample array, which lets a test see whether, when and how a clip is synthesised.
 */
namespace Haulworks.Tests;

public class MixerTests
{
    private static SoundSource Playing(SoundClip clip, bool loop = false, Vector3? at = null)
    {
        var source = new SoundSource
        {
            Clip = clip,
            Loop = loop,
            Positional = at is not null,
        };
        new SceneObject("source").Placed(at ?? default).With(source).Spawn();
        source.Play();
        return source;
    }

    [Fact]
    public void With_nobody_listening_sources_keep_real_time_and_nothing_is_synthesised() =>
        Play.Bare(app =>
        {
            bool synthesised = false;
            // The maker does nothing but raise the flag, so the last assertion proves that neither
            // Preload nor Play ran it.
            var clip = new SoundClip("lazy", 1, _ => synthesised = true);
            clip.Preload();
            (SoundSource once, SoundSource loop) = (Playing(clip), Playing(clip, loop: true));
            Time.Scale = 0;

            app.Wait(0.5f).Minimise(seconds: 5);
            // Sources follow real time despite the zero scale, but the five minimised seconds add
            // no more than one frame.
            Near.Equal(0.5f + Time.FrameLength, once.PlaybackTime);
            app.Wait(0.75f);
            Assert.False(once.IsPlaying);
            // In all 1.25 s and a frame have passed: the one-second clip is over, and the looping
            // one has wrapped round to 0.25 s and a frame.
            Near.Equal(0.25f + Time.FrameLength, loop.PlaybackTime);

            loop.Object.Active = false;
            Assert.False(loop.IsPlaying);
            Assert.False(synthesised);
        });

    [Fact]
    public void Starting_turning_down_seeking_pausing_and_stopping_never_click() =>
        Play.Bare(app =>
        {
            SoundSource source = Playing(new("slope", 2, samples => Slope(samples)), loop: true);
            Action[] changes =
            [
                () => source.Volume = 0.3f,
                () => source.PlaybackTime = 1.5f,
                () => source.Volume = 1,
                () => Runtime.SetPaused(true),
                () => Runtime.SetPaused(false),
                source.Stop,
            ];
            Recording heard = app.Listen(0.1f);
            List<float> levels = [heard.Left[^1]];
            foreach (Action change in changes)
            {
                change();
                // Recordings are joined, so LargestStep also covers the seams where a change takes
                // effect.
                heard += app.Listen(0.1f);
                levels.Add(heard.Left[^1]);
            }

            Assert.InRange(heard.LargestStep, 0, 0.01f);
            // The clip is worth 0.7 - 0.2t. At 0.1 s that is 0.68; at 0.2 s and volume 0.3, 0.2;
            // after the seek, at 1.6 s, 0.38 × 0.3 = 0.11; at 1.7 s and full volume, 0.36. The
            // pause gives 0 and holds the position, so 1.8 s gives 0.34 before Stop.
            Assert.All(
                levels.Zip([0.68f, 0.2f, 0.11f, 0.36f, 0, 0.34f, 0]),
                level => Near.Equal(level.Second, level.First, within: 0.01f)
            );

            static void Slope(float[] samples)
            {
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = 0.7f - 0.4f * i / samples.Length;
            }
        });

    [Fact]
    public void A_crowd_of_loud_sounds_is_turned_down_instead_of_clipping() =>
        Play.Bare(app =>
        {
            // Eight levels of 0.9 would add up to 7.2; the mix must stay within 1 and settle near
            // 0.8.
            for (int i = 0; i < 8; i++)
                Playing(Hearing.Level(1, level: 0.9f));

            Recording heard = app.Listen(0.5f);
            Assert.InRange(heard.Peak, 0.8f, 1);
            Near.Equal(0.8f, heard.Left[^1], within: 0.02f);
        });

    [Fact]
    public void A_positional_sound_comes_from_its_side_and_fades_beyond_the_listeners_reach() =>
        Play.Bare(app =>
        {
            new SceneObject("ears")
                .Placed(default, turn: new(0, 90, 0))
                .With(new SoundListener { Reach = 100 })
                .Spawn();
            SoundSource source = Playing(Hearing.Level(1), loop: true, at: new(0, 0, 90));

            Recording toTheLeft = app.Listen(0.1f);
            Near.Equal(0.5f, toTheLeft.Left[^1]);
            Assert.InRange(toTheLeft.Right[^1], 0.1f, 0.2f);

            // Straight ahead and at twice the reach, where the sound is weaker but not silent.
            source.Transform.Position = new(200, 0, 0);
            Near.Equal(0.125f, app.Listen(0.1f).Right[^1]);
        });

    [Fact]
    public void A_device_never_waits_for_a_clip_and_hears_it_once_it_is_made() =>
        Play.Bare(app =>
        {
            Mixer.Output = MixerOutput.Device;
            using var go = new ManualResetEventSlim();
            Playing(
                new(
                    "slow",
                    10,
                    samples =>
                    {
                        // Holds the clip back until the test calls go.Set, so a Mixer.Read that
                        // waited for it would hang the test.
                        go.Wait();
                        Array.Fill(samples, 0.5f);
                    }
                )
            );
            float[] buffer = new float[4096];

            app.Step();
            Mixer.Read(buffer);
            Assert.Equal(0, buffer.Max());

            go.Set();
            app.WaitUntil(() => !Background.IsBusy);
            Mixer.Read(buffer);
            // Looks at the last sample, as a starting sound fades in instead of jumping to its
            // level.
            Near.Equal(0.5f, buffer[^1]);
        });
}
