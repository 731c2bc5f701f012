using System.Globalization;
using System.Text;

namespace Haulworks.Engine;

/// <summary>A letter with its marks: the smallest thing that a line is made of.</summary>
/// <param name="Source">Where it starts in the text as it was written, tags and all.</param>
/// <param name="Size">The font size, in canvas units like its width.</param>
/// <param name="First">Its first character.</param>
internal sealed record Cluster(
    int Source,
    char First,
    Glyph[] Glyphs,
    Typeface Typeface,
    TextStyle Style,
    float Size,
    bool MayStartLine
)
{
    public float Width { get; } = First == '\n' ? 0 : Glyphs.Sum(glyph => glyph.Advance) * Size;
    public bool IsBlank => Scripts.IsBlank(First);
}

/// <summary>The clusters from <paramref name="Start"/> up to <paramref name="End"/>, set on one line.</summary>
/// <param name="Width">Without the blanks at its end.</param>
/// <param name="FontSize">The largest on the line.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float FontSize)
{
    public float Height => FontSize * 1.36f;

    /// <summary>Measured from the top, so that capitals sit in the middle of the line.</summary>
    public float Baseline => Height / 2 + FontSize * 0.36f;
}

/// <summary>A text turned into glyphs once, which can then be broken into lines of any width.</summary>
internal sealed class ShapedText
{
    // A label that was sized to its text must not wrap over a rounding error.
    private const float Slack = 0.01f;

    private readonly List<Cluster> clusters = [];
    private readonly float fontSize;

    public ShapedText(Markup text, float fontSize)
    {
        this.fontSize = fontSize;
        Typeface[] typefaces = ChooseTypefaces(text);
        for (int start = 0, end = 1; end <= typefaces.Length; end++)
        {
            bool runGoesOn =
                end < typefaces.Length
                && typefaces[end] == typefaces[start]
                && text.Characters[end].Style == text.Characters[start].Style;
            if (runGoesOn)
                continue;
            AddRun(text, start, end, typefaces[start]);
            start = end;
        }
    }

    public IReadOnlyList<Cluster> Clusters => clusters;

    /// <summary>True when a tag colours some of it.</summary>
    public bool HasColors { get; private set; }

    /// <summary>Fills the list with its lines, and returns false if that meant cutting through a word.</summary>
    public bool Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsAreWhole = true;
        for (int start = 0; start < clusters.Count; start = lines[^1].End)
        {
            int end = EndOfLine(start, width);
            wordsAreWhole &= end == clusters.Count || clusters[end].MayStartLine || clusters[end - 1].First == '\n';
            lines.Add(Measure(start, end));
        }
        if (clusters is [] or [.., { First: '\n' }])
            lines.Add(new(clusters.Count, clusters.Count, 0, fontSize));
        return wordsAreWhole;
    }

    private static Typeface[] ChooseTypefaces(Markup text)
    {
        string language = Fonts.HanLanguageOf(text.Plain);
        var typefaces = new Typeface[text.Plain.Length];
        for (int start = 0; start < typefaces.Length; )
        {
            // Marks stay in the typeface of the letter that carries them.
            int length = StringInfo.GetNextTextElementLength(text.Plain, start);
            Rune.DecodeFromUtf16(text.Plain.AsSpan(start), out Rune letter, out _);
            Array.Fill(typefaces, Fonts.For(letter.Value, text.Characters[start].Style.Bold, language), start, length);
            start += length;
        }
        return typefaces;
    }

    private void AddRun(Markup text, int start, int end, Typeface typeface)
    {
        List<Glyph> glyphs = [];
        typeface.Shape(text.Plain, start, end - start, glyphs);
        foreach (IGrouping<int, Glyph> group in glyphs.GroupBy(glyph => glyph.Character))
        {
            (int source, TextStyle style) = text.Characters[group.Key];
            char first = text.Plain[group.Key];
            bool mayStartLine = group.Key > 0 && Scripts.MayBreakBetween(text.Plain[group.Key - 1], first);
            clusters.Add(new(source, first, [.. group], typeface, style, style.Size ?? fontSize, mayStartLine));
            HasColors |= style.Color is not null;
        }
    }

    private int EndOfLine(int start, float width)
    {
        int? lastChance = null;
        float x = 0;
        for (int i = start; i < clusters.Count; i++)
        {
            if (clusters[i].First == '\n')
                return i + 1;
            if (i > start && clusters[i].MayStartLine)
                lastChance = i;
            x += clusters[i].Width;
            if (i > start && x > width + Slack && !clusters[i].IsBlank)
                return lastChance ?? i;
        }
        return clusters.Count;
    }

    private TextLine Measure(int start, int end)
    {
        (float x, float width, float size) = (0, 0, 0);
        for (int i = start; i < end; i++)
        {
            x += clusters[i].Width;
            width = clusters[i].IsBlank ? width : x;
            size = MathF.Max(size, clusters[i].Size);
        }
        return new(start, end, width, size);
    }
}
