namespace Haulworks.Content;

/// <summary>
/// Notes on a grid of equal steps. In writing, each word is one step: a note ("C5"), a chord ("C5+E5"), several notes
/// that share the step ("C5,D5"), "-" to hold, "." to rest, and "x" or "o" for a drum hit hard or softly. A "|" ends
/// a bar, and all bars must be equally long. Scores follow each other with <c>+</c> and repeat with <c>*</c>.
/// </summary>
public sealed class Score
{
    private const float SoftHit = 0.5f;

    private readonly Note[] notes;

    private Score(IEnumerable<Note> notes, int steps) => (this.notes, Steps) = ([.. notes], steps);

    public int Steps { get; }

    public static Score operator +(Score first, Score second) =>
        new(
            [.. first.notes, .. second.notes.Select(note => note with { Step = note.Step + first.Steps })],
            first.Steps + second.Steps
        );

    public static Score operator *(Score score, int times) =>
        Enumerable.Repeat(score, times).Aggregate((a, b) => a + b);

    public static Score Of(string text) =>
        Read(text, (word, _) => word is "x" or "o" ? [0] : word.Split('+').Select(Pitch.Semitones));

    /// <summary>An accompaniment: one bar's pattern, played on each chord in turn.</summary>
    /// <param name="chords">One to a bar, such as "C Am F,G"; those joined by a comma share their bar.</param>
    /// <param name="pattern">A bar whose notes are 1, 3, 5 and 8 of the chord; "135" is three at once.</param>
    /// <param name="lowest">The lowest note that a chord's root may be.</param>
    public static Score Vamp(string chords, string pattern, string lowest) =>
        Words(chords)
            .Select(bar => bar.Split(','))
            .Select(bar =>
                Read(
                    pattern,
                    (word, share) => word.Select(degree => ChordNote(bar[(int)(share * bar.Length)], degree, lowest))
                )
            )
            .Aggregate((a, b) => a + b);

    /// <summary>Silence for as long as this score lasts.</summary>
    public Score Rested() => new([], Steps);

    public Score Transposed(int semitones) =>
        new(notes.Select(note => note with { Semitones = note.Semitones + semitones }), Steps);

    /// <param name="step">The seconds that one step takes.</param>
    /// <param name="swing">How late every second step comes, as a share of a step.</param>
    public Wave On(Instrument instrument, float step, float swing = 0)
    {
        Dictionary<(int, float), Wave> played = [];
        return Wave.Mix(notes.Select(note => (Seconds(note.Step), Sound(note), note.Strength)));

        float Seconds(float steps) => (steps + swing * (1 - MathF.Abs(steps % 2 - 1))) * step;

        Wave Sound(Note note)
        {
            float held = MathF.Round(Seconds(note.Step + note.Steps) - Seconds(note.Step), 3);
            if (!played.TryGetValue((note.Semitones, held), out Wave? wave))
                played[(note.Semitones, held)] = wave = instrument(Pitch.Hertz(note.Semitones), held);
            return wave;
        }
    }

    /// <param name="pitches">The notes that a word stands for, given how far through the text it comes.</param>
    private static Score Read(string text, Func<string, float, IEnumerable<int>> pitches)
    {
        string[][] bars = [.. text.Split('|').Select(Words)];
        if (bars.FirstOrDefault(bar => bar.Length != bars[0].Length) is { } odd)
            throw new FormatException($"The bar \"{string.Join(' ', odd)}\" does not have {bars[0].Length} steps.");

        string[] words = [.. bars.SelectMany(bar => bar)];
        return new(words.SelectMany(NotesOfStep), words.Length);

        IEnumerable<Note> NotesOfStep(string word, int step)
        {
            string[] parts = word.Split(',');
            float length = 1f / parts.Length;
            int holds = words.Skip(step + 1).TakeWhile(next => next == "-").Count();
            return from part in parts.Index()
                where part.Item is not ("-" or ".")
                from semitones in pitches(part.Item, (float)step / words.Length)
                let held = part.Index == parts.Length - 1 ? holds : 0
                select new Note(step + part.Index * length, length + held, semitones, part.Item == "o" ? SoftHit : 1);
        }
    }

    private static int ChordNote(string chord, char degree, string lowest)
    {
        int floor = Pitch.Semitones(lowest);
        int root = floor + (int)Maths.Repeat(Pitch.Semitones($"{chord.TrimEnd('m')}0") - floor, 12);
        return root
            + degree switch
            {
                '1' => 0,
                '3' => chord.EndsWith('m') ? 3 : 4,
                '5' => 7,
                '8' => 12,
                _ => throw new FormatException($"A chord has no note {degree}."),
            };
    }

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private readonly record struct Note(float Step, float Steps, int Semitones, float Strength);
}
