using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Haulworks.Content;

/// <summary>Chunky words set into art: each letter in its colour on a white rim, over a soft shadow, like a sticker.</summary>
public static partial class Lettering
{
    private const int RimSteps = 16;

    /// <summary>Paints the words centred on a point of a canvas. Colour tags colour single letters.</summary>
    /// <param name="rim">The white edge round the letters, in pixels of the canvas.</param>
    public static void Paint(SKCanvas canvas, string words, float size, Vector2 centre, float rim)
    {
        string plain = Tags().Replace(words, "");
        using SKImage ink = Image(TextPicture.Paint(words, size, Palette.Ink));
        using SKImage white = Image(TextPicture.Paint(plain, size, Color.White));
        using SKImage shadow = Image(TextPicture.Paint(plain, size, Palette.Ink.WithAlpha(0.35f)));
        Vector2 corner = centre - new Vector2(ink.Width, ink.Height) / 2;

        Draw(canvas, shadow, corner + new Vector2(0, rim * 1.6f));
        for (int step = 0; step < RimSteps; step++)
        {
            float angle = step * MathF.Tau / RimSteps;
            Draw(canvas, white, corner + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * rim);
        }
        Draw(canvas, ink, corner);
    }

    /// <summary>How wide the words are painted, rim not counted.</summary>
    public static float WidthOf(string words, float size) => TextPicture.Paint(words, size, Palette.Ink).Width;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    private static SKImage Image(Texture texture) =>
        SKImage.FromPixelCopy(
            new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            MemoryMarshal.AsBytes(texture.Pixels.AsSpan())
        );

    private static void Draw(SKCanvas canvas, SKImage image, Vector2 at) =>
        canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default);
}
