/*
 * Paints the ragged earth of the site and a smaller works yard, roughens both with Churn, presses
 * wheel tracks into the site and stands the fixtures. The site, the yard and the fixtures are
 * claimed, so that the layers laid later stay off them. Tracks also serves PlotGrounds.
 */
using static Haulworks.Content.MapLayout;

namespace Haulworks.Content;

/// <summary>The earth of the building site, churned by wheels, and the solid scenery that stands about the map.</summary>
internal static class SiteGround
{
    private static readonly Color Rut = Color.Hex(0xD5A968);
    private static readonly Plot WorksYard = new(new(77, 41), new(36, 40));

    public static void Lay(Rug rug)
    {
        rug.Box(Tier.SoilRim, Color.Hex(0xDDB273), Site.Grown(3), cornerRadius: 18);
        // Scaling the points about the origin pushes the edge in and out by up to 2.8%, about 1.1
        // at a distance of 40. This works because the fan's centre is the origin too. With 13 and
        // 22 whole waves per turn the edge has no step where the yaw wraps round.
        rug.Fan(
            Tier.Soil,
            Palette.Earth,
            default,
            Square(Site.Size.X / 2 - 3, 13)
                .Closed()
                .Every(1.6f)
                .SkipLast(1)
                .Select(edge =>
                    edge.Centre
                    * (1 + 0.016f * Maths.Sin(edge.Centre.Yaw * 13) + 0.012f * Maths.Sin(edge.Centre.Yaw * 22))
                )
        );
        // About two in five spots get a weed. The tufts are listed twice to make them likelier
        // than the flowers.
        foreach (Spot weed in Square(Site.Size.X / 2 - 2, 13).Closed().Every(4.5f).Where(_ => rug.Dice.Value < 0.4f))
            rug.Strew(
                [.. Plants.Tufts, .. Plants.Tufts, Plants.Flowers[0], Plants.Flowers[1]],
                weed.Centre + rug.Dice.InsideCircle * 0.6f,
                scale: 0.9f
            );
        foreach (Spot corner in new Spot[] { new(new(-25, 30), 62), new(new(30, -24), 20) })
            rug.Stand(Furniture.Duckboard, corner.Centre, corner.Yaw);
        foreach (Spot corner in new Spot[] { new(new(25, 30), 15), new(new(-30, -22), -70) })
            rug.Stand(Furniture.RoadPlate, corner.Centre, corner.Yaw);
        // Churn does not ask IsFree, so it can still work on ground already claimed.
        rug.Claim(Site);
        Churn(rug, Site.Grown(-4));

        Tracks(rug, Curves.Arc(38, 200, 282, at: new(2, 16)));
        Tracks(rug, Curves.Arc(30, -42, 62, at: new(-6, 2)));
        Tracks(rug, Curves.Arc(44, 68, 128, at: new(4, -16)));
        Tracks(rug, Curves.Arc(30, -28, 34, at: new(-52, 8)));

        rug.Box(Tier.SoilRim, Rut, WorksYard.Grown(1), cornerRadius: 11);
        rug.Box(Tier.Soil, Palette.Earth, WorksYard, cornerRadius: 10);
        rug.Claim(WorksYard);
        Churn(rug, WorksYard.Grown(-3));

        foreach (Fixture fixture in Fixtures)
        {
            rug.Stand(Furniture.For(fixture), fixture.Centre, fixture.Yaw);
            rug.Claim(fixture.Centre, fixture.Radius);
        }
    }

    /// <summary>The prints of two tyres along a line, fading at its ends.</summary>
    public static void Tracks(Rug rug, IEnumerable<Vector2> line)
    {
        List<Spot> treads = line.ToArray().Every(1.35f);
        for (int i = 0; i < treads.Count; i++)
        {
            // The width grows over the first five treads and shrinks over the last five: the end
            // one gets 1.5 * 2 / 7 = 0.43, and the sixth the full 1.5. A short line may not reach
            // full width.
            float width = 1.5f * Maths.Clamp01((Math.Min(i, treads.Count - 1 - i) + 2) / 7f);
            foreach (float side in (ReadOnlySpan<float>)[-2.2f, 2.2f])
                rug.Chevron(Tier.Track, Rut, treads[i] with { Centre = treads[i].At(side, 0) }, width);
        }
    }

    /// <summary>Patches of dry earth, grit and a sprinkling of pebbles.</summary>
    private static void Churn(Rug rug, Plot plot)
    {
        var area = Rect.Between(plot.Centre - plot.Size / 2, plot.Centre + plot.Size / 2);
        foreach (Vector2 at in rug.Scatter(area, 14))
            rug.Blob(Tier.Tone, Color.Hex(0xEDCB94), at, new(rug.Dice.Range(6f, 11f), rug.Dice.Range(4f, 7f)), 0.09f);
        foreach (Vector2 at in rug.Scatter(area, 7))
            for (int speck = 0; speck < 3; speck++)
                rug.Dot(Tier.Track, Rut, at + rug.Dice.InsideCircle * 1.6f, rug.Dice.Range(0.14f, 0.3f));
        // Pebbles are props and not paint, so they are kept more than 3 away from the grid.
        foreach (Vector2 at in rug.Scatter(area, 11).Where(at => Grid.DistanceTo(at) > 3))
            rug.Strew(Plants.Pebbles, at, scale: 0.85f);
    }
}
