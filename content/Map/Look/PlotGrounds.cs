/*
 * Claims room for the plots and paints the ground that suits each. Lay makes the claims, paves the
 * plots in Yards through Yard, and then calls one method per themed plot; several of those start
 * from Bed and place their details with Rim. What lies on top is settled by the tier and not by
 * the order of the calls, so a smaller shape needs a higher tier than the one it covers. Streets
 * also reads Yards, to leave gaps in its kerbs.
 */
using static Haulworks.Content.MapLayout;

namespace Haulworks.Content;

/// <summary>The ground under and around each machine and attraction.</summary>
internal static class PlotGrounds
{
    /// <summary>
    /// The size aimed at; Yard stretches or shrinks the slabs so that a whole number of them fits.
    /// </summary>
    private const float SlabSize = 5.2f;

    private static readonly Color Paving = Color.Hex(0xE4DFD5);

    /// <summary>The paved plots, each with the colour of its edging.</summary>
    public static readonly (Plot Plot, Color Rim, Color Floor)[] Yards =
    [
        (Plots.WallMachine, Color.Hex(0xFFB347), Paving),
        (Plots.RoofMachine, Color.Hex(0xF47C6A), Paving),
        (Plots.PaintingMachine, Color.Hex(0xB48CEB), Color.Hex(0xEEE6F2)),
        (Plots.WashingStation, Palette.Water, Color.Hex(0xC9EAF5)),
        (Plots.Garage, Palette.Sunflower, Palette.Concrete),
    ];

    public static void Lay(Rug rug)
    {
        // Grove gets no claim, so later layers may grow things on it, and WaterPuddles gets a
        // round one in Marsh instead. Claims add up, so the wider ones made in Yard and Runway
        // simply outreach these.
        foreach (Plot plot in Plots.All.Except([Plots.Grove, Plots.WaterPuddles]))
            rug.Claim(plot.Grown(1));
        foreach ((Plot plot, Color rim, Color floor) in Yards)
            Yard(rug, plot, rim, floor);

        Splashes(rug, Plots.PaintingMachine);
        Dig(rug, Plots.Dinosaur);
        Ashes(rug, Plots.Crater);
        CropCircle(rug, Plots.Saucer);
        Wallow(rug, Plots.MudPuddles);
        Marsh(rug, Plots.WaterPuddles);
        Runway(rug, Plots.RampFlight);
        Lawn(rug, Plots.FootballPitch);
        Stage(rug, Plots.Piano);
        Moss(rug, Plots.Grove);
    }

    private static void Yard(Rug rug, Plot plot, Color rim, Color floor)
    {
        rug.Box(Tier.Pavement, Streets.Pavement, plot.Grown(3.6f), cornerRadius: 6);
        rug.Claim(plot.Grown(3));
        rug.Box(Tier.YardRim, rim, plot.Grown(1.6f), cornerRadius: 4);
        rug.Box(Tier.Yard, floor, plot.Grown(0.4f), cornerRadius: 2.9f);

        // A plot of 26 by 20 gets 5 by 4 slabs, as 20 / 5.2 = 3.85 rounds to 4. Their cells are 25
        // / 5 = 5 by 19 / 4 = 4.75, and the first column's middle is (0 - 4 / 2) * 5 = -10 from
        // the centre. The 0.4 taken off below leaves the joints.
        Vector2 count = Vector2.Round(plot.Size / SlabSize);
        Vector2 size = (plot.Size - Vector2.One) / count;
        for (int row = 0; row < count.Y; row++)
        for (int column = 0; column < count.X; column++)
        {
            Vector2 at = plot.Centre + (new Vector2(column, row) - (count - Vector2.One) / 2) * size;
            rug.Box(
                Tier.Slab,
                floor.Lighter((row + column) % 2 == 0 ? 0.42f : 0.2f),
                new(at, size - new Vector2(0.4f))
            );
        }
    }

    /// <summary>
    /// Zip gives the two places the first two bright colours. The outline's radius stays within 1.3
    /// and 2.5, so the drops, at 3.1 and at most 0.49 in radius, stay clear of it. The waves take
    /// their phase from the place, so the shapes differ without a draw, and whole numbers of waves
    /// per turn let the outline close without a step.
    /// </summary>
    private static void Splashes(Rug rug, Plot plot)
    {
        Vector2[] places = [new(-13, 14), new(12, 15)];
        foreach ((Vector2 place, Color color) in places.Zip(Buildings.Bright))
        {
            Vector2 at = plot.Centre + place;
            rug.Fan(
                Tier.Marking,
                color,
                at,
                Curves
                    .Circle(42)
                    .Select(p =>
                        p * (1.9f + 0.3f * Maths.Sin(7 * p.Yaw + at.X * 50) + 0.3f * Maths.Sin(2 * p.Yaw + at.Y * 70))
                    )
            );
            foreach (int drop in Enumerable.Range(0, 3))
                rug.Dot(Tier.Marking, color, at + Curves.OnCircle(at.Y * 40 + drop * 100) * 3.1f, 0.25f + 0.12f * drop);
        }
    }

    /// <summary>
    /// Both blobs share a centre and so a wobble, which leaves an edging about 1.3 wide. The soil
    /// reaches about 0.575 of the plot's size from the middle, so a share below that in Rim falls
    /// on it and 0.6 falls just outside.
    /// </summary>
    private static void Bed(Rug rug, Plot plot, Color color, Color rim, Color tone)
    {
        rug.Blob(Tier.SoilRim, rim, plot.Centre, plot.Size * 1.15f + new Vector2(2.6f), 0.045f);
        rug.Blob(Tier.Soil, color, plot.Centre, plot.Size * 1.15f, 0.045f);
        foreach (Vector2 at in Rim(plot, 7, 0.36f))
            rug.Blob(Tier.Tone, tone, at + rug.Dice.InsideCircle * 3, plot.Size * rug.Dice.Range(0.1f, 0.2f));
    }

    /// <summary>Points on an oval round the plot's middle, at a share of its size.</summary>
    private static IEnumerable<Vector2> Rim(Plot plot, int count, float share) =>
        Curves.Circle(count).Select(outward => plot.Centre + outward * plot.Size * share);

    private static void Dig(Rug rug, Plot plot)
    {
        Bed(rug, plot, Seaside.Sand, Palette.Earth, Seaside.Sand.Lighter(0.3f));
        int step = 0;
        foreach (Spot stride in Curves.Arc(17, 170, 350, plot.Centre).ToArray().Every(6))
        {
            // The step's parity puts the heels at -1.5 and 1.5 in turn, left and right of the line
            // walked.
            Vector2 heel = stride.At(step++ % 2 * 3 - 1.5f, 0);
            rug.Dot(Tier.Track, Palette.Wood, heel, 1.1f);
            for (int toe = -1; toe <= 1; toe++)
                rug.Box(
                    Tier.Track,
                    Palette.Wood,
                    new(
                        heel + new Vector2(0, 1.5f).Yawed(stride.Yaw + 38 * toe),
                        new(0.8f, 1.9f),
                        stride.Yaw + 38 * toe
                    ),
                    0.39f
                );
        }
        // Strew does not look at claims, so the road has to be kept clear here, with room for the
        // shift that follows.
        foreach (Vector2 at in Rim(plot, 17, 0.6f).Where(at => Roads[1].DistanceTo(at) > 12))
            rug.Strew([Plants.Fern], at + rug.Dice.InsideCircle * 2, scale: 1.4f);
        rug.Stand(Plants.Bone, plot.At(-17, 9), 30);
        rug.Stand(Plants.Bone, plot.At(18, 10), 110, scale: 0.8f);
    }

    private static void Ashes(Rug rug, Plot plot)
    {
        Bed(rug, plot, Color.Hex(0xA58F94), Color.Hex(0xC9B08F), Color.Hex(0x977F88));
        rug.Fan(Tier.Track, Color.Hex(0xFF8A45), plot.Centre, Lava(15.5f));
        rug.Fan(Tier.Pavement, Color.Hex(0xFFC44D), plot.Centre, Lava(13.5f));
        foreach (Vector2 at in Rim(plot, 11, 0.5f))
            rug.Strew(Plants.Pebbles, at + rug.Dice.InsideCircle * 1.5f, scale: 1.6f);

        // The waves add at most 3.1 either way and do not depend on the radius, so the two
        // outlines run 2 apart all the way round.
        static IEnumerable<Vector2> Lava(float radius) =>
            Curves.Circle(84).Select(p => p * (radius + 2 * Maths.Sin(7 * p.Yaw) + 1.1f * Maths.Sin(3 * p.Yaw)));
    }

    /// <summary>
    /// The rings are discs on discs: 12.8 of green over 14.5 of straw leaves a ring 1.7 wide, and
    /// 5.5 over 7.5 one of 2. These sizes are fixed, while the ten small dots move out with the
    /// plot's size.
    /// </summary>
    private static void CropCircle(Rug rug, Plot plot)
    {
        Color straw = Color.Hex(0xDDEB8A);
        rug.Dot(Tier.SoilRim, straw, plot.Centre, 14.5f);
        rug.Dot(Tier.Soil, Palette.GrassPatch, plot.Centre, 12.8f);
        rug.Dot(Tier.Tone, straw, plot.Centre, 7.5f);
        rug.Dot(Tier.Track, Palette.Grass, plot.Centre, 5.5f);
        foreach (Vector2 at in Rim(plot, 10, 0.36f))
            rug.Dot(Tier.Tone, straw, at, 1.5f);
    }

    private static void Wallow(Rug rug, Plot plot)
    {
        Bed(rug, plot, Color.Hex(0xC99C64), Palette.Earth, Color.Hex(0xBB8C56));
        SiteGround.Tracks(rug, Curves.Arc(30, 105, 162, plot.At(19, -22)));
        foreach (Vector2 at in Rim(plot, 9, 0.52f))
            rug.Strew(Plants.Pebbles, at);
    }

    private static void Marsh(Rug rug, Plot plot)
    {
        Bed(rug, plot, Color.Hex(0x74C47C), Color.Hex(0x6AB863), Color.Hex(0x84CF8E));
        // Stands in for the claim that Lay leaves out for this plot.
        rug.Claim(plot.Centre, 14);
        foreach (Vector2 at in Rim(plot, 15, 0.56f).Where(at => Roads[1].DistanceTo(at) > 11))
            rug.Strew([Plants.Fern, Plants.Pebbles[0], Plants.Flowers[4]], at);
    }

    private static void Runway(Rug rug, Plot plot)
    {
        // Adding 58 to the length and moving the middle by 27 carries the strip 27 + 29 = 56 past
        // one end of the plot and 2 past the other. That is more than Lay claimed, hence the new
        // claim.
        Plot strip = new(plot.At(0, 27), plot.Size + new Vector2(0, 58), plot.Yaw);
        rug.Claim(strip.Grown(1));
        rug.Box(Tier.SoilRim, Palette.Marking, strip.Grown(1.2f), cornerRadius: 9.4f);
        // Runs midway along the white border: growths of 1.2, 0.6 and 0 go with radii of 9.4, 8.8
        // and 8.2, which keeps the corners concentric. On a closed line the last spot meets the
        // first, so it is dropped.
        foreach (Spot stripe in strip.Area(0.6f, cornerRadius: 8.8f).Outlines.First().Closed().Every(5).SkipLast(1))
            rug.Box(Tier.Tone, Buildings.Bright[0], new(stripe.Centre, new(1.2f, 2.4f), stripe.Yaw));
        rug.Box(Tier.Soil, Color.Hex(0xE59B6B), strip, cornerRadius: 8.2f);
        // Thirteen arrows run from 103 down to -29 along the plot, turned by 180 to point that
        // way. The five with a negative i, from 103 to 59, are in the marking colour.
        for (int i = -5; i < 8; i++)
            rug.Chevron(
                Tier.Track,
                i < 0 ? Palette.Marking : Color.Hex(0xF9D29B),
                new(plot.At(0, 48 - 11 * i), plot.Yaw + 180),
                9
            );
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 6; column++)
            rug.Box(
                Tier.Track,
                (row + column) % 2 == 0 ? Palette.Marking : Palette.Road,
                new(plot.At(3 * column - 7.5f, -42 - 3 * row), new(3))
            );
    }

    private static void Lawn(Rug rug, Plot plot)
    {
        const int stripes = 12;
        rug.Box(Tier.SoilRim, Color.Hex(0x58AC48), plot.Grown(2), cornerRadius: 4);
        // The stripes share out the full width: at 48 across they are 4 wide, with middles from
        // -22 to 22.
        float width = plot.Size.X / stripes;
        for (int i = 0; i < stripes; i++)
            rug.Box(
                Tier.Soil,
                Color.Hex(i % 2 == 0 ? 0x6CC353u : 0x7ED060u),
                new(plot.At((i + 0.5f) * width - plot.Size.X / 2, 0), plot.Size with { X = width })
            );
    }

    private static void Stage(Rug rug, Plot plot)
    {
        rug.Box(Tier.SoilRim, Color.Hex(0x9F7BE0), plot.Grown(2), cornerRadius: 7);
        rug.Box(Tier.Soil, Color.Hex(0xF6DDF0), plot.Grown(-0.6f), cornerRadius: 4.6f);
        // 0.7 is midway between the growths of 2 and -0.6 above, so the studs sit in the middle of
        // the border.
        Vector2[] hem = plot.Area(0.7f, cornerRadius: 5.8f).Outlines.First().Closed();
        foreach (Spot stud in hem.Every(4).SkipLast(1))
            rug.Dot(Tier.Tone, Color.Hex(0xFFE680), stud.Centre, 0.6f);
    }

    /// <summary>
    /// Paints without claiming, so the plot stays free for what is laid later.
    /// </summary>
    private static void Moss(Rug rug, Plot plot)
    {
        rug.Blob(Tier.Soil, Color.Hex(0x6DB84E), plot.Centre, plot.Size * 1.02f, 0.05f);
        foreach (Vector2 at in Rim(plot, 14, 0.38f))
        {
            rug.Blob(Tier.Tone, Color.Hex(0x62AD4A), at + rug.Dice.InsideCircle * 3, new(7, 4.5f));
            rug.Strew([Plants.Fern, Plants.Toadstools], at + rug.Dice.InsideCircle * 4);
        }
    }
}
