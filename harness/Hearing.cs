using System.Runtime.CompilerServices;

namespace Haulworks.Harness;

/// <summary>What came out of the speakers over some frames.</summary>
public sealed record Recording(float[] Left, float[] Right)
{
    private const float Audible = 1e-3f;

    public float Peak => Left.Concat(Right).Max(MathF.Abs);

    public bool IsSilent => Peak < Audible;

    /// <summary>Seconds from the first audible sample to the last.</summary>
    public float AudibleSeconds =>
        (Array.FindLastIndex(Left, IsAudible) - Array.FindIndex(Left, IsAudible)) / (float)Mixer.SampleRate;

    /// <summary>The largest jump from one sample to the next: a click shows here.</summary>
    public float LargestStep => Left.Zip(Left.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    public static Recording operator +(Recording first, Recording second) =>
        new([.. first.Left, .. second.Left], [.. first.Right, .. second.Right]);

    private static bool IsAudible(float sample) => MathF.Abs(sample) >= Audible;
}

public static class Hearing
{
    private static readonly ConditionalWeakTable<App, StrongBox<int>> LastFrameHeard = [];

    /// <summary>Lets the time pass and returns its sound. Recordings in a row join up without a gap.</summary>
    public static Recording Listen(this App app, float seconds)
    {
        StrongBox<int> lastHeard = LastFrameHeard.GetValue(app, _ => new(-1));
        if (lastHeard.Value != Time.Frame)
            Mixer.Output = MixerOutput.Recording;

        int perFrame = (int)MathF.Round(Mixer.SampleRate * Time.FrameLength) * Mixer.Channels;
        float[] mix = new float[(int)MathF.Round(seconds / Time.FrameLength) * perFrame];
        for (int at = 0; at < mix.Length; at += perFrame)
        {
            app.Step();
            Mixer.Read(mix.AsSpan(at, perFrame));
        }
        lastHeard.Value = Time.Frame;
        return new([.. mix.Where((_, i) => i % 2 == 0)], [.. mix.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>A clip that holds one level, so that the mix shows the gain itself.</summary>
    public static SoundClip Level(float seconds, float level = 0.5f) =>
        new("level", seconds, samples => Array.Fill(samples, level));
}
