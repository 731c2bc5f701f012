/*
 * Holds the shapes of a drive-through wash and the positions they share. Body is everything that
 * stays still and takes in Bath, Soap and FanStand. Shower, Brush, Blades and Duck are each
 * modelled around their own origin, so that WashPrefab can place them as separate parts and its
 * clips can move them. Body leads its pipe to ShowerAt and sets its fan rings at FanAt, and
 * WashPrefab puts the moving parts at the same points, so a change to a position carries both
 * along.
 */
using static Haulworks.Content.Fittings;
using static Haulworks.Content.Trimmings;

namespace Haulworks.Content;

/// <summary>A lane along x, past a shower, two brushes and two fans, beside a bath with a rubber duck in it.</summary>
internal static class WashModel
{
    /// <summary>The x of the fans; the shower stands as far the other way, and the brushes between.</summary>
    public const float Stage = 10;

    /// <summary>From the middle of the lane to the islands on either side.</summary>
    public const float HalfLane = 8.5f;

    /// <summary>
    /// The brushes stand at plus and minus this z. With a radius of up to 2.5 they reach in to z
    /// 5.5 on either side, and further while Scrub widens them.
    /// </summary>
    public const float BrushZ = 8;

    public static readonly Vector3 ShowerAt = new(-Stage, 14.5f, 0);
    /// <summary>
    /// Just above the bath's water, which lies at 6.78. Body sets Y to 0 to stand the bath on the
    /// ground under the duck.
    /// </summary>
    public static readonly Vector3 DuckAt = new(0, 7, 14);
    /// <summary>
    /// This is the far fan; the near one is made by negating Z. The height fits FanStand, whose
    /// foot begins 4 below its origin, at 1.2, and so sinks just under the island's top at 1.3.
    /// </summary>
    public static readonly Vector3 FanAt = new(Stage, 5.2f, 10);

    private static readonly Finish Blue = Lacquer(Color.Hex(0x35A9EA));
    private static readonly Finish Enamel = Finish.Shiny(Color.White) with { Glow = 0.35f };
    private static readonly Finish Foam = Finish.Matt(Color.White) with { Glow = 0.45f };
    private static readonly Finish Yellow = Lacquer(Color.Hex(0xFFD82E)) with { Glow = 0.3f };
    private static readonly Color Pink = Color.Hex(0xFF7DB5);

    /// <summary>
    /// Gives eight points, four along each island. Body sets its lamp balls 0.2 below them and
    /// WashPrefab lights them 0.6 above, so lamp and light move together.
    /// </summary>
    public static IEnumerable<Vector3> Lights =>
        from x in (float[])[-13.6f, -5, 5, 13.6f]
        from z in (float[])[-9.6f, 9.6f]
        select new Vector3(x, 1.7f, z);

    /// <summary>
    /// Built on the first read and then kept. The islands' inner edges lie on HalfLane: the near
    /// box is 4 deep and centred 2 beyond it, the far one 9 deep and centred 4.5 beyond. WashPrefab
    /// repeats these numbers for its solids, so change both together. The grates start at x -14 and
    /// step by 2, which brings the fifteenth to 14. The pipe ends 1.4 above ShowerAt, inside the
    /// shower's cap, which hides its end.
    /// </summary>
    public static Model Body =>
        field ??= new Model()
            .Laid(
                new Model().Sticker(
                    Outline(new(30, 2 * HalfLane + 1), 1),
                    default,
                    Finish.Shiny(Color.Hex(0x7FD0F2)),
                    Axis.Z
                ),
                new(0, 0.02f, 0)
            )
            .Repeated(
                15,
                new(2, 0, 0),
                grate =>
                    grate.Sticker(Outline(new(0.7f, 9), 0.34f), new(-14, 0.04f, 0), Finish.Matt(Color.Hex(0xB5E6FA)))
            )
            .RoundedBox(new(30, 1.4f, 4), new(0, 0.6f, -HalfLane - 2), Blue, bevel: 0.6f)
            .RoundedBox(new(30, 1.4f, 9), new(0, 0.6f, HalfLane + 4.5f), Blue, bevel: 0.6f)
            .Each(Lights, (island, at) => island.Ball(0.65f, at + Vector3.Down * 0.2f, Palette.Lamp))
            .Add(Bath, DuckAt with { Y = 0 })
            .Tube(
                [
                    new(-Stage, 1, 10.5f),
                    new(-Stage, 13.5f, 10.5f),
                    new(-Stage, 16.4f, 9.2f),
                    new(-Stage, 17.8f, 6),
                    new(-Stage, 17.8f, 3),
                    new(-Stage, 17.1f, 0.9f),
                    ShowerAt + Vector3.Up * 1.4f,
                ],
                0.7f,
                Palette.Chrome
            )
            .Turned(
                [new(1.6f, 1.2f), new(1.6f, 2), new(1, 3), new(0.7f, 3.1f)],
                12,
                new(-Stage, 0, 10.5f),
                Lacquer(Pink)
            )
            .Add(Soap, at: new(-Stage, 1.3f, -HalfLane - 2))
            .Each([-1, 1], (wash, side) => wash.Add(FanStand, FanAt with { Z = side * FanAt.Z }));

    /// <summary>Hangs from its origin.</summary>
    public static Model Shower =>
        field ??= new Model()
            .Turned([new(0, -0.3f), new(3.3f, -0.3f), new(3.6f, 0.1f), new(3.3f, 0.5f)], 24, default, Enamel)
            .Turned([new(3.3f, 0.45f), new(2.5f, 1.4f), new(1, 2), new(0, 2.1f)], 24, default, Lacquer(Pink));

    /// <summary>
    /// The outline is a list of radius and height. Its seven middle points swap between radius 2.5
    /// and 2 as they climb from 1.6 to 6.4, which makes the ridges. The axis goes through the
    /// origin, so a spin about y turns the brush on the spot.
    /// </summary>
    public static Model Brush =>
        field ??= new Model()
            .Striped(
                [
                    new(1.2f, 0.8f),
                    .. Enumerable.Range(0, 7).Select(i => new Vector2(i % 2 == 0 ? 2.5f : 2, 1.6f + i * 0.8f)),
                    new(1.4f, 7.1f),
                    new(0, 7.2f),
                ],
                wedges: 12,
                default,
                Pink,
                Color.White
            )
            .Ball(0.9f, new(0, 7.4f, 0), Yellow);

    /// <summary>
    /// The blades are set around z through the origin, the axis about which the Dry clip spins
    /// them. Both fans use this one kept model.
    /// </summary>
    public static Model Blades =>
        field ??= new Model()
            .Around(
                4,
                Axis.Z,
                blade =>
                    blade.Ellipsoid(
                        new(1.8f, 2.6f, 0.4f),
                        new(0, 1.5f, 0),
                        Lacquer(Palette.Tangerine),
                        turn: new(0, 20, 0)
                    )
            )
            .Ball(0.8f, default, Enamel);

    /// <summary>Its origin is on the water, and it swims along -z.</summary>
    public static Model Duck =>
        field ??= new Model()
            .Ellipsoid(new(6.4f, 5, 7.6f), new(0, 1.2f, 0.4f), Yellow)
            .Tube([new(0, 1.8f, 2.6f), new(0, 3.8f, 4.6f)], 1.5f, Yellow, endRadius: 0.5f)
            .Ball(2.7f, new(0, 5.2f, -1.3f), Yellow)
            .Ellipsoid(new(2.8f, 1, 2.6f), new(0, 4.7f, -4), Lacquer(Palette.Tangerine))
            .Fronted(Eyes(radius: 0.8f, apart: 2.2f), new(0, 6.25f, -3.45f), lean: 25)
            .Mirrored(side =>
                side.Ellipsoid(new(1.2f, 2.4f, 4), new(2.9f, 1.9f, 0.7f), Yellow.Darker(0.06f), turn: new(-15, 0, 0))
            );

    /// <summary>
    /// In the list of foam, Y is the size of the ball and not its height: (-6.2, 1.9, 0.6) becomes
    /// a ball of 1.9 at (-6.2, 7, 0.6). Height 7 is close to the water, so the balls look half
    /// sunk. Nothing is kept here, because Body is the reader and keeps the result.
    /// </summary>
    private static Model Bath =>
        new Model()
            .RoundedBox(new(15, 5.4f, 6.6f), new(0, 3.9f, 0), Enamel, bevel: 2.2f)
            .RoundedBox(new(16.4f, 1.1f, 7.6f), new(0, 6.2f, 0), Enamel, bevel: 0.54f)
            .Sticker(Outline(new(14.6f, 5.8f), 1.6f), new(0, 6.78f, 0), Finish.Shiny(Palette.Water))
            .Each(
                new Vector3[]
                {
                    new(-6.2f, 1.9f, 0.6f),
                    new(-4.6f, 1.2f, -2.2f),
                    new(-7.2f, 1.1f, -2.4f),
                    new(-4.2f, 1.4f, 1.9f),
                    new(6, 1.8f, 1),
                    new(7.2f, 1.1f, -1.6f),
                    new(4.9f, 0.95f, -2.6f),
                },
                (bath, foam) => bath.Ball(foam.Y, foam with { Y = 7 }, Foam)
            );

    /// <summary>
    /// The bar's underside is at the origin, so Body can set it straight on the island's top.
    /// </summary>
    private static Model Soap =>
        new Model()
            .RoundedBox(new(4.6f, 1.8f, 2.8f), new(0, 0.9f, 0), Lacquer(Pink), bevel: 0.8f)
            .Ball(0.9f, new(-1.3f, 2, 0.3f), Foam)
            .Ball(0.6f, new(-0.2f, 1.9f, 0.6f), Foam);

    /// <summary>
    /// The ring's outline ends on the point it starts from, which closes it into a hoop with an
    /// opening of radius 3 for the blades.
    /// </summary>
    private static Model FanStand =>
        new Model()
            .Turned(
                [new(3, -0.7f), new(3.6f, -0.5f), new(3.6f, 0.5f), new(3, 0.7f), new(3, -0.7f)],
                24,
                default,
                Lacquer(Palette.Turquoise),
                Axis.Z
            )
            .Turned([new(1.4f, -4), new(0.8f, -3.2f)], 12, default, Enamel);
}
