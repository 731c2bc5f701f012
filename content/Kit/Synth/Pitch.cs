using System.Globalization;

namespace Haulworks.Content;

/// <summary>Notes by name, such as "C4" (middle C), "F#5" or "Bb2", in equal temperament with A4 at 440 Hz.</summary>
public static class Pitch
{
    private const string Letters = "C D EF G A B";
    private const int A4 = 57;

    public static float Hertz(string note) => Hertz(Semitones(note));

    public static float Hertz(int semitones) => 440 * MathF.Pow(2, (semitones - A4) / 12f);

    /// <summary>The note's height above C0.</summary>
    public static int Semitones(string note)
    {
        int letter = Letters.IndexOf(note[0]);
        int? accidental =
            note.Length < 2
                ? null
                : note[1..^1] switch
                {
                    "" => 0,
                    "#" => 1,
                    "b" => -1,
                    _ => null,
                };
        if (letter < 0 || accidental is null)
            throw new FormatException($"\"{note}\" is not a note.");
        return letter + accidental.Value + 12 * int.Parse(note[^1..], CultureInfo.InvariantCulture);
    }
}
