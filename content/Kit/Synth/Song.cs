namespace Haulworks.Content;

/// <summary>One player's part in a <see cref="Song"/>.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
public sealed record SongPart(Instrument Instrument, Score Score, float Gain, float Pan = 0)
{
    public SongPart(Wave drum, Score score, float gain, float pan = 0)
        : this((_, _) => drum, score, gain, pan) { }
}

/// <summary>The frame of a piece of music: bars of eight steps, two to a beat. Pieces in one frame stay in step.</summary>
public sealed record Song(float BeatsPerMinute, int Bars, float Swing)
{
    private const int StepsPerBar = 8;

    private float Step => 30 / BeatsPerMinute;

    /// <summary>A seamless stereo loop of the parts, each of which must fill the song exactly.</summary>
    public SoundClip Clip(string name, Func<SongPart[]> arrangement) =>
        Mastering.StereoLoop(
            name,
            Bars * StepsPerBar * Step,
            Loudness.Gentle,
            () =>
            {
                (SongPart Part, Wave Wave)[] tracks =
                [
                    .. arrangement().AsParallel().AsOrdered().Select(part => (part, Perform(part))),
                ];
                return side =>
                    Wave.Mix(
                            tracks.Select(track =>
                                (0f, track.Wave, track.Part.Gain * MathF.Sqrt(1 + side * track.Part.Pan))
                            )
                        )
                        .Reverb(0.16f, seconds: 1, size: 1.06f + side * 0.06f);
            }
        );

    private Wave Perform(SongPart part) =>
        part.Score.Steps == Bars * StepsPerBar
            ? part.Score.On(part.Instrument, Step, Swing)
            : throw new InvalidOperationException($"A part of {part.Score.Steps} steps does not fill {Bars} bars.");
}
