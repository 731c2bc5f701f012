using static Haulworks.Content.Contour;

namespace Haulworks.Content;

/// <summary>A piston engine, as a train of soft exhaust beats.</summary>
/// <param name="Beats">Beats a second at full speed.</param>
/// <param name="Body">The note in hertz at which the exhaust rings.</param>
/// <param name="Rhythm">The strength of each cylinder in turn: an uneven one chugs, an even one purrs.</param>
/// <param name="Breath">How much air goes with each beat.</param>
/// <param name="Whine">The strength of the gears' tone.</param>
public sealed record Motor(int Beats, float Body, float[] Rhythm, float Breath = 0.5f, float Whine = 0.05f)
{
    private const int WhinePerBeat = 16;

    /// <summary>At full speed. It loops if the time holds a whole number of rounds of the cylinders.</summary>
    public Wave Running(float seconds) =>
        Firing(Enumerable.Range(0, (int)MathF.Round(seconds * Beats)).Select(beat => ((float)beat / Beats, 1f)))
        + Wave.Tone(seconds, Beats * WhinePerBeat, 0.3f) * Whine;

    /// <summary>The starter turns it over, it catches and revs, and it falls back to idle.</summary>
    public Wave Starting(float seconds)
    {
        float catches = seconds * 0.28f;
        Contour speed = Through((catches * 0.7f, 0.4f), (seconds * 0.55f, 1.6f), (seconds, 0.6f));
        Wave starter =
            Wave.Tone(catches, Body * 1.6f * Wobble(11, 0.16f), 0.6f, 0.4f, 0.2f)
            * (Swell(catches, 0.03f, 0.08f) * Wobble(11, 0.6f));
        return (starter * 0.16f + Firing(Moments(seconds, speed))) * Swell(seconds, 0.01f, seconds * 0.35f);
    }

    private IEnumerable<(float At, float Speed)> Moments(float seconds, Contour speed)
    {
        for (float at = 0; at < seconds; at += 1 / (Beats * speed[at]))
            yield return (at, speed[at]);
    }

    private Wave Firing(IEnumerable<(float At, float Speed)> beats) =>
        Wave.Mix(
            beats.Select((beat, i) => (beat.At, Beat(MathF.Sqrt(beat.Speed) * Body, i), Rhythm[i % Rhythm.Length]))
        );

    private Wave Beat(float hertz, int seed) =>
        Instruments.Struck(hertz, 0.11f, (1, 0.8f, 1), (2.1f, 0.55f, 0.7f), (3.3f, 0.3f, 0.5f))
        + Percussion.Puff(hertz * 4, 0.08f, seed) * Breath;
}
