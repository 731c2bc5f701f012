using SkiaSharp;

namespace Haulworks.Engine;

/// <summary>A picture for an <see cref="Image"/>: fixed pixels, or a drawing that is painted as finely as it is shown.</summary>
public sealed class Sprite
{
    private const int LongestSide = 2048;

    private readonly Func<int, Texture> rasterise;
    private readonly Dictionary<int, Texture> textures = [];

    public Sprite(Texture texture)
    {
        Size = new(texture.Width, texture.Height);
        rasterise = _ => texture;
    }

    /// <param name="draw">Paints from (0, 0) at the upper left to <paramref name="size"/>; not before it is shown.</param>
    public Sprite(Vector2 size, Action<SKCanvas> draw)
    {
        Size = size;
        rasterise = step =>
        {
            Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(size * MathF.Pow(2, step / 2f)));
            return Texture.Paint(
                (int)pixels.X,
                (int)pixels.Y,
                canvas =>
                {
                    canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
                    draw(canvas);
                }
            );
        };
    }

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The frame that keeps its size while the middle stretches; none for a picture that scales as a whole.</summary>
    public Insets Border { get; init; }

    /// <summary>The picture with at least that many pixels to a unit, as far as it has them.</summary>
    public Texture TextureAt(float pixelsPerUnit)
    {
        // Steps of half an octave: a thing that grows is painted a few times, not in every frame.
        float finest = MathF.Floor(2 * MathF.Log2(LongestSide / MathF.Max(Size.X, Size.Y)));
        int step = (int)MathF.Min(finest, MathF.Ceiling(2 * MathF.Log2(MathF.Max(pixelsPerUnit, 0.01f)) - 0.01f));
        if (!textures.TryGetValue(step, out Texture? texture))
            textures[step] = texture = rasterise(step);
        return texture;
    }
}
