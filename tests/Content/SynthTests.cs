/*
 * Tests scores and instruments by reading back the samples they make. Performed plays a score on a
 * fake instrument that writes a note's pitch and length as two samples, and turns these marks into
 * text that can be compared.
 */
namespace Haulworks.Tests;

public class SynthTests
{
    /// <summary>The notes of a score as "seconds:hertz:length", found by playing it on an instrument that marks each one.</summary>
    private static string Performed(Score score, float swing = 0)
    {
        // The pitch is written above 0 and the length below it, so the sign tells the two apart.
        float[] marks = score.On((hertz, seconds) => new([hertz, -seconds]), step: 1, swing).Samples;
        return string.Join(
            ' ',
            marks
                .Index()
                .Where(mark => mark.Item > 0)
                .Select(mark => $"{mark.Index / Wave.Rate}:{mark.Item:F0}:{-marks[mark.Index + 1]}")
        );
    }

    [Fact]
    public void A_score_plays_its_notes_in_time_and_in_tune()
    {
        // The dash holds A4 for a second step, the dot rests, and the comma splits step 3 between
        // two notes, the latter held for one step more.
        Assert.Equal("0:440:2 3:233:0.5 3.5:370:1.5", Performed(Score.Of("A4 - . | Bb3,F#4 - .")));
        // Swing delays the second step of a pair: it starts at 1.25 and lasts 0.75, and the third
        // is back on time at 2.
        Assert.Equal(
            "0:440:1.25 1.25:440:0.75 2:880:1.25",
            Performed(Score.Of("A4") * 2 + Score.Of("A4").Transposed(12), swing: 0.25f)
        );
        Assert.Equal("0:110:1 1:131:1 2:87:1 3:123:1", Performed(Score.Vamp("Am F,G", "1 3", lowest: "E2")));
    }

    [Theory]
    [InlineData("C4 D4 | E4")]
    [InlineData("H4")]
    [InlineData("C")]
    public void A_slip_in_a_score_is_refused(string text) => Assert.Throws<FormatException>(() => Score.Of(text));

    [Fact]
    public void Every_instrument_sounds_the_note_that_it_is_given() =>
        Assert.All<Instrument>(
            [
                Instruments.Marimba,
                Instruments.Chime,
                Instruments.Bass,
                Instruments.Strings,
                Instruments.Whistle,
                Instruments.Brass,
                Instruments.Reed,
            ],
            instrument =>
            {
                float[] samples = instrument(440, 1).Samples;
                // The size of one Fourier sum, largest at the frequency that fits the tone best.
                double Strength(int hertz) =>
                    samples
                        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Wave.Rate))
                        .Aggregate(Complex.Add)
                        .Magnitude;
                Assert.InRange(Enumerable.Range(425, 30).MaxBy(Strength), 439, 441);
            }
        );
}
