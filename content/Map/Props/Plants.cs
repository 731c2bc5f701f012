/*
 * Builds the map's plants and small ground clutter from simple solids and flat stickers, mostly
 * repeated around the Y axis. The fixed models are built once, when the class is initialised, by
 * private methods that take colours, while the public methods build a new model on each call.
 * Foliage is passed through Sunlit before its trunk is added, so the shading by height touches the
 * leaves and leaves the bark alone. Hill takes both its profile and its shading from HillHeight,
 * which runs from 0.495 at the centre to -0.005 at the rim, just under the ground.
 */
namespace Haulworks.Content;

/// <summary>What grows or lies on the map. All but the trees and bushes are low enough to drive over.</summary>
internal static class Plants
{
    /// <summary>
    /// Static fields are set in the order they are written, and Tree reads Bark while Trees is
    /// being filled. Bark and Leaf must therefore stay above the models, or they would be read
    /// before they are set.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0xB07A45);
    private static readonly Color Leaf = Color.Hex(0x55AD45);

    public static readonly Model[] Trees =
    [
        Tree(Color.Hex(0x5DBB4C), puffs: 2),
        Tree(Color.Hex(0x45A85A), puffs: 0),
        Tree(Color.Hex(0x9CCF3E), puffs: 0),
        Tree(Color.Hex(0x4FB356), puffs: 2),
        Tree(Color.Hex(0xF7A8C4), puffs: 2),
        Tree(Color.Hex(0xFFB949), puffs: 0),
    ];

    public static readonly Model[] Firs = [Fir(Color.Hex(0x35996A)), Fir(Color.Hex(0x46AC6C))];
    public static readonly Model[] Bushes = [Bush(Leaf), Bush(Color.Hex(0x43A35E))];
    public static readonly Model[] Tufts = [Tuft(Color.Hex(0x62B544)), Tuft(Color.Hex(0x6FBE45))];

    public static readonly Model[] Flowers =
    [
        Flower(Color.White, Palette.Sunflower),
        Flower(Color.Hex(0xFFDD45), Palette.Tangerine),
        Flower(Color.Hex(0xFF8FB1), Palette.Marking),
        Flower(Color.Hex(0xF8685C), Palette.Sunflower),
        Flower(Color.Hex(0xA9A0FA), Palette.Marking),
    ];

    public static readonly Model[] Pebbles = [Stones(Color.Hex(0xC9C4BE)), Stones(Color.Hex(0xD2AE82))];

    /// <summary>
    /// The two stand about 1.43 apart, and their caps reach 0.85 and 0.85 * 0.65 = 0.55, together
    /// 1.40, so they just clear each other. A larger scale or a shorter offset makes them overlap.
    /// </summary>
    public static readonly Model Toadstools = new Model()
        .Add(Toadstool())
        .Add(Toadstool(), at: new(1.3f, 0, 0.6f), scale: 0.65f);

    /// <summary>
    /// Each frond is 1.9 long and set 1 out from the axis, so the inner ends nearly meet in the
    /// middle.
    /// </summary>
    public static readonly Model Fern = new Model().Around(
        7,
        Axis.Y,
        m =>
            m.Sticker(
                [new(0, -0.9f), new(0.42f, -0.1f), new(0.33f, 0.5f), new(0, 1), new(-0.33f, 0.5f), new(-0.42f, -0.1f)],
                new(0, 0.45f, 1),
                Color.Hex(0x3FA25A),
                turn: new(-20, 0, 0)
            )
    );

    /// <summary>
    /// Reads Tufts[0], so it has to stay below Tufts, which would still be null any earlier.
    /// </summary>
    public static readonly Model Reeds = new Model()
        .Add(Tufts[0], scale: 1.5f)
        .Around(
            3,
            Axis.Y,
            m =>
                m.Rod(0.1f, 2.6f, new(0.5f, 0, 0), Leaf)
                    .Puff(0.28f, 6, new(0.5f, 2.8f, 0), Bark.Darker(0.2f), squash: 2.4f)
        );

    /// <summary>
    /// The rod starts at x = -1.8 and is 3.6 long, so it ends at 1.8, where the two knobs sit.
    /// Mirroring supplies the pair at the other end, so a change of length must move the knobs too.
    /// </summary>
    public static readonly Model Bone = new Model()
        .Rod(0.4f, 3.6f, new(-1.8f, 0.3f, 0), Palette.Marking, Axis.X)
        .Mirrored(m =>
            m.Puff(0.6f, 8, new(1.8f, 0.3f, 0.45f), Palette.Marking)
                .Puff(0.6f, 8, new(1.8f, 0.3f, -0.45f), Palette.Marking)
        );

    /// <summary>
    /// The squash of 0.55 brings the top of the body, of radius 1, down to y = 0.55, which is where
    /// the small puff is centred.
    /// </summary>
    public static readonly Model Bun = new Model()
        .Puff(1, 10, default, Palette.Wood, 0, squash: 0.55f)
        .Puff(0.3f, 6, new(0, 0.55f, 0), Palette.Poppy);

    /// <summary>Of radius 1.</summary>
    public static readonly Model Hill = new Model()
        .Turned(
            [.. Enumerable.Range(0, 9).Select(i => 1 - i / 8f).Select(share => new Vector2(share, HillHeight(share)))],
            28,
            default,
            Finish.Matt(Palette.Grass)
        )
        .Shaded((at, _) => Maths.Lerp(Color.Hex(0x6FBA4A), Color.Hex(0xB2E274), at.Y / HillHeight(0)));

    /// <summary>The height of <see cref="Hill"/> at a share of its radius.</summary>
    public static float HillHeight(float share) => 0.5f * (1 - share * share) - 0.005f;

    /// <summary>A fuller tree, for those that are seen from close by.</summary>
    public static Model FruitTree(Color leaves, Color fruit) =>
        Sunlit(
                new Model()
                    .Puff(3.5f, 16, new(0, 7.6f, 0), leaves)
                    .Around(4, Axis.Y, m => m.Puff(2.3f, 12, new(2.5f, 5.9f, 0), leaves, -70)),
                from: 4,
                to: 11
            )
            .Turned([new(1.7f, 0), new(1.1f, 0.8f), new(0.85f, 5)], 10, default, Bark)
            .Around(
                4,
                Axis.Y,
                m =>
                    m.Puff(0.5f, 7, new(2.15f, 9.2f, 2.15f), Finish.Shiny(fruit))
                        .Puff(0.5f, 7, new(4.4f, 7, 0.5f), Finish.Shiny(fruit))
            )
            .Turned([new(2.5f, 0), new(2.5f, 0.7f), new(2.2f, 0.9f), new(1.9f, 0.6f)], 14, default, Palette.Concrete);

    /// <summary>A row of round plants along z, in rings of leaves.</summary>
    public static Model CropRow(Color color, int count, float spacing) =>
        new Model().Repeated(
            count,
            new(0, 0, spacing),
            m =>
                m.Add(
                    Sunlit(new Model().Puff(1.75f, 10, new(0, 0.7f, 0), color, -20), from: 0, to: 2.4f)
                        .Sticker(
                            Curves.Circle(10).Select((p, i) => p * (i % 2 == 0 ? 3.2f : 2)),
                            new(0, 0.18f, 0),
                            Finish.Matt(Leaf)
                        ),
                    at: new(0, 0, (1 - count) * spacing / 2)
                )
        );

    /// <summary>
    /// With no side puffs the crown is stretched by 1.15 to make up for them; otherwise it stays
    /// round. The trunk starts at -0.1, below the ground, and ends at 5, well inside a crown that
    /// begins near 7 - 3.7 = 3.3, so neither end shows.
    /// </summary>
    private static Model Tree(Color leaves, int puffs) =>
        Sunlit(
                new Model()
                    .Puff(3.7f, 14, new(0, 7, 0), leaves, squash: puffs == 0 ? 1.15f : 1)
                    .Around(puffs, Axis.Y, m => m.Puff(2.3f, 9, new(2.8f, 5.4f, 0), leaves)),
                from: 3.5f,
                to: 11
            )
            .Turned([new(1.05f, -0.1f), new(0.65f, 5)], 7, default, Bark);

    /// <summary>
    /// Each tier is a cone 4.4 high, so they span 2 to 6.4, 4.9 to 9.3 and 7.7 to 12.1. The overlap
    /// of about 1.5 hides the tips of the lower ones, and the trunk, ending at 2.5, reaches into
    /// the lowest.
    /// </summary>
    private static Model Fir(Color needles) =>
        Sunlit(
                new Model().Each(
                    [(Radius: 3.9f, Y: 2f), (Radius: 3.1f, Y: 4.9f), (Radius: 2.2f, Y: 7.7f)],
                    (m, tier) =>
                        m.Turned(
                            [new(tier.Radius, 0), new(tier.Radius * 0.92f, 0.7f), new(0, 4.4f)],
                            10,
                            new(0, tier.Y, 0),
                            needles
                        )
                ),
                from: 1,
                to: 12
            )
            .Rod(0.8f, 2.6f, new(0, -0.1f, 0), Bark);

    /// <summary>
    /// The highest leaf is at 0.8 + 2.2 = 3, short of the 3.5 where the shading ends, so the top
    /// takes about 86% of the warm colour.
    /// </summary>
    private static Model Bush(Color leaves) =>
        Sunlit(
            new Model()
                .Puff(2.2f, 10, new(0, 0.8f, 0), leaves, -25)
                .Mirrored(m => m.Puff(1.5f, 8, new(2, 0.4f, 0.4f), leaves, -20)),
            from: 0,
            to: 3.5f
        );

    /// <summary>Darker beneath and warmer on top, which gives foliage depth at no cost.</summary>
    public static Model Sunlit(Model foliage, float from, float to) =>
        foliage.Shaded(
            (at, color) =>
                Maths.Lerp(
                    color.Darker(0.12f),
                    Maths.Lerp(color, Color.Hex(0xFFFFC0), 0.25f),
                    (at.Y - from) / (to - from)
                )
        );

    /// <summary>
    /// Three four-sided spikes, tilted by 28 degrees, with their feet sunk to -0.1 so that the tilt
    /// does not lift an edge off the ground.
    /// </summary>
    private static Model Tuft(Color color) =>
        new Model().Around(
            3,
            Axis.Y,
            m =>
                m.Turned(
                    [new(0.3f, -0.1f), new(0, 1.25f)],
                    4,
                    new(0.25f, 0, 0),
                    Finish.Matt(color),
                    turn: new(0, 0, -28)
                )
        );

    /// <summary>
    /// Twenty points, 18 degrees apart, go once round, and every four make a petal: 0.42 at 0
    /// degrees is the notch, 0.92 at 18 the shoulder, 1.05 at 36 the tip, 0.92 at 54 the other
    /// shoulder, and 0.42 at 72 the next notch. That gives five petals. The heart starts at 0.31,
    /// just above the petals at 0.3, so the two surfaces do not coincide.
    /// </summary>
    private static Model Flower(Color petals, Color heart) =>
        new Model()
            .Sticker(
                Enumerable
                    .Range(0, 20)
                    .Select(i =>
                        Curves.OnCircle(18 * i)
                        * (i % 4) switch
                        {
                            0 => 0.42f,
                            2 => 1.05f,
                            _ => 0.92f,
                        }
                    ),
                new(0, 0.3f, 0),
                Finish.Matt(petals)
            )
            .Turned([new(0.36f, 0.31f), new(0, 0.45f)], 6, default, heart);

    /// <summary>
    /// Both stones are centred at ground height, so just their upper halves show: the larger rises
    /// 0.65 * 0.7 = 0.455.
    /// </summary>
    private static Model Stones(Color color) =>
        new Model()
            .Puff(0.65f, 7, default, Finish.Matt(color), 0, squash: 0.7f)
            .Puff(0.38f, 5, new(1.1f, 0, 0.4f), Finish.Matt(color.Lighter(0.25f)), 0, squash: 0.8f);

    /// <summary>
    /// The spots have to lie on the cap. At 0.42 from the axis its surface is at 0.55 + 0.85 * 0.6
    /// * sqrt(1 - (0.42 / 0.85)²), about 0.99, which is their height. Change the cap's radius,
    /// height or squash and the spots must be worked out again.
    /// </summary>
    private static Model Toadstool() =>
        new Model()
            .Rod(0.3f, 0.6f, default, Palette.Marking)
            .Puff(0.85f, 9, new(0, 0.55f, 0), Palette.Poppy, 0, squash: 0.6f)
            .Around(
                3,
                Axis.Y,
                m =>
                    m.Sticker(
                        Curves.Circle(5).Select(p => p * 0.18f),
                        new(0, 0.99f, 0.42f),
                        Color.White,
                        turn: new(18, 0, 0)
                    )
            );
}
