/*
 * Paints the grass, then scatters patches and small plants over ground that no claim covers.
 * IsFree knows just the claims made so far, so Lay has to run after the layers that claim room.
 * Its last two loops leave the choice of plant to Grow. Points and choices come from the rug's one
 * seeded dice, so an extra draw changes what follows it.
 */
using static Haulworks.Content.MapLayout;

namespace Haulworks.Content;

/// <summary>The grass, and the small things that grow wherever nothing else stands.</summary>
internal static class Meadow
{
    public static void Lay(Rug rug)
    {
        rug.Box(Tier.Grass, Palette.Grass, new(default, new(2 * Horizon)));

        var land = Rect.Between(new(-270, Seaside.BeachStart), new(270, 240));
        foreach (Vector2 at in rug.Scatter(land, 20).Where(at => rug.IsFree(at, 0.1f)))
        {
            Vector2 size = new(rug.Dice.Range(9f, 20f), rug.Dice.Range(7f, 14f));
            if (rug.Dice.Value < 0.6f)
                rug.Blob(Tier.Patch, Maths.Lerp(Palette.Grass, Palette.GrassPatch, 0.75f), at, size, 0.12f);
            else
                rug.Blob(Tier.Sheen, Color.Hex(0x9DD966), at, size * 1.2f, 0.12f);
        }

        foreach (
            Vector2 at in rug.Scatter(Rect.Between(new(-Reach), new(Reach)), 6.2f).Where(at => rug.IsFree(at, 1.2f))
        )
            Grow(rug, at);
        foreach (Vector2 at in rug.Scatter(land, 12).Where(at => !CameraLimits.Contains(at) && rug.IsFree(at, 1.2f)))
            Grow(rug, at);
    }

    /// <summary>
    /// One draw picks the plant: 42% tufts, 32% flowers, 2.5% toadstools, 3.5% pebbles, and from
    /// 0.8 up the spot stays bare. The flower's colour comes from a 23 by 19 tile: (50, -10) gives
    /// |2 * 3 - 1 * 2| = 4.
    /// </summary>
    private static void Grow(Rug rug, Vector2 at)
    {
        // Flowers of one colour keep together, as if they had seeded themselves.
        int kind = (int)MathF.Abs(MathF.Floor(at.X / 23) * 3 + MathF.Floor(at.Y / 19) * 2) % Plants.Flowers.Length;
        switch (rug.Dice.Value)
        {
            case < 0.42f:
                rug.Strew(Plants.Tufts, at);
                break;
            case < 0.74f:
                rug.Strew([Plants.Flowers[kind]], at);
                break;
            case < 0.765f:
                rug.Strew([Plants.Toadstools], at);
                break;
            case < 0.8f:
                rug.Strew(Plants.Pebbles, at);
                break;
        }
    }
}
