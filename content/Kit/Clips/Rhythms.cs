namespace Haulworks.Content;

/// <summary>Stock rhythms. With whole counts the repeating ones loop without a seam.</summary>
public static class Rhythms
{
    /// <summary>All of the amount, all of the time: a posture.</summary>
    public static Rhythm Held => _ => 1;

    /// <summary>To both sides of rest, as legs swing.</summary>
    /// <param name="phase">How far into a cycle it starts; a half is the other leg.</param>
    public static Rhythm Wave(float count = 1, float phase = 0) => share => float.SinPi(2 * (share * count + phase));

    /// <summary>Out and back smoothly, as breath goes.</summary>
    public static Rhythm Pulse(float count = 1, float phase = 0) =>
        share => (1 - float.CosPi(2 * (share * count + phase))) / 2;

    /// <summary>Arcs that rebound from rest, as a ball does.</summary>
    public static Rhythm Hops(float count = 1, float phase = 0) =>
        share => MathF.Abs(float.SinPi(share * count + phase));

    /// <summary>Swings that die away, as after a knock.</summary>
    public static Rhythm Wobble(float count = 3) => share => float.SinPi(2 * share * count) * (1 - share) * (1 - share);

    /// <summary>From rest to the whole amount, and stays.</summary>
    public static Rhythm Ramp(Ease ease = Ease.InOutSine) => share => ease.At(share);

    /// <summary>Eases in over the first share of the clip, holds, and eases out over as much of its end.</summary>
    public static Rhythm InAndOut(float edge = 0.2f) =>
        share => Ease.InOutSine.At(Maths.Clamp01(MathF.Min(share, 1 - share) / edge));

    /// <summary>Plays a whole rhythm between two shares of the clip, and holds its ends before and after.</summary>
    public static Rhythm Between(this Rhythm rhythm, float from, float to) =>
        share => rhythm(Maths.InverseLerp(from, to, share));

    /// <summary>One rhythm scaled by another: a wave of the hand that eases in and out.</summary>
    public static Rhythm Within(this Rhythm rhythm, Rhythm envelope) => share => rhythm(share) * envelope(share);
}
