using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Haulworks.Content;

/// <summary>Sprites from SVG. Asking twice gives the same sprite, and nothing is painted before it is shown.</summary>
public static class Art
{
    private static readonly Dictionary<(string Svg, Insets Border), Sprite> Sprites = [];

    /// <summary>A file under content/Art by its path without the ending, such as "Icons/Play". Its view box is its size.</summary>
    /// <param name="border">The frame that does not stretch, for a sprite that is to be sliced.</param>
    public static Sprite Load(string path, Insets border = default) => FromSvg(Source(path), border);

    /// <summary>Such a file's text, to set it into a drawing.</summary>
    public static string Source(string path)
    {
        using var file = new StreamReader(
            typeof(Art).Assembly.GetManifestResourceStream($"Art/{path}")
                ?? throw new FileNotFoundException($"There is no picture Art/{path}.svg.")
        );
        return file.ReadToEnd();
    }

    /// <summary>A sprite of the given size from SVG elements, for art that code varies.</summary>
    public static Sprite Draw(float width, float height, string elements, Insets border = default) =>
        FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{elements}</svg>""", border);

    /// <summary>A white rectangle with round corners that stretches to any size; an image's colour tints it.</summary>
    public static Sprite Rounded(float radius)
    {
        float side = 2 * radius + 4;
        return Draw(side, side, $"""<rect width="{side}" height="{side}" rx="{radius}" fill="#fff"/>""", radius + 1);
    }

    /// <summary>The colour as SVG writes it, without its alpha.</summary>
    public static string Svg(this Color color)
    {
        ByteColor bytes = color;
        return $"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}";
    }

    private static Sprite FromSvg(string svg, Insets border)
    {
        if (Sprites.TryGetValue((svg, border), out Sprite? known))
            return known;
        Vector2 size = ViewBoxSize(svg);
        return Sprites[(svg, border)] = new(size, canvas => Paint(canvas, svg, size)) { Border = border };
    }

    private static Vector2 ViewBoxSize(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new(float.Parse(width), float.Parse(height))
            : throw new FormatException("A picture needs a viewBox of four numbers.");
    }

    private static void Paint(SKCanvas canvas, string svg, Vector2 size)
    {
        using var document = new SKSvg();
        SKPicture picture = document.FromSvg(svg) ?? throw new FormatException("A picture could not be read.");
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
