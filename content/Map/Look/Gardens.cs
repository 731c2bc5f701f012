/*
 * Lays small flat decorations on a Rug at fixed places on the map's plan. Each helper claims the
 * ground it uses and then builds its picture from tiers, with wider shapes beneath narrower ones.
 * The stepping stones also ask whether their ground is free, so they come last in Lay, once the
 * other decorations have made their claims.
 */
namespace Haulworks.Content;

/// <summary>Flat things to find between the plots: flower beds, a hopscotch, a picnic, a rainbow and stepping stones.</summary>
internal static class Gardens
{
    public static void Lay(Rug rug)
    {
        FlowerBed(rug, new(new(-134, 52), new(18, 30)));
        FlowerBed(rug, new(new(-72, 133), new(22, 18)));
        FlowerBed(rug, new(new(-26, -59), new(26, 6)));
        FlowerBed(rug, new(new(26, -59), new(26, 6)));
        Hopscotch(rug, new(new(127, -34), new(10, 28), -12));
        Picnic(rug, new(new(73, 132), new(14, 12), 16));
        Picnic(rug, new(new(-137, -34), new(11, 10), -14));
        Rainbow(rug, new(-82, 56));
        SteppingStones(rug, Curves.Arc(16, 20, 150, at: new(131, 18)));
        SteppingStones(rug, Curves.Arc(17, 200, 400, at: new(76, -38)));
    }

    private static void FlowerBed(Rug rug, Plot bed)
    {
        rug.Claim(bed.Grown(1));
        rug.Box(Tier.SoilRim, Palette.Marking, bed.Grown(0.8f), cornerRadius: 3.4f);
        rug.Box(Tier.Soil, Color.Hex(0xB98A5A), bed, cornerRadius: 2.6f);
        int row = 0;
        // Rows start 3 in from one edge and are 4 apart. A bed 30 deep gets seven, from -12 to 12,
        // and one 6 deep gets a single row through its middle.
        for (float z = 3 - bed.Size.Y / 2; z < bed.Size.Y / 2 - 2; z += 4, row++)
        {
            // The strip is given no yaw, so a bed has to lie square to the map, as the four in Lay
            // do.
            rug.Box(Tier.Tone, Color.Hex(0x62AD4A), new(bed.At(0, z), new(bed.Size.X - 2.5f, 2.6f)), 1.2f);
            Vector2[] line = [bed.At(3 - bed.Size.X / 2, z), bed.At(bed.Size.X / 2 - 3, z)];
            // Adding the row to the column shifts the flowers by one kind in each row, so the
            // kinds run diagonally.
            foreach ((int column, Spot spot) in line.Every(3).Index())
                rug.Strew([Plants.Flowers[(row + column) % Plants.Flowers.Length]], spot.Centre, scale: 1.15f);
        }
    }

    private static void Hopscotch(Rug rug, Plot court)
    {
        rug.Claim(court.Grown(2));
        rug.Box(Tier.Soil, Palette.Marking, court.Grown(1.2f), cornerRadius: 4);
        // Centres counted in squares from the middle of the court. At 4.6 to a square, the rows at
        // 2.5 lie 11.5 out, and squares 4.2 wide leave gaps of 0.4.
        Vector2[] squares =
        [
            new(0, -2.5f),
            new(0, -1.5f),
            new(-0.5f, -0.5f),
            new(0.5f, -0.5f),
            new(0, 0.5f),
            new(-0.5f, 1.5f),
            new(0.5f, 1.5f),
            new(0, 2.5f),
        ];
        for (int i = 0; i < squares.Length; i++)
        {
            Vector2 at = court.At(squares[i].X * 4.6f, squares[i].Y * 4.6f);
            rug.Box(Tier.Tone, Buildings.Bright[i % Buildings.Bright.Length], new(at, new(4.2f), court.Yaw), 0.7f);
            rug.Dot(Tier.Track, Palette.Marking, at, 0.7f);
        }
    }

    private static void Picnic(Rug rug, Plot blanket)
    {
        Color red = Color.Hex(0xF2695F);
        rug.Claim(blanket.Grown(1));
        rug.Box(Tier.SoilRim, red, blanket.Grown(0.5f), cornerRadius: 0.8f);
        Vector2 check = blanket.Size / 7;
        // Seven is odd, so both ends of each side match and the corners are all palest. The tint
        // is 0.92 where row and column are even, 0.5 where one is odd and 0.08 where both are,
        // which gives a woven check.
        for (int row = 0; row < 7; row++)
        for (int column = 0; column < 7; column++)
            rug.Box(
                Tier.Soil,
                red.Lighter(0.92f - 0.42f * (row % 2 + column % 2)),
                new(blanket.At((column - 3) * check.X, (row - 3) * check.Y), check, blanket.Yaw)
            );
        foreach (Vector2 plate in new[] { blanket.At(-2.6f, 1.4f), blanket.At(2.6f, -1.2f) })
        {
            rug.Dot(Tier.Tone, Palette.Azure.Lighter(0.3f), plate, 2);
            rug.Dot(Tier.Track, Color.White, plate, 1.6f);
            rug.Stand(Plants.Bun, plate);
        }
    }

    private static void Rainbow(Rug rug, Vector2 centre)
    {
        rug.Claim(centre + new Vector2(0, 3), 10);
        // The offset falls by 1.2 a band, the same as the band's width, so the five lie edge to
        // edge from 2.4 to -2.4 about the arc. It needs at least five colours in Buildings.Bright.
        for (int band = 0; band < 5; band++)
            rug.Ribbon(
                Tier.Soil,
                Buildings.Bright[band],
                [.. Curves.Arc(7, 0, 180, centre)],
                1.2f,
                offset: 2.4f - 1.2f * band
            );
        // A cloud at each foot: a puff of 2.3 in the middle and one of 1.7 on either side, set 0.5
        // lower.
        foreach (float foot in (ReadOnlySpan<float>)[-7, 7])
            for (int puff = -1; puff <= 1; puff++)
                rug.Dot(
                    Tier.Tone,
                    Color.White,
                    centre + new Vector2(foot + 2.2f * puff, -0.5f * puff * puff),
                    2.3f - 0.6f * puff * puff
                );
    }

    private static void SteppingStones(Rug rug, IEnumerable<Vector2> path)
    {
        // Where filters as the loop runs, so each test also sees the claims of the stones already
        // laid. Stones on taken ground are left out, and the rest keep their places, so a path may
        // have gaps.
        foreach (Spot stone in path.ToArray().Every(4).Where(stone => rug.IsFree(stone.Centre, 1.5f)))
        {
            // Slightly larger than the stone and moved 0.3 south, so it shows mainly along that
            // side and gives the stone some thickness.
            rug.Blob(Tier.SoilRim, Color.Hex(0xA9B39A), stone.Centre - new Vector2(0, 0.3f), new(3.2f, 2.8f), 0.07f);
            rug.Blob(Tier.Soil, Color.Hex(0xEDE6D6), stone.Centre, new(3, 2.6f), 0.07f);
            rug.Claim(stone.Centre, 1);
        }
    }
}
