using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Haulworks.Engine;

/// <summary>A shaped glyph. Lengths are in ems, with y up.</summary>
/// <param name="Character">The index of the first character of the cluster that it belongs to.</param>
internal readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset);

/// <summary>One font file, ready to shape text and to draw it.</summary>
internal sealed class Typeface
{
    private const int UnitsPerEm = 1024;
    private const float ItalicSlant = -0.2f;

    // A caret or a link may end between any two letters.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    // Never disposed: Skia hands the same system typeface to everything in the process.
    private readonly SKTypeface face;
    private readonly Font shaper;

    private Typeface(SKTypeface face, SKStreamAsset file, int index)
    {
        this.face = face;
        using Blob tables = file.ToHarfBuzzBlob();
        using var faceTables = new Face(tables, index);
        shaper = new(faceTables);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    /// <summary>
    /// Reads the font file behind a typeface; null where the system keeps the file to itself, as some font managers do
    /// for their default face, so that shaping cannot read its tables.
    /// </summary>
    public static Typeface? Open(SKTypeface face) =>
        face.OpenStream(out int index) is { } file ? new Typeface(face, file, index) : null;

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Shapes a stretch of the text, from left to right, and adds its glyphs to the list.</summary>
    public void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer { Direction = Direction.LeftToRight };
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);

        foreach ((GlyphInfo info, GlyphPosition place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            Vector2 offset = new Vector2(place.XOffset, place.YOffset) / UnitsPerEm;
            glyphs.Add(new((ushort)info.Codepoint, (int)info.Cluster, (float)place.XAdvance / UnitsPerEm, offset));
        }
    }

    public SKFont At(float pixels, TextStyle style) =>
        new(face, pixels, skewX: style.Italic ? ItalicSlant : 0)
        {
            Embolden = style.Bold && !face.IsBold,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
        };
}
