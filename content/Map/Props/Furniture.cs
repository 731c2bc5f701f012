/*
 * Makes the fences, the plates and planks laid on the ground, and the model for each kind of
 * fixture. Fence pieces, ground pieces, cone and lamp post are built once as static fields, while
 * For chooses a fixture's look and builds the other kinds on each call. It borrows paints, plants
 * and ducks from the neighbouring classes. The models stand about their own origin at height 0,
 * and For does not place or turn them.
 */
namespace Haulworks.Content;

/// <summary>The fence, and the look of each <see cref="Fixture"/>, which fills its round footprint.</summary>
internal static class Furniture
{
    /// <summary>
    /// The distance from one post to the next: whoever lays a fence must space the posts by it, or
    /// the rails will fall short or overrun. The rope's two halves slant by 13 degrees, so each is
    /// 0.52 of the span rather than half: 3.38 * cos 13 is about 3.29, just past the middle at
    /// 3.25.
    /// </summary>
    public const float FenceSpan = 6.5f;

    private static readonly Color Window = Color.Hex(0x9ADCF8);

    /// <summary>One post, and the rails along +z to the next, with a knob in each bright colour.</summary>
    public static readonly Model[] Fences =
    [
        .. Buildings.Bright.Select(knob =>
            new Model()
                .Rod(0.75f, 3, new(0, -0.1f, 0), Color.Hex(0xFFFBF0))
                .Puff(1, 9, new(0, 3.2f, 0), knob, -30)
                .Repeated(2, new(0, 1.1f, 0), m => m.Rod(0.32f, FenceSpan, new(0, 1, 0), Color.Hex(0xFFF1D6), Axis.Z))
        ),
    ];

    /// <summary>One post, and the rope along +z to the next.</summary>
    public static readonly Model RopeFence = new Model()
        .Turned([new(0.6f, -0.1f), new(0.6f, 2.9f), new(0.4f, 3.3f), new(0, 3.4f)], 7, default, Palette.Wood)
        .Rod(0.24f, FenceSpan * 0.52f, new(0, 2.5f, 0), Palette.Poppy, Axis.Z, turn: new(13, 0, 0))
        .Rod(0.24f, FenceSpan * 0.52f, new(0, 2.5f, FenceSpan), Palette.Poppy, Axis.Z, turn: new(13, 180, 0));

    /// <summary>Planks trodden into the earth, which vehicles drive over.</summary>
    public static readonly Model Duckboard = new Model().Each(
        Enumerable.Range(0, 5),
        (m, i) =>
            m.Add(
                new Model()
                    .Block(new(5, 0.4f, 1.3f), default, Palette.Wood.Darker(0.04f + i % 2 * 0.07f))
                    .Mirrored(side =>
                        side.Sticker(Curves.Circle(6).Select(p => p * 0.16f), new(1.9f, 0.23f, 0), Palette.Road)
                    ),
                at: new(i % 3 * 0.25f, 0.1f, 1.55f * i - 3.1f),
                turn: new(0, i * 7 % 5 * 2 - 4, 0)
            )
    );

    /// <summary>A riveted steel plate, which vehicles drive over.</summary>
    public static readonly Model RoadPlate = new Model()
        .Block(new(6.4f, 0.4f, 4.6f), new(0, 0.1f, 0), Palette.Metal)
        .Repeated(
            3,
            new(0, 0, 1.5f),
            row =>
                row.Repeated(
                    4,
                    new(1.6f, 0, 0),
                    m => m.Puff(0.3f, 6, new(-2.4f, 0.28f, -1.5f), Palette.Metal.Lighter(0.4f), 0, squash: 0.5f)
                )
        );

    /// <summary>
    /// The bands share radius and height where they meet, 0.56 at 1 and 0.4 at 1.65, so a change to
    /// one end needs the same change in its neighbour. The lowest starts at 0.3, inside the base
    /// plate.
    /// </summary>
    public static readonly Model Cone = new Model()
        .Block(new(1.8f, 0.35f, 1.8f), new(0, 0.2f, 0), Palette.Tangerine)
        .Turned([new(0.72f, 0.3f), new(0.56f, 1)], 10, default, Palette.Tangerine)
        .Turned([new(0.56f, 1), new(0.4f, 1.65f)], 10, default, Color.White)
        .Turned([new(0.4f, 1.65f), new(0.24f, 2.3f), new(0, 2.45f)], 10, default, Palette.Tangerine);

    /// <summary>
    /// One model shared by all the lamp posts, so treat it as read-only. The globe is cut off at
    /// the bottom near height 6.5, within the flared neck, and the cap at 8.6 is nearly as wide as
    /// the globe is there, so it sits on it without a gap.
    /// </summary>
    private static readonly Model LampPost = new Model()
        .Turned(
            [new(1, 0), new(0.95f, 0.7f), new(0.4f, 1.4f), new(0.3f, 6.2f), new(0.8f, 6.7f)],
            10,
            default,
            Color.Hex(0x3F7FA8)
        )
        .Puff(1.35f, 12, new(0, 7.5f, 0), Palette.Lamp)
        .Turned([new(0.75f, 8.6f), new(0.5f, 9), new(0, 9.3f)], 10, default, Color.Hex(0x3F7FA8));

    /// <summary>
    /// For a tree, the yaw also picks the variety: below 100 it is green with poppy fruit, from 100
    /// to below 200 green with tangerine, and from 200 pink with white. The layout's 0, 120 and 240
    /// give one of each. The guarded tree arm must come before the plain one, which takes what is
    /// left. The last arm takes any kind not named above it, so a new kind needs its own arm or it
    /// will be drawn as a pond.
    /// </summary>
    public static Model For(Fixture fixture) =>
        fixture.Kind switch
        {
            FixtureKind.LampPost => LampPost,
            FixtureKind.Signpost => Signpost(),
            FixtureKind.Tree when fixture.Yaw < 200 => Plants.FruitTree(
                Color.Hex(0x55B550),
                fixture.Yaw < 100 ? Palette.Poppy : Palette.Tangerine
            ),
            FixtureKind.Tree => Plants.FruitTree(Color.Hex(0xF7A8C4), Color.White),
            FixtureKind.Hut => Hut(),
            FixtureKind.SandHeap => SandHeap(),
            FixtureKind.Pipes => Pipes(),
            _ => Pond(fixture.Radius),
        };

    /// <summary>A round blue sign with an arrow, leaning back to face the camera.</summary>
    private static Model Signpost() =>
        new Model()
            .Turned([new(1, 0), new(0.9f, 0.6f), new(0.3f, 0.8f), new(0.3f, 5.4f)], 10, default, Palette.Metal)
            .Add(
                new Model()
                    .Cylinder(2, 0.5f, default, Color.White, Axis.Z, bevel: 0.15f)
                    .Sticker(Curves.Circle(20).Select(p => p * 1.65f), new(0, 0, 0.28f), Palette.Azure, Axis.Z)
                    .Sticker(
                        [
                            new(0, 1.25f),
                            new(-1, 0.1f),
                            new(-0.38f, 0.1f),
                            new(-0.38f, -1.1f),
                            new(0.38f, -1.1f),
                            new(0.38f, 0.1f),
                            new(1, 0.1f),
                        ],
                        new(0, 0, 0.32f),
                        Color.White,
                        Axis.Z
                    ),
                at: new(0, 5.8f, -0.4f),
                turn: new(-18, 180, 0)
            );

    /// <summary>
    /// The front is towards -z, where the wall's face is at -2.4. Door and window frame stand a
    /// little proud of it, and the panes 0.1 further out than the frame, so that each shows over
    /// what is behind. The walls start at 0.6, the top of the round base. The five roof ribs run
    /// from x -3.8 to 3.8 in steps of 1.9, centred on the hut.
    /// </summary>
    private static Model Hut() =>
        new Model()
            .Cylinder(6.5f, 0.6f, new(0, 0.3f, 0), Palette.Concrete, bevel: 0.15f)
            .RoundedBox(new(9.4f, 5.4f, 6), new(0, 3.3f, 0.6f), Color.Hex(0x4AA8E8))
            .RoundedBox(new(10.4f, 1, 7), new(0, 6.3f, 0.6f), Palette.Marking)
            .Repeated(5, new(1.9f, 0, 0), m => m.Block(new(0.6f, 0.4f, 6), new(-3.8f, 6.85f, 0.6f), Palette.Sunflower))
            .Block(new(2.3f, 4, 0.4f), new(-2.4f, 2.7f, -2.45f), Palette.Sunflower)
            .Puff(0.25f, 6, new(-1.7f, 2.6f, -2.7f), Palette.Ink)
            .Block(new(4, 2.6f, 0.4f), new(1.8f, 3.6f, -2.45f), Color.White)
            .Repeated(
                2,
                new(1.8f, 0, 0),
                m => m.Block(new(1.5f, 1.9f, 0.4f), new(0.9f, 3.6f, -2.55f), Finish.Shiny(Window))
            )
            .Add(Cone, at: new(2.6f, 0.5f, -4.6f));

    /// <summary>
    /// Blade, handle and grip are gathered in one model so that the spade leans as a whole, with
    /// its blade partly sunk in the sand. The five cones are spread evenly at 5.8 from the middle,
    /// just beyond the heap's foot at 5.6; widening the heap would bury them.
    /// </summary>
    private static Model SandHeap() =>
        new Model()
            .Turned(
                [new(5.6f, 0), new(4.3f, 1.3f), new(2.5f, 3.6f), new(1.2f, 4.7f), new(0, 5)],
                18,
                default,
                Finish.Matt(Color.Hex(0xFFE9A8))
            )
            .Puff(2.6f, 12, new(2.8f, 0, -1.6f), Finish.Matt(Color.Hex(0xF5D485)), 0)
            .Add(
                new Model()
                    .Block(new(1.7f, 2, 0.35f), default, Palette.Poppy)
                    .Rod(0.22f, 3.2f, new(0, 0.9f, 0), Palette.Wood)
                    .Block(new(1.5f, 0.5f, 0.5f), new(0, 4.2f, 0), Palette.Poppy),
                at: new(-1.4f, 4.2f, -1.7f),
                turn: new(0, 0, 20)
            )
            .Around(5, Axis.Y, m => m.Add(Cone, at: new(0, 0, 5.8f)));

    /// <summary>
    /// The stack is worked out from the pipes' outer radius of 1.5. The lower three are centred at
    /// 2.1, so they rest on the base's top at 0.6. An upper one is 1.5 across and 2.6 up from its
    /// neighbours below, and the root of 1.5² + 2.6² is about 3, two radii, so they just touch. The
    /// profile runs along the bore, round the end and back along the outside to its first point,
    /// which gives the pipe a visible thickness and open ends.
    /// </summary>
    private static Model Pipes() =>
        new Model()
            .Cylinder(6.5f, 0.6f, new(0, 0.3f, 0), Palette.Concrete, bevel: 0.15f)
            .Each(
                new Vector2[] { new(-3, 2.1f), new(0, 2.1f), new(3, 2.1f), new(-1.5f, 4.7f), new(1.5f, 4.7f) }.Index(),
                (m, pipe) =>
                    m.Turned(
                        [new(1.05f, 4), new(1.05f, -4), new(1.5f, -4), new(1.5f, 4), new(1.05f, 4)],
                        14,
                        new(pipe.Item, 0),
                        pipe.Index % 2 == 0 ? Palette.Tangerine : Palette.Metal,
                        Axis.Z
                    )
            );

    /// <summary>
    /// Only the water and the ring of stones follow the radius; lilies, reeds and ducks have fixed
    /// places. The further reed is 8.3 from the middle, so the radius must be above 9.3 for it to
    /// stand in the water, which ends at radius - 1. Flat layers rise in small steps, 0.6, 0.64 and
    /// 0.7, so that the deep water shows over the shallows and the lily pads over both. The stones
    /// hide the water's edge. Their sizes repeat every 3 and their shades every 4, so a pairing
    /// recurs only after 12 stones, without any random numbers.
    /// </summary>
    private static Model Pond(float radius) =>
        new Model()
            .Sticker(Curves.Circle(24).Select(p => p * (radius - 1)), new(0, 0.6f, 0), Seaside.Shallows)
            .Sticker(
                Curves.Circle(32).Select(p => p * (radius - 4 + 0.5f * Maths.Sin(3 * p.Yaw))),
                new(0, 0.64f, 0),
                Palette.Water
            )
            .Each(
                Curves.Circle(24).Index(),
                (m, stone) =>
                    m.Puff(
                        1.55f + stone.Index * 7 % 3 * 0.2f,
                        11,
                        (stone.Item * (radius - 1.4f)).AtHeight(0),
                        Finish.Matt(Color.Hex(0xBDB9BA).Lighter(stone.Index * 5 % 4 * 0.13f)),
                        0,
                        squash: 0.95f
                    )
            )
            .Each(
                new Vector3[] { new(-5, 0.7f, 3), new(-2.5f, 0.7f, 6), new(5.5f, 0.7f, -3.5f) },
                (m, at) =>
                    m.Sticker(Curves.Arc(1.6f, 20, 340).Append(Vector2.Zero), at, Palette.Clover)
                        .Add(Plants.Flowers[2], at, scale: 0.75f)
            )
            .Add(Plants.Reeds, at: new(5, 0.6f, 6.5f), scale: 1.3f)
            .Add(Plants.Reeds, at: new(7.3f, 0.6f, 4))
            .Add(Beach.Duck, at: new(1, 0.6f, 0), turn: new(0, 120, 0), scale: 1.2f)
            .Add(Beach.Duck, at: new(-3, 0.6f, -2.5f), turn: new(0, 100, 0), scale: 0.7f);
}
