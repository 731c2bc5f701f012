namespace Haulworks.Engine;

/// <summary>A line of text painted once into a picture, for text that a model wears rather than a canvas shows.</summary>
public static class TextPicture
{
    /// <summary>
    /// Paints the line with its colour tags, on a transparent margin of about a third of its size all round, and with
    /// the same fallback by script as a <see cref="Text"/>.
    /// </summary>
    /// <param name="pixels">The font size in pixels.</param>
    public static Texture Paint(string text, float pixels, Color color, bool bold = true)
    {
        var shaped = new ShapedText(new Markup(text, bold, readTags: true), pixels);
        List<TextLine> lines = [];
        shaped.Break(float.PositiveInfinity, lines);
        return lines is [var line, ..] ? LinePicture.Paint(shaped, line, 1, color).Texture : new Texture(1, 1);
    }
}
