/*
 * Draws the land outside the fence onto a Rug as flat ribbons, boxes and blobs in tiers, with
 * models standing on them. Lay runs the railway, village, farm and stream in turn, and each claims
 * the ground it covers. All placing is by fixed numbers on the map's plan, apart from small turns
 * and shifts drawn from rug.Dice.
 */
namespace Haulworks.Content;

/// <summary>Beyond the fence: a toy railway, a village to the north, a farm to the west and a river to the east.</summary>
internal static class Countryside
{
    private const float RailReach = 163;
    private const float TunnelZ = -92;
    private const float LaneZ = 196;

    /// <summary>
    /// Seventy points, 8 apart in z from -181 to 371. The sine takes degrees, so the river swings
    /// 11 to either side of x 206 and repeats about every 17 points.
    /// </summary>
    public static readonly Vector2[] River =
    [
        .. Enumerable.Range(0, 70).Select(i => new Vector2(206 + 11 * Maths.Sin(i * 21), -181 + 8 * i)),
    ];

    public static void Lay(Rug rug)
    {
        Railway(rug);
        Village(rug);
        Farm(rug);
        Stream(rug);
    }

    private static void Railway(Rug rug)
    {
        // A line open to the south: up the west side, along the north and down the east, with both
        // ends at TunnelZ. Only the two northern corners are rounded.
        Vector2[] line =
        [
            .. Curves.Rounded(
                [
                    new(-RailReach, TunnelZ),
                    new(-RailReach, RailReach),
                    new(RailReach, RailReach),
                    new(RailReach, TunnelZ),
                ],
                radius: 45,
                closed: false
            ),
        ];
        rug.Claim(line, 7);
        rug.Ribbon(Tier.Soil, Color.Hex(0xB9854A), line, 6.8f);
        rug.Ribbon(Tier.Tone, Color.Hex(0xF3D29C), line, 6);
        // The two rails are the same line moved 1.6 to its right and to its left.
        rug.Ribbon(Tier.Road, Color.Hex(0xB9854A), line, 0.7f, offset: 1.6f);
        rug.Ribbon(Tier.Road, Color.Hex(0xB9854A), line, 0.7f, offset: -1.6f);
        // Every adjusts the step so that sleepers fall on both ends of the line, and each takes
        // the yaw of its stretch.
        foreach (Spot sleeper in line.Every(3.4f))
            rug.Box(Tier.Track, Color.Hex(0xE2B878), new(sleeper.Centre, new(5.4f, 1.2f), sleeper.Yaw));

        // An engine shed covers each open end, so the track seems to run on inside.
        foreach (Vector2 end in new[] { line[0], line[^1] })
        {
            rug.Stand(Buildings.EngineShed, end);
            rug.Claim(end, 9);
        }
        Train(new(new(-40, RailReach), 90), wagons: 4);
        Train(new(new(RailReach, -10), 180), wagons: 3);
        Train(new(new(-RailReach, 4), 180), wagons: 2);

        // Wagons follow in a straight line, 8 apart, behind the front's yaw and not along the
        // track. A train must therefore stand wholly on a straight stretch: the first has its
        // engine at x -40 and its last wagon at -72, well clear of the curve that begins near
        // -118.
        void Train(Spot front, int wagons)
        {
            // The index gives the three trains different colours: 4 wagons take 2, 3 take 0 and 2
            // take 4.
            rug.Stand(Buildings.Locomotive(Buildings.Bright[wagons % 3 * 2]), front.Centre, front.Yaw);
            for (int i = 1; i <= wagons; i++)
                rug.Stand(
                    Buildings.Wagon(Buildings.Bright[(i + wagons) % Buildings.Bright.Length]),
                    front.At(0, -8 * i),
                    front.Yaw
                );
        }
    }

    private static void Village(Rug rug)
    {
        // Forty-five points from x -176 to 176, with a slight wave of 3 about LaneZ.
        Vector2[] lane = [.. Enumerable.Range(-22, 45).Select(i => new Vector2(i * 8, LaneZ + 3 * Maths.Sin(i * 25)))];
        rug.Claim(lane, 7);
        rug.Ribbon(Tier.SoilRim, Palette.Earth, lane, 7.5f);
        rug.Ribbon(Tier.Soil, Seaside.Sand, lane, 6);
        // Round patches finish the lane, whose ribbon would otherwise stop at a straight cut.
        foreach (Vector2 end in new[] { lane[0], lane[^1] })
        {
            rug.Dot(Tier.SoilRim, Palette.Earth, end, 7.7f);
            rug.Dot(Tier.Soil, Seaside.Sand, end, 7);
        }

        Model[] houses = [.. Enumerable.Range(0, 6).Select(Buildings.House)];
        int count = 0;
        // Every third point gets a house, by turns 13 north and 15 south of the lane, which makes
        // fourteen.
        for (int i = 2; i < lane.Length - 1; i += 3, count++)
        {
            Vector2 at = lane[i] + new Vector2(0, count % 2 == 0 ? 13 : -15);
            // Steps of 5 through six houses give 0, 5, 4, 3, 2, 1, so all six appear before one
            // comes again. Another number of houses must share no factor with 5 to keep this.
            rug.Stand(houses[count * 5 % houses.Length], at, rug.Dice.Range(-16f, 16f), scale: 1.15f);
            rug.Blob(Tier.SoilRim, Palette.Earth, at, new(19, 16), 0.04f);
            rug.Claim(at - new Vector2(0, 3), 10);
        }
    }

    private static void Farm(Rug rug)
    {
        (uint Soil, uint Crop)[] crops =
        [
            (0xD9AE6C, 0xFFD84A),
            (0xB98A5A, 0x9CDB62),
            (0xD9AE6C, 0xA883E8),
            (0xB98A5A, 0xFF8F35),
            (0xC99C64, 0xF2695F),
        ];
        Vector2[] fields =
        [
            new(-196, -112),
            new(-196, -68),
            new(-242, -88),
            new(-244, -40),
            new(-198, 28),
            new(-246, 10),
            new(-244, 58),
            new(-197, 118),
            new(-243, 108),
        ];
        for (int i = 0; i < fields.Length; i++)
        {
            // The quarter turn for each field makes the furrows of successive fields run
            // crosswise, and the dice add up to 5 degrees so that they look less regular.
            var field = new Plot(fields[i], new(34), 90 * i + rug.Dice.Range(-5f, 5f));
            (uint soil, uint crop) = crops[i % crops.Length];
            rug.Claim(field.Grown(1));
            rug.Box(Tier.SoilRim, Palette.Earth, field.Grown(1.4f), cornerRadius: 4);
            rug.Box(Tier.Soil, Color.Hex(soil), field, cornerRadius: 3);
            Model row = Plants.CropRow(Color.Hex(crop), count: 5, spacing: 6);
            // Runs through -1.5, -0.5, 0.5 and 1.5, so four furrows lie evenly about the middle,
            // at 3.9 and 11.7 to either side. One row model serves all four.
            for (float furrow = -1.5f; furrow < 2; furrow++)
            {
                rug.Box(
                    Tier.Tone,
                    Color.Hex(soil).Darker(0.1f),
                    new(field.At(furrow * 7.8f, 0), new(5, 31), field.Yaw),
                    1.2f
                );
                rug.Stand(row, field.At(furrow * 7.8f, 0), field.Yaw);
            }
        }

        foreach (
            (Model building, Vector2 at) in new[]
            {
                (Buildings.Windmill, new Vector2(-190, 72)),
                (Buildings.Barn, new(-194, -20)),
            }
        )
        {
            rug.Stand(building, at, yaw: -18);
            rug.Blob(Tier.Soil, Palette.Earth, at - new Vector2(0, 3), new(34, 36), 0.05f);
            // The circle also takes in the three bales, which lie about 14 from its centre.
            rug.Claim(at - new Vector2(0, 3), 17);
            foreach (Vector2 bale in new Vector2[] { new(11, -12), new(6, -16), new(-10, -13) })
                rug.Strew([Buildings.HayBale], at + bale);
        }
    }

    private static void Stream(Rug rug)
    {
        rug.Claim(River, 19);
        rug.Ribbon(Tier.Soil, Seaside.Sand, River, 20);
        rug.Ribbon(Tier.YardRim, Seaside.Shallows, River, 15);
        rug.Ribbon(Tier.Yard, Palette.Water, River, 10.5f);
        // Stops short of both ends of the river, covering z from -149 to 243.
        for (int i = 4; i < 54; i++)
        {
            // Ducks swim at points 8, 19, 30, 41 and 52. This is tested first, so an even point
            // with a duck, such as 8, gets no ripple under it.
            if (i % 11 == 8)
                rug.Stand(Beach.Duck, River[i], 140 + i, scale: 1.5f);
            else if (i % 2 == 0)
                Seaside.Ripple(rug, River[i] + rug.Dice.InsideCircle * 2);
            // Runs for every point, whatever floats there: one clump to the east at multiples of
            // 3, otherwise to the west.
            rug.Strew([Plants.Reeds, Plants.Pebbles[0]], River[i] + new Vector2(i % 3 == 0 ? 10 : -10, 0), scale: 1.3f);
        }
    }
}
