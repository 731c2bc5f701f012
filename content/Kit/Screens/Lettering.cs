using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haulworks.Content;

/// <summary>Chunky words set into art: each letter in its colour on a white rim, over a soft shadow, like a sticker.</summary>
public static class Lettering
{
    private const int RimSteps = 16;

    /// <summary>Paints the words centred on a point of a canvas. Colour tags colour single letters.</summary>
    /// <param name="rim">The white edge round the letters, in pixels of the canvas.</param>
    public static void Paint(SKCanvas canvas, string words, float size, Vector2 centre, float rim)
    {
        Texture ink = TextPicture.Paint(words, size, Palette.Ink);
        Texture white = TextPicture.Paint(StripTags(words), size, Color.White);
        Texture shadow = TextPicture.Paint(StripTags(words), size, Palette.Ink.WithAlpha(0.35f));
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

    private static string StripTags(string words) => System.Text.RegularExpressions.Regex.Replace(words, "<[^>]*>", "");

    private static void Draw(SKCanvas canvas, Texture texture, Vector2 at)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        byte[] bytes = MemoryMarshal.AsBytes(texture.Pixels.AsSpan()).ToArray();
        Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        using SKImage image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default);
    }
}
