namespace Haulworks.Engine;

/// <summary>The box that a text is set in, and how it may give way to it.</summary>
/// <param name="SmallestScale">How far it may shrink to fit; 1 for not at all.</param>
internal readonly record struct TextFrame(Vector2 Size, bool Wraps, float SmallestScale);

/// <summary>A shaped text broken into lines for a frame.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;

    private readonly List<TextLine> lines = [];

    public TextBlock(ShapedText text, TextFrame frame)
    {
        (Text, Frame) = (text, frame);
        while (!TrySet() && Scale > frame.SmallestScale)
            Scale = MathF.Max(frame.SmallestScale, Scale * ShrinkStep);
    }

    public ShapedText Text { get; }
    public TextFrame Frame { get; }
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>How far it had to shrink. The measures of lines and clusters are those before shrinking.</summary>
    public float Scale { get; } = 1;

    public Vector2 Size { get; private set; }

    /// <summary>Each line's box, when the block is aligned in a rectangle.</summary>
    public Rect[] LineBoxes(Rect area, Align alignment)
    {
        var boxes = new Rect[lines.Count];
        float y = area.Max.Y - (area.Height - Size.Y) * alignment.FromTopLeft.Y;
        for (int i = 0; i < boxes.Length; i++)
        {
            (float width, float height) = (lines[i].Width * Scale, lines[i].Height * Scale);
            y -= height;
            boxes[i] = new(area.X + (area.Width - width) * alignment.Anchor.X, y, width, height);
        }
        return boxes;
    }

    /// <summary>How far into a line its characters reach that stand before an index of the written text.</summary>
    public float WidthBefore(TextLine line, int source)
    {
        float width = 0;
        for (int i = line.Start; i < line.End && Text.Clusters[i].Source < source; i++)
            width += Text.Clusters[i].Width;
        return width * Scale;
    }

    private bool TrySet()
    {
        bool wordsAreWhole = Text.Break(Frame.Wraps ? Frame.Size.X / Scale : float.PositiveInfinity, lines);
        Size = new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.Height)) * Scale;
        return wordsAreWhole && Vector2.LessThanOrEqualAll(Size, Frame.Size + new Vector2(0.1f));
    }
}
