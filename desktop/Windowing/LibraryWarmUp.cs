using System.Text.Json.Nodes;
using Haulworks.Content;
using QF.Base.Data;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;

namespace Haulworks.Desktop;

/// <summary>
/// Loads and exercises the vector and text libraries on another thread while the window opens, so that the first
/// picture, the maker's logo, need not wait for them. It touches none of the engine's caches but the JSON mapper's,
/// which is safe from any thread: the settings that the modules read before the first scene are mapped meanwhile.
/// </summary>
internal static class LibraryWarmUp
{
    public static void Start()
    {
        // The framework's records, and the tree that the preferences are kept in.
        Json.Prepare([.. QFBaseStartUpRecords.Types, typeof(JsonObject)]);
        Background.Run(Exercise);
    }

    private static void Exercise()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var document = new SKSvg();
        if (document.FromSvg(Art.Source("Starter/Quill")) is { } badge)
            surface.Canvas.DrawPicture(badge);

        // The packaged face, as the text does: the system's default may have no file for the shaper to read.
        using SKTypeface? face = SKTypeface.FromFile(Fonts.PackagedFile(bold: false));
        if (face is null)
            return;
        using var font = new SKFont(face, 24);
        using var paint = new SKPaint { IsAntialias = true };
        using var shaper = new SKShaper(face);
        surface.Canvas.DrawShapedText(shaper, "Haulworks", 0, 32, SKTextAlign.Left, font, paint);
    }
}
