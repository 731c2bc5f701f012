using Haulworks.Game;
using QFCommon;

namespace Haulworks.Tests;

/// <summary>Holds every sound to the rules that keep the game kind to small ears.</summary>
public class SoundQualityTests
{
    private const int Millisecond = Mixer.SampleRate / 1000;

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
        SoundClip Hum(float hertz) => Mastering.Loop("hum", 1, Loudness.Quiet, () => Wave.Tone(1, hertz));

        Assert.Empty(Faults(Hum(200), loop: true));
        Assert.Equal(["clicks at its seam"], Faults(Hum(200.3f), loop: true));
    }

    [Fact]
    public void Every_vehicle_and_interface_name_has_a_sound_where_it_is_played()
    {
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
        Assert.Equal(Names(typeof(HwSoundsNameVehicle)), Held(VehicleSounds.All.Select(Sounds.ForVehicle)));
    }

    [Fact]
    public void Both_tunes_are_equally_long_loops()
    {
        Assert.All(Tunes.Set.Sounds, piece => Assert.True(piece.looping));
        Assert.InRange(Assert.Single(Tunes.Set.Sounds.Select(piece => piece.audioClips[0].Length).Distinct()), 45, 120);
    }

    private static IEnumerable<string> Faults(SoundClip clip, bool loop)
    {
        float[] samples = new float[clip.Frames];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = clip.Samples[i * clip.Channels];
        float peak = Peak(samples);
        float loudest = Enumerable
            .Range(0, samples.Length / (10 * Millisecond))
            .Max(hop => Decibels(samples.AsSpan(hop * 10 * Millisecond), over: 100 * Millisecond));
        float highs =
            Decibels(new Wave(samples).HighPass(5000).HighPass(5000).Samples, samples.Length)
            - Decibels(samples, samples.Length);

        if (!(peak < 0.9f))
            yield return $"peaks at {peak}";
        if (!Enum.GetValues<Loudness>().Any(level => MathF.Abs(loudest - (int)level) < 1))
            yield return $"is {loudest:F1} dB loud";
        if (highs > -24)
            yield return $"has harsh highs at {highs:F1} dB";
        if (MathF.Abs(samples.Average()) > 0.002f)
            yield return "is off centre";

        if (loop && ClicksAtSeam(samples))
            yield return "clicks at its seam";
        if (!loop && Peak(samples.AsSpan(..Millisecond)) > 0.1f * peak)
            yield return "starts hard";
        if (!loop && Decibels(samples.AsSpan(^(40 * Millisecond)..), 40 * Millisecond) > loudest - 25)
            yield return "is cut off";
    }

    /// <summary>A click is a sharper bend about the seam than any in the rest of the loop.</summary>
    private static bool ClicksAtSeam(float[] samples)
    {
        const int seam = 2 * Millisecond;
        float[] turned = [.. samples[^seam..], .. samples[..^seam]];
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

    private static float Decibels(ReadOnlySpan<float> samples, int over)
    {
        double energy = 0;
        foreach (float sample in samples[..Math.Min(over, samples.Length)])
            energy += sample * sample;
        return (float)(10 * Math.Log10(energy / over));
    }
}
