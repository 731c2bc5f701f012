using SkiaSharp;

namespace Haulworks.Engine;

/// <summary>One line of text as pixels.</summary>
/// <param name="Origin">The pixel, from the upper left, at which its baseline starts.</param>
internal readonly record struct LinePicture(Texture Texture, Vector2 Origin)
{
    /// <summary>Room, in ems, for stacked marks and slanted letters that reach out of the line's box.</summary>
    private const float Overhang = 0.3f;

    private const int LongestSide = 8192;

    /// <param name="color">For the characters that no tag colours.</param>
    public static LinePicture Paint(ShapedText text, TextLine line, float pixelsPerUnit, Color color)
    {
        float margin = line.FontSize * Overhang;
        Vector2 origin = Vector2.Round(new Vector2(margin, margin + line.Baseline) * pixelsPerUnit);
        Vector2 size = new Vector2(line.Width + 2 * margin, line.Height + 2 * margin) * pixelsPerUnit;
        size = Vector2.Min(size + Vector2.One, new(LongestSide));

        void PaintClusters(SKCanvas canvas)
        {
            Vector2 pen = origin;
            for (int i = line.Start; i < line.End; i++)
            {
                Cluster cluster = text.Clusters[i];
                if (!cluster.IsBlank)
                    PaintCluster(canvas, cluster, pen, cluster.Size * pixelsPerUnit, cluster.Style.Color ?? color);
                pen.X += cluster.Width * pixelsPerUnit;
            }
        }

        return new(Texture.Paint((int)size.X, (int)size.Y, PaintClusters), origin);
    }

    private static void PaintCluster(SKCanvas canvas, Cluster cluster, Vector2 pen, float em, ByteColor color)
    {
        using SKFont font = cluster.Typeface.At(em, cluster.Style);
        using var builder = new SKTextBlobBuilder();
        SKPositionedRunBuffer run = builder.AllocatePositionedRun(font, cluster.Glyphs.Length);
        foreach ((int i, Glyph glyph) in cluster.Glyphs.Index())
        {
            run.Glyphs[i] = glyph.Id;
            run.Positions[i] = new(pen.X + glyph.Offset.X * em, pen.Y - glyph.Offset.Y * em);
            pen.X += glyph.Advance * em;
        }

        using SKTextBlob? blob = builder.Build();
        using var white = new SKPaint { Color = SKColors.White };
        using var dye = SKColorFilter.CreateBlendMode(
            new SKColor(color.R, color.G, color.B, color.A),
            SKBlendMode.SrcIn
        );
        using var dyed = new SKPaint { ColorFilter = dye };

        // Skia draws dark letters thinner than light ones. Dyeing white ones keeps every label at one weight.
        canvas.SaveLayer(blob!.Bounds, dyed);
        canvas.DrawText(blob, 0, 0, white);
        canvas.Restore();
    }
}
