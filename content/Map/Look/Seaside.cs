/*
 * Paints the beach and sea as overlapping bands from north to south, then sets out shells,
 * parasols, boats and a lighthouse. Lay first claims the whole south, which keeps later layers off
 * it. Band draws a strip with a wavy north edge, and Ripple a small wave on the water. Other
 * layers use BeachStart and Sand, so changing them reaches beyond the beach.
 */
using static Haulworks.Content.MapLayout;

namespace Haulworks.Content;

/// <summary>The beach and the sea, which close the map to the south, where nothing may stand in the camera's way.</summary>
internal static class Seaside
{
    /// <summary>The z at which the grass ends.</summary>
    public const float BeachStart = -147;

    /// <summary>
    /// The bands are measured from here, but the props below have fixed z values and must be moved
    /// along with it.
    /// </summary>
    private const float Waterline = -166;

    public static readonly Color Sand = Color.Hex(0xF8E3AE);
    public static readonly Color Shallows = Color.Hex(0x93E2F2);

    public static void Lay(Rug rug)
    {
        // The extra 2 in depth puts the claim's north edge at -146, one unit inland of the beach.
        rug.Claim(new Plot(new(0, BeachStart - Horizon / 2), new(2 * Horizon, Horizon + 2)));
        // A band starts north of where the one before it ends, by 4.7 or more. The waves swing at
        // most 1.4 * 2 = 2.8, so no gap opens between them.
        Band(rug, Tier.Tone, Sand, BeachStart, Waterline - 4, sway: 1.4f);
        Band(rug, Tier.Track, Color.Hex(0xEBCF95), Waterline + 2.6f, Waterline - 5);
        Band(rug, Tier.Road, Color.White, Waterline, Waterline - 6);
        Band(rug, Tier.YardRim, Shallows, Waterline - 1.3f, Waterline - 12);
        Band(rug, Tier.Yard, Palette.Water, Waterline - 7, Waterline - 24);
        Band(rug, Tier.Slab, Color.Hex(0x47B5E8), Waterline - 18, -Horizon);

        foreach (Vector2 at in rug.Scatter(Rect.Between(new(-260, -206), new(260, -174)), 16))
            Ripple(rug, at);
        // The wet sand's waves reach north to -163.4 + 2.8 = -160.6, so raising z to at least -160
        // keeps the shells on dry sand.
        foreach (Vector2 at in rug.Scatter(Rect.Between(new(-260, -163), new(260, -152)), 11).Where(OffRiver))
            rug.Strew([.. Beach.Starfish, Plants.Pebbles[1]], at with { Y = MathF.Max(at.Y, -160) });

        for (int i = 0; i < 8; i++)
        {
            // Sets stand 46 apart and shift by up to 5, so parasols keep at least 36 between them,
            // more than the 26 that a set reaches east.
            Vector2 at = new(-182 + 46 * i + rug.Dice.Range(-5f, 5f), -157);
            Color color = Buildings.Bright[i % Buildings.Bright.Length];
            rug.Stand(Beach.Parasol(color), at);
            rug.Box(Tier.Pavement, color.Lighter(0.25f), new(at + new Vector2(6, -1.5f), new(3.2f, 6), 14), 0.3f);
            rug.Box(Tier.Road, Color.White, new(at + new Vector2(6, -1.5f), new(3.2f, 1.2f), 14));
            rug.Stand(i % 2 == 0 ? Beach.Sandcastle : Beach.Ball, at + new Vector2(21, -0.5f), 20 * i);
            if (i % 2 == 0)
                rug.Stand(Beach.Boat(color), at + new Vector2(26, -21), 70 + 9 * i);
            else
                rug.Stand(Beach.SwimRing, at + new Vector2(20, -16));
        }
        rug.Stand(Beach.Lighthouse, new(180, -153));
    }

    public static void Ripple(Rug rug, Vector2 at) =>
        rug.Ribbon(
            Tier.Marking,
            Color.Hex(0xD5F4FC),
            [.. Enumerable.Range(-3, 7).Select(i => at + new Vector2(i * 0.8f, 0.4f * Maths.Cos(i * 90)))],
            0.45f
        );

    private static bool OffRiver(Vector2 at) => Countryside.River.DistanceTo(at) > 10;

    /// <summary>A strip right across the world, with a wavy north edge.</summary>
    private static void Band(Rug rug, Tier tier, Color color, float north, float south, float sway = 2)
    {
        // Sampled every 4.5 units between -260 and 260; beyond that the edge runs straight to the
        // horizon. The long wave is common to the bands, while north * 12 shifts the short one, so
        // the strips between them vary in width.
        IEnumerable<Vector2> edge = new Vector2[] { new(-260, 0), new(260, 0) }
            .Every(4.5f)
            .Select(spot => spot.Centre.X)
            .Select(x => new Vector2(x, north + sway * (Maths.Sin(x * 4.3f) + 0.4f * Maths.Sin(x * 11 + north * 12))));
        rug.Fill(
            tier,
            color,
            Region.Polygon([
                new(-Horizon, south),
                new(-Horizon, north),
                .. edge,
                new(Horizon, north),
                new(Horizon, south),
            ])
        );
    }
}
