/*
 * Measures the samples of the game's sounds and lists faults as text, so a failed test names the
 * clip and what is wrong with it. Faults holds the rules for a single clip: peak, loudness, highs
 * and centring, then either the loop's seam or the start and the end. Other tests compare names
 * with players, tunes with each other, and sounds by spectrogram or by their energy above 300 Hz.
 * The measuring methods work on plain arrays of one channel, in which times are counts of samples.
 */
using Haulworks.Game;
using QFCommon;
using static Haulworks.Game.HwSoundsNameBlocks;
using static Haulworks.Game.HwSoundsNameEnvironment;
using static Haulworks.Game.HwSoundsNameInteractibles;

namespace Haulworks.Tests;

/// <summary>Holds every sound to the rules that keep the game kind to small ears.</summary>
public class SoundQualityTests
{
    private const int Millisecond = Mixer.SampleRate / 1000;
    private const int Frame = 20 * Millisecond;

    public static TheoryData<string> Sets => [.. Sounds.All.Select(set => set.Name).Distinct()];

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_sound_is_soft_clean_and_evenly_loud(string name)
    {
        IEnumerable<string> faults =
            from set in Sounds.All
            where set.Name == name
            from sound in set.Sounds
            from clip in sound.audioClips
            from fault in Faults(clip, sound.looping)
            select $"{clip.Name}: {fault}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void The_rules_catch_a_loop_whose_tone_does_not_fit_it()
    {
        // One second holds 200 whole waves at 200 Hz and joins up with itself. At 200.3 Hz it
        // stops 0.3 of a wave in, so the join jumps.
        SoundClip Hum(float hertz) => Mastering.Loop("hum", 1, Loudness.Quiet, () => Wave.Tone(1, hertz));

        Assert.Empty(Faults(Hum(200), loop: true));
        Assert.Equal(["clicks at its seam"], Faults(Hum(200.3f), loop: true));
    }

    /// <summary>
    /// Silence has no level to scale up from, and an infinite gain would turn its zeros into NaN,
    /// which is not equal to 0.
    /// </summary>
    [Fact]
    public void A_silent_recipe_stays_silent() =>
        Assert.All(
            Mastering.Once("rest", 0.2f, Loudness.Gentle, () => new Wave(new float[100])).Samples.ToArray(),
            sample => Assert.Equal(0, sample)
        );

    [Fact]
    public void Every_vehicle_and_interface_name_has_a_sound_where_it_is_played()
    {
        // Sorted but not made distinct, unlike the names in Held, so two constants with the same
        // text fail the test. The comparison works both ways: a name without a sound shows, and so
        // does a sound without a name.
        static IEnumerable<string> Names(Type table) =>
            table.GetFields().Select(field => (string)field.GetRawConstantValue()!).Order();
        static IEnumerable<string> Held(params IEnumerable<SoundPlayer> players) =>
            players
                .SelectMany(player => player.soundLists)
                .SelectMany(list => list.sounds)
                .Select(sound => sound!.Name)
                .Distinct()
                .Order();

        Assert.Equal(Names(typeof(HwSoundsNameUI)), Held(Sounds.ForInterface()));
        Assert.Equal(
            Names(typeof(HwSoundsNameVehicle)),
            Held(Fleet.All.Select(vehicle => Sounds.ForVehicle(vehicle.Sounds)))
        );
    }

    [Fact]
    public void Both_tunes_are_equally_long_loops()
    {
        Assert.All(Tunes.Set.Sounds, piece => Assert.True(piece.looping));
        Assert.InRange(Assert.Single(Tunes.Set.Sounds.Select(piece => piece.audioClips[0].Length).Distinct()), 45, 120);
    }

    [Theory]
    [InlineData(Block_Push_Wood, Block_Push_Metal, Block_Push_Concrete)]
    [InlineData(Roof_Push_Wood, Roof_Push_Metal, Roof_Push_Concrete)]
    public void Each_material_pushes_with_a_sound_of_its_own(params string[] names) => AllDiffer(names);

    // A laptop's or a tablet's speaker plays little below 300 Hz, so a knock needs its body above it.
    [Theory]
    [InlineData(Crater_Hit, Ramp_Land, Manhole_Lands, Stone_Hit, Football_Hit)]
    [InlineData(Barrel_Hit, Box_Hit, Block_On_Ground_Wood, Block_On_Ground_Metal, Block_On_Ground_Concrete)]
    [InlineData(Roof_On_Ground_Wood, Roof_On_Ground_Metal, Roof_On_Ground_Concrete, Machine_Roof_Stomp)]
    public void Impacts_are_heard_on_a_small_speaker(params string[] names)
    {
        // Filtering twice steepens the cut below 300 Hz. A sound that keeps 3 of 10 units of
        // energy has a share of 0.3 and is reported.
        IEnumerable<string> thin =
            from name in names
            let samples = Mono(Clip(name))
            let share = Energy(new Wave(samples).HighPass(300).HighPass(300).Samples) / Energy(samples)
            where share < 0.35f
            select $"{name}: {share:P0} above 300 Hz";
        Assert.True(!thin.Any(), string.Join('\n', thin));
    }

    /// <summary>Two sounds differ when their spectrograms, coarse in time and pitch, hardly go together.</summary>
    private static void AllDiffer(params string[] names)
    {
        float[][] sounds = [.. names.Select(name => Mono(Clip(name)))];
        // One frame count for all, so that Correlation can pair the pictures value by value. The
        // extra frame takes the remainder: 50 ms in frames of 20 ms gives 2 + 1.
        int frames = sounds.Max(samples => samples.Length) / Frame + 1;
        float[][] pictures = [.. sounds.Select(samples => Spectrogram(samples, frames))];
        IEnumerable<string> alike =
            from a in Enumerable.Range(0, names.Length)
            from b in Enumerable.Range(a + 1, names.Length - a - 1)
            let likeness = Correlation(pictures[a], pictures[b])
            where likeness > 0.6f
            select $"{names[a]} and {names[b]}: {likeness:F2}";
        Assert.True(!alike.Any(), string.Join('\n', alike));
    }

    // Silence after the longer sound would make any two alike, so the picture ends with it.
    private static float[] Spectrogram(float[] samples, int frames)
    {
        const int bands = 24;
        const int frame = Frame;
        float[] picture = new float[bands * frames];
        for (int band = 0; band < bands; band++)
        {
            // Steps of equal ratio: 120 Hz at band 0, about 1.17 times more at each step, 4800 Hz
            // at band 23. The 1f keeps the division out of integers, where it would give 0 for all
            // but the last band.
            float hertz = 120 * MathF.Pow(40, band / (bands - 1f));
            float[] filtered = new Wave(samples).BandPass(hertz, focus: 4).Samples;
            for (int at = 0; at < frames; at++)
            {
                // Past the end of a shorter sound this stays at its length, so the slice is empty
                // and counts as energy 0.
                int from = Math.Min(at * frame, filtered.Length);
                picture[band * frames + at] = Energy(filtered.AsSpan(from, Math.Min(frame, filtered.Length - from)));
            }
        }
        return [.. picture.Select(MathF.Sqrt)];
    }

    /// <summary>
    /// Pearson correlation of two arrays of equal length: 1 for the same shape at any volume, near
    /// 0 for unrelated ones. Without taking off the means, pictures that have no negative values
    /// would tend to look alike. [0, 2] and [0, 6] give 6 / sqrt(2 * 18) = 1.
    /// </summary>
    private static float Correlation(float[] a, float[] b)
    {
        (float meanA, float meanB) = (a.Average(), b.Average());
        (double ab, double aa, double bb) = (0, 0, 0);
        for (int i = 0; i < a.Length; i++)
            (ab, aa, bb) = (
                ab + (a[i] - meanA) * (b[i] - meanB),
                aa + (a[i] - meanA) * (a[i] - meanA),
                bb + (b[i] - meanB) * (b[i] - meanB)
            );
        return (float)(ab / Math.Sqrt(aa * bb));
    }

    private static SoundClip Clip(string name) =>
        Sounds.All.SelectMany(set => set.Sounds).First(sound => sound.Name == name).audioClips[0];

    /// <summary>
    /// Takes the first channel and mixes nothing. Channels are interleaved, so frame 3 of a stereo
    /// clip starts at index 6.
    /// </summary>
    private static float[] Mono(SoundClip clip)
    {
        float[] samples = new float[clip.Frames];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = clip.Samples[i * clip.Channels];
        return samples;
    }

    private static float Energy(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
            energy += sample * sample;
        return (float)energy;
    }

    private static IEnumerable<string> Faults(SoundClip clip, bool loop)
    {
        float[] samples = Mono(clip);
        float peak = Peak(samples);
        // Windows of 100 ms, one starting every 10 ms. A clip under 10 ms has no window, and Max
        // would throw.
        float loudest = Enumerable
            .Range(0, samples.Length / (10 * Millisecond))
            .Max(hop => Decibels(samples.AsSpan(hop * 10 * Millisecond), over: 100 * Millisecond));
        // Both levels are taken over the whole clip, so the difference is the share of the highs:
        // -24 dB is about 0.4% of the energy.
        float highs =
            Decibels(new Wave(samples).HighPass(5000).HighPass(5000).Samples, samples.Length)
            - Decibels(samples, samples.Length);

        // Written as a negation so that NaN, which fails the comparison, is reported too.
        if (!(peak < 0.9f))
            yield return $"peaks at {peak}";
        float loudness = Lufs(samples);
        if (!Enum.GetValues<Loudness>().Any(level => MathF.Abs(loudness - (int)level) < 1))
            yield return $"is {loudness:F1} LUFS loud";
        if (highs > -24)
            yield return $"has harsh highs at {highs:F1} dB";
        if (MathF.Abs(samples.Average()) > 0.002f)
            yield return "is off centre";

        if (loop && ClicksAtSeam(samples))
            yield return "clicks at its seam";
        if (!loop && Peak(samples.AsSpan(..Millisecond)) > 0.1f * peak)
            yield return "starts hard";
        // With the loudest moment at -20 dB, the last 40 ms must have sunk to -45 dB or lower. A
        // clip shorter than 40 ms can't be sliced here and would throw.
        if (!loop && Decibels(samples.AsSpan(^(40 * Millisecond)..), 40 * Millisecond) > loudest - 25)
            yield return "is cut off";
        if (!loop && Onset(samples, loudest) > 80 * Millisecond)
            yield return $"starts {Onset(samples, loudest) / Millisecond} ms late";
    }

    /// <summary>When the sound comes within 20 dB of its loudest moment.</summary>
    private static int Onset(float[] samples, float loudest)
    {
        int at = 0;
        // Looks at the 10 ms ahead of each millisecond. If nothing is loud enough, the result lies
        // at or past the end; the length is tested first because slicing beyond it would throw.
        while (at < samples.Length && Decibels(samples.AsSpan(at), over: 10 * Millisecond) < loudest - 20)
            at += Millisecond;
        return at;
    }

    /// <summary>The loudest 0.4 s, in LUFS: the highs shelved up by 4 dB and the deepest lows taken out, as ears hear it.</summary>
    private static float Lufs(float[] samples)
    {
        const int window = 400 * Millisecond;
        double[] weighted = KWeighted(samples);
        // Running totals give a window's energy by one subtraction. Weighted samples 1, 2, 3 make
        // 0, 1, 5, 14, and the last two samples hold 14 - 1 = 13.
        double[] running = new double[weighted.Length + 1];
        for (int i = 0; i < weighted.Length; i++)
            running[i + 1] = running[i] + weighted[i] * weighted[i];
        // A sound shorter than the window gets one start and a clamped end, yet is still divided
        // by the full window, so 100 ms of steady tone measures 6 dB lower than 400 ms would.
        double loudest = Enumerable
            .Range(0, Math.Max(1, weighted.Length - window + 1))
            .Max(start => running[Math.Min(start + window, weighted.Length)] - running[start]);
        return (float)(-0.691 + 10 * Math.Log10(loudest / window));
    }

    private static double[] KWeighted(float[] samples)
    {
        const double rate = Mixer.SampleRate;
        double shelf = Math.Tan(Math.PI * 1681.974 / rate);
        (double high, double band, double q) = (
            Math.Pow(10, 3.99984 / 20),
            Math.Pow(10, 3.99984 / 20 * 0.49967),
            0.70718
        );
        double scale = 1 + shelf / q + shelf * shelf;
        // The lows pass with gain 1 and the top end with high, which is 1.585 or 4 dB.
        double[] shelved = Biquad(
            [.. samples.Select(sample => (double)sample)],
            (high + band * shelf / q + shelf * shelf) / scale,
            2 * (shelf * shelf - high) / scale,
            (high - band * shelf / q + shelf * shelf) / scale,
            2 * (shelf * shelf - 1) / scale,
            (1 - shelf / q + shelf * shelf) / scale
        );
        (double low, double lowQ) = (Math.Tan(Math.PI * 38.135 / rate), 0.50033);
        double lowScale = 1 + low / lowQ + low * low;
        // The weights 1, -2, 1 add up to 0, so a constant offset dies away.
        return Biquad(shelved, 1, -2, 1, 2 * (low * low - 1) / lowScale, (1 - low / lowQ + low * low) / lowScale);
    }

    /// <summary>
    /// Each output depends on the two inputs and the two outputs before it, taken as 0 at the
    /// start. There is no a0: callers divide the feedback weights by their scale first, so that it
    /// is 1.
    /// </summary>
    private static double[] Biquad(double[] input, double b0, double b1, double b2, double a1, double a2)
    {
        double[] output = new double[input.Length];
        (double x1, double x2, double y1, double y2) = (0, 0, 0, 0);
        for (int i = 0; i < input.Length; i++)
        {
            output[i] = b0 * input[i] + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, input[i], y1, output[i]);
        }
        return output;
    }

    /// <summary>A click is a sharper bend about the seam than any in the rest of the loop.</summary>
    private static bool ClicksAtSeam(float[] samples)
    {
        const int seam = 2 * Millisecond;
        // Moves the last 2 ms to the front, so the seam lies inside the array with 2 ms on either
        // side of it, within the first 2 * seam bends.
        float[] turned = [.. samples[^seam..], .. samples[..^seam]];
        // The second difference is 0 on a straight line such as 1, 2, 3 and 6 on the kink 1, 2, 9.
        float[] bends =
        [
            .. Enumerable.Range(0, turned.Length - 2).Select(i => turned[i] - 2 * turned[i + 1] + turned[i + 2]),
        ];
        return Peak(bends.AsSpan(..(2 * seam))) > 1.5f * Peak(bends.AsSpan((2 * seam)..));
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// Mean power over the given count, even if fewer samples are there; the missing ones count as
    /// silence, so a half-filled window reads 3 dB lower. A steady 0.1 gives -20 dB, and silence
    /// gives minus infinity.
    /// </summary>
    private static float Decibels(ReadOnlySpan<float> samples, int over)
    {
        double energy = 0;
        foreach (float sample in samples[..Math.Min(over, samples.Length)])
            energy += sample * sample;
        return (float)(10 * Math.Log10(energy / over));
    }
}
