/*
 * Joins the roads and the roundabout into one asphalt region and dresses its outlines with kerbs
 * and pavement. Road by road, Lay then claims the room and adds dashes through Markings and
 * patches and drains through Wear; crossings, island and fence follow. Markings and Wear leave out
 * spots near junctions, the roundabout and the washing station. The claims keep what is scattered
 * later off the roads.
 */
using static Haulworks.Content.MapLayout;

namespace Haulworks.Content;

/// <summary>The roads, with their pavements, kerbs, markings and roundabout, and the fence round them all.</summary>
internal static class Streets
{
    private const float JunctionRadius = 6;
    private const float PavementWidth = 2.4f;
    private const float IslandRadius = 6.5f;

    public static readonly Color Pavement = Color.Hex(0xEDE6D6);

    /// <summary>
    /// The yaw follows the road crossed: 90 where it runs along x. Markings and Wear also measure
    /// from these centres, so a moved crossing takes its clear space with it.
    /// </summary>
    private static readonly Spot[] Crossings =
    [
        new(new(0, 62)),
        new(new(0, -59)),
        new(new(-70, Roundabout.Y), 90),
        new(new(-108, 34)),
        new(new(106, 34)),
        new(new(106, -28)),
        new(new(-48, 106), 90),
        new(new(48, 106), 90),
    ];

    public static void Lay(Rug rug)
    {
        // The shapes are joined 6 too wide on each side and then shrunk by 6. Straight edges come
        // back to the road's width, while the inner corners of junctions stay rounded. The island
        // is cut out after the shrinking, so it keeps its radius.
        Region asphalt =
            Region
                .Union(
                    Roads
                        .Select(road => Region.Stroke(road, RoadWidth + 2 * JunctionRadius))
                        .Append(Region.Circle(RoundaboutRadius + JunctionRadius, Roundabout))
                )
                .Grown(-JunctionRadius) - Region.Circle(IslandRadius, Roundabout);
        rug.Fill(Tier.Road, Palette.Road, asphalt);
        rug.Claim(Roundabout, RoundaboutRadius + PavementWidth);

        foreach (Vector2[] outline in asphalt.Outlines)
            Kerb(rug, outline.Closed());
        foreach (Vector2[] road in Roads)
        {
            rug.Claim(road, RoadWidth + 2 * PavementWidth);
            Markings(rug, road);
            Wear(rug, road);
        }
        // Five bars at -5, -2.5, 0, 2.5 and 5 across the road.
        foreach (Spot crossing in Crossings)
            for (int bar = -2; bar <= 2; bar++)
                rug.Box(
                    Tier.Marking,
                    Palette.Marking,
                    new(crossing.At(bar * 2.5f, 0), new(1.5f, 5.5f), crossing.Yaw),
                    0.3f
                );

        Island(rug);
        Railings(rug);
    }

    private static void Kerb(Rug rug, Vector2[] edge)
    {
        // Ending on edge[0] closes the ring of kerbstones exactly; the last spot is dropped so as
        // not to double it.
        Vector2[] joints = [.. edge.Every(2.4f).Select(spot => spot.Centre).SkipLast(1), edge[0]];
        // Holds for an outline that hugs the site along its whole length. It gets a wider kerb in
        // warning colours, without pavement or gaps.
        bool bordersSite = Array.TrueForAll(joints, joint => Site.DistanceTo(joint) < 1);
        // The band spans from 0.95 - 1.45 = -0.5 to 2.4, so it reaches under the kerb, which is
        // 0.55 to either side, and no seam shows. The offset is to the right, so the outlines must
        // run with the asphalt on their left.
        if (!bordersSite)
            rug.Ribbon(Tier.Pavement, Pavement, edge, PavementWidth + 0.5f, offset: PavementWidth / 2 - 0.25f);

        Color[] colors = bordersSite
            ? [Palette.Sunflower, Palette.Marking]
            : [Color.Hex(0xFBF8F0), Color.Hex(0xE6E1D8)];
        float half = bordersSite ? 0.75f : 0.55f;
        (Vector2[] left, Vector2[] right) = (joints.Beside(-half), joints.Beside(half));
        for (int i = 1; i < joints.Length; i++)
        {
            // A stone is left out if either of its ends is at a paved plot, which opens the way
            // in.
            if (!IsDriveway(joints[i - 1]) && !IsDriveway(joints[i]))
                rug.Ridge(colors[i % 2], (left[i - 1], right[i - 1]), (left[i], right[i]));
        }

        bool IsDriveway(Vector2 at) =>
            !bordersSite && Array.Exists(PlotGrounds.Yards, yard => yard.Plot.DistanceTo(at) < 2.4f);
    }

    private static void Markings(Rug rug, Vector2[] road)
    {
        foreach (Spot dash in road.Every(7.5f).SkipLast(1))
        {
            Vector2 at = dash.Centre;
            // A road is told from the others by reference, so it must be the very array held in
            // Roads.
            bool isTaken =
                Array.Exists(Roads, other => other != road && other.DistanceTo(at) < RoadWidth / 2 + 1)
                || Array.Exists(Crossings, crossing => Vector2.Distance(crossing.Centre, at) < 6)
                || Vector2.Distance(at, Roundabout) < RoundaboutRadius + 1
                || Plots.WashingStation.DistanceTo(at) < 3;
            if (!isTaken)
                rug.Box(Tier.Marking, Palette.Marking, new(at, new(0.9f, 3.8f), dash.Yaw), 0.3f);
        }
    }

    /// <summary>Mended patches and drains, so that no stretch is plain grey.</summary>
    private static void Wear(Rug rug, Vector2[] road)
    {
        // Index comes before Skip, so numbering starts at 1: odd spots have their patch at side 1,
        // even ones at -1. Spots passed over here draw no dice.
        foreach ((int index, Spot spot) in road.Every(17).Index().Skip(1).SkipLast(1))
        {
            float side = index % 2 * 2 - 1;
            if (
                Array.Exists(Roads, other => other != road && other.DistanceTo(spot.Centre) < RoadWidth)
                || Vector2.Distance(spot.Centre, Roundabout) < RoundaboutRadius + 4
                || Plots.WashingStation.DistanceTo(spot.Centre) < 5
            )
                continue;

            var patch = new Plot(
                spot.At(side * rug.Dice.Range(2.8f, 4f), 0),
                new(rug.Dice.Range(2.4f, 3.6f), rug.Dice.Range(3f, 6f)),
                spot.Yaw
            );
            rug.Box(Tier.YardRim, Palette.Road.Lighter(0.07f), patch, cornerRadius: 0.9f);
            if (
                index % 3 != 0
                || Array.Exists(Crossings, crossing => Vector2.Distance(crossing.Centre, spot.Centre) < 6)
            )
                continue;

            // Every third spot also gets a drain, on the side away from its patch: at index 3 the
            // patch is at +2.8 to +4 and the drain at -5.2.
            rug.Box(Tier.Yard, Palette.Metal, new(spot.At(side * -5.2f, 0), new(1.8f, 2.8f), spot.Yaw), 0.2f);
            for (int slot = -1; slot <= 1; slot++)
                rug.Box(
                    Tier.Slab,
                    Palette.Road.Darker(0.3f),
                    new(spot.At(side * -5.2f, slot * 0.75f), new(1.2f, 0.4f), spot.Yaw)
                );
        }
    }

    private static void Island(Rug rug)
    {
        rug.Dot(Tier.Soil, Palette.GrassPatch, Roundabout, IslandRadius);
        rug.Stand(Plants.Flowers[1], Roundabout, scale: 1.7f);
        for (int i = 0; i < 8; i++)
        {
            Vector2 outward = Curves.OnCircle(45 * i);
            rug.Stand(Plants.Flowers[i % 2 * 2], Roundabout + outward * 3.1f, 45 * i);
            if (i % 2 == 0)
                continue;

            // Odd steps give four arrows. For i = 1 the band runs from 25 to 57 degrees and the
            // head sits at its end. Of the 102, 90 turns it from outward to along the ring and 12
            // allows for the arc beyond 45.
            var head = new Spot(Roundabout + Curves.OnCircle(45 * i + 12) * 13, outward.Yaw - 102);
            rug.Fan(
                Tier.Marking,
                Palette.Marking,
                head.Centre,
                new Vector2[] { new(0, 2.4f), new(1.8f, -0.4f), new(-1.8f, -0.4f) }.Select(corner =>
                    corner.Yawed(head.Yaw)
                )
            );
            rug.Ribbon(Tier.Marking, Palette.Marking, [.. Curves.Arc(13, 45 * i - 20, 45 * i + 12, Roundabout)], 1.1f);
        }
    }

    private static void Railings(Rug rug)
    {
        Vector2[] line = Fence.Beside(0.6f);
        rug.Claim(line, 1);
        List<Spot> posts = line.Every(Furniture.FenceSpan);
        // A span stands at its post and is turned towards the next, so the last post starts none.
        // South of the beach's start the rope fence takes over.
        for (int i = 0; i < posts.Count - 1; i++)
        {
            Vector2 at = posts[i].Centre;
            Model span =
                at.Y < Seaside.BeachStart ? Furniture.RopeFence : Furniture.Fences[i % Furniture.Fences.Length];
            rug.Stand(span, at, (posts[i + 1].Centre - at).Yaw);
        }
    }
}
