namespace Haulworks.Engine;

/// <summary>Keeps a stereo mix within -1 to 1: it turns loud passages down and rounds off what is too sudden for that.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.2f * Mixer.SampleRate);

    private float level = Knee;

    public Vector2 Limit(Vector2 frame)
    {
        float peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        level += (peak - level) * (peak > level ? Attack : Release);
        frame *= Knee / level;
        return new(Round(frame.X), Round(frame.Y));
    }

    private static float Round(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
