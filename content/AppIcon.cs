using SkiaSharp;

namespace Haulworks.Content;

/// <summary>
/// The game's icon, one picture wherever the game is named: a dump truck on a yellow tile, in plain shapes that still
/// read at 16 pixels. The About page shows it, and the desktop gives it to the window and, through <c>tools icon</c>,
/// to the Windows program.
/// </summary>
public static class AppIcon
{
    /// <summary>The side that the picture is drawn for.</summary>
    private const int Side = 128;

    /// <summary>As a sprite, to be shown at any size.</summary>
    public static Sprite Sprite => field ??= new(new(Side, Side), Draw);

    /// <summary>Painted once, so many pixels a side.</summary>
    public static Texture Paint(int side) =>
        Texture.Paint(
            side,
            side,
            canvas =>
            {
                canvas.Scale((float)side / Side);
                Draw(canvas);
            }
        );

    private static void Draw(SKCanvas canvas)
    {
        Slab(0xFFC421, x: 2, y: 2, width: 124, height: 124, radius: 28);
        Slab(0xD49A56, x: 22, y: 28, width: 40, height: 36, radius: 16);
        Slab(0xE8483F, x: 13, y: 44, width: 58, height: 36, radius: 7);
        Slab(0xE8483F, x: 75, y: 34, width: 40, height: 50, radius: 11);
        Slab(0xBFE9FF, x: 85, y: 42, width: 23, height: 19, radius: 6);
        Slab(0x39404E, x: 15, y: 78, width: 100, height: 11, radius: 5);
        foreach (float x in new[] { 22, 76 })
        {
            Slab(0x39404E, x, y: 74, width: 32, height: 32, radius: 16);
            Slab(0xFFF6DD, x + 10, y: 84, width: 12, height: 12, radius: 6);
        }

        void Slab(uint rgb, float x, float y, float width, float height, float radius)
        {
            using var paint = new SKPaint { Color = 0xFF000000 | rgb, IsAntialias = true };
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }
    }
}
