/*
 * Sets hills with firs, then scattered trees and bushes, then a broken line of bushes near the
 * fence, on the Rug it is given. The order matters: hills claim their ground first, and the later
 * steps ask the rug whether a place is free before planting.
 */
using static Haulworks.Content.MapLayout;

namespace Haulworks.Content;

/// <summary>The hills, trees and bushes that fill the land beyond the fence.</summary>
internal static class Woods
{
    private static readonly Rect Land = Rect.Between(new(-310, Seaside.BeachStart), new(310, 275));

    private static readonly (Vector2 Centre, float Radius)[] Hills =
    [
        (new(-225, 175), 32),
        (new(-165, 243), 34),
        (new(-95, 250), 30),
        (new(-30, 256), 36),
        (new(45, 250), 30),
        (new(120, 254), 36),
        (new(262, 200), 34),
        (new(266, 110), 36),
        (new(258, 25), 28),
        (new(266, -60), 35),
        (new(-300, 130), 32),
        (new(-302, 20), 32),
        (new(-298, -80), 30),
    ];

    public static void Lay(Rug rug)
    {
        foreach ((Vector2 centre, float radius) in Hills)
        {
            rug.Stand(Plants.Hill, centre, scale: radius);
            // Claims 3 less than the hill's radius, leaving its low rim unclaimed.
            rug.Claim(centre, radius - 3);
            foreach (Vector2 outward in Curves.Circle(5))
            {
                // A fir stands a quarter to three quarters of the way out, and is sunk 0.6 into
                // the slope so that its foot does not hang over the downhill side.
                float share = rug.Dice.Range(0.25f, 0.75f);
                rug.Strew(
                    [.. Plants.Firs, Plants.Trees[1]],
                    centre + outward * share * radius,
                    height: Plants.HillHeight(share) * radius - 0.6f
                );
            }
        }

        foreach (Vector2 at in rug.Scatter(Land, 12.3f).Where(at => IsBeyondFence(at) && rug.IsFree(at, 3.5f)))
        {
            // Slow waves make thickets with clearings between them.
            float thickness = Maths.Sin(at.X * 3.7f + 40) * Maths.Sin(at.Y * 4.1f) + rug.Dice.Range(-0.5f, 0.5f);
            // Below -0.55 is a clearing, from there to -0.15 bushes, and above that trees.
            if (thickness < -0.55f)
                continue;
            bool isFir = rug.Dice.Value < (at.X > 0 ? 0.6f : 0.25f);
            rug.Strew(
                thickness < -0.15f ? Plants.Bushes
                    : isFir ? Plants.Firs
                    : Plants.Trees,
                at,
                scale: 1.15f
            );
        }

        foreach (Spot spot in Fence.Beside(5).Every(11))
            if (rug.Dice.Value < 0.55f && rug.IsFree(spot.Centre, 2))
                rug.Strew(Plants.Bushes, spot.Centre, scale: 0.85f);
    }

    /// <summary>
    /// The larger of the two distances makes a square limit, 156 from the origin along either axis.
    /// </summary>
    private static bool IsBeyondFence(Vector2 at) => MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) > Reach + 6;
}
