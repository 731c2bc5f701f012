/*
 * Builds seaside toys and a lighthouse from the few-sided parts in Coarse. Those of fixed colour
 * are made once and shared as static fields, while the parasol and boat are built anew for each
 * colour asked for. Where parts must tilt or stretch together, they are first gathered in an inner
 * model.
 */
namespace Haulworks.Content;

/// <summary>Toys for the sand and the water.</summary>
internal static class Beach
{
    /// <summary>
    /// Must stay above Sandcastle: static fields are set in the order they are written, and the
    /// castle reads this one.
    /// </summary>
    private static readonly Finish WetSand = Finish.Matt(Color.Hex(0xEDC57E));

    public static readonly Model[] Starfish = [Star(Color.Hex(0xFF8A66)), Star(Color.Hex(0xF58FB0))];

    /// <summary>
    /// The centre is lifted by the radius, 1.6, so the ball rests on height 0 however it is turned.
    /// </summary>
    public static readonly Model Ball = new Model().Add(
        new Model().Striped([.. Curves.Arc(1, -90, 90).Select(p => p * 1.6f)], 12, default, Palette.Poppy, Color.White),
        at: new(0, 1.6f, 0),
        turn: new(35, 0, 20)
    );

    /// <summary>
    /// The tube has radius 0.7 and its middle runs 1.7 from the axis, which leaves a hole of radius
    /// 1. The arc goes from -20 over the top to 200 degrees, so the underside is left open.
    /// </summary>
    public static readonly Model SwimRing = new Model().Striped(
        [.. Curves.Arc(0.7f, -20, 200, at: new(1.7f, 0.2f))],
        12,
        default,
        Palette.Tangerine,
        Color.White
    );

    /// <summary>
    /// The keep starts at height 1, inside the block whose top is at 1.7, so no gap shows at its
    /// foot. The flag's near edge lies on the pole's axis, at x = 0.7 - 1.4 / 2.
    /// </summary>
    public static readonly Model Sandcastle = new Model()
        .Block(new(4.4f, 1.8f, 4.4f), new(0, 0.8f, 0), WetSand)
        .Around(
            4,
            Axis.Y,
            m => m.Turned([new(1.1f, 0), new(0.85f, 2.6f), new(0, 2.6f)], 8, new(2.1f, 0, 2.1f), WetSand)
        )
        .Turned([new(1.4f, 1), new(1.1f, 3.6f), new(0, 4.5f)], 10, default, WetSand)
        .Rod(0.1f, 2, new(0, 4.2f, 0), Color.White)
        .Block(new(1.4f, 0.9f, 0.3f), new(0.7f, 5.7f, 0), Palette.Poppy);

    /// <summary>
    /// Faces +z, with the tail tipped up at the back. Only the body is stretched, so the head stays
    /// round.
    /// </summary>
    public static readonly Model Duck = new Model()
        .Add(new Model().Puff(1.2f, 10, new(0, 0.4f, 0), Color.Hex(0xFFDD45), -25).Stretched(new(1, 0.9f, 1.35f)))
        .Turned([new(0.6f, 0), new(0, 1.3f)], 6, new(0, 0.7f, -1.1f), Color.Hex(0xFFDD45), turn: new(-45, 0, 0))
        .Puff(0.82f, 10, new(0, 1.9f, 0.85f), Color.Hex(0xFFDD45))
        .Puff(0.42f, 6, new(0, 1.75f, 1.7f), Palette.Tangerine, squash: 0.5f)
        .Mirrored(m => m.Puff(0.15f, 5, new(0.48f, 2.2f, 1.42f), Palette.Ink));

    /// <summary>
    /// Each band tapers by 0.35 and rises 3.5, so its top fits the foot of the next: band 0 ends at
    /// radius 3.65 and height 5, where band 1 begins. A change to the taper or rise must be made in
    /// both the profile and the offset. The fourth band ends at 15.5, inside the white gallery.
    /// </summary>
    public static readonly Model Lighthouse = new Model()
        .Puff(7, 14, default, Color.Hex(0xC4C2C4), 0, squash: 0.35f)
        .Each(
            Enumerable.Range(0, 4),
            (m, i) =>
                m.Turned(
                    [new(4 - 0.35f * i, 0), new(3.65f - 0.35f * i, 3.5f)],
                    16,
                    new(0, 1.5f + 3.5f * i, 0),
                    i % 2 == 0 ? Color.White : Palette.Poppy
                )
        )
        .Cylinder(3.6f, 0.7f, new(0, 15.7f, 0), Color.White, bevel: 0.15f)
        .Turned([new(2, 16), new(2, 19)], 12, default, Palette.Lamp)
        .Turned([new(2.7f, 19), new(1.5f, 20.6f), new(0, 21.3f)], 16, default, Palette.Poppy);

    /// <summary>
    /// The pole starts 0.2 below the ground so that its foot stays hidden when the whole parasol
    /// leans.
    /// </summary>
    public static Model Parasol(Color color) =>
        new Model().Add(
            new Model()
                .Rod(0.2f, 5.6f, new(0, -0.2f, 0), Color.White)
                .Striped(
                    [new(3.8f, 4.2f), new(2.9f, 5.1f), new(1.5f, 5.7f), new(0, 5.9f)],
                    12,
                    default,
                    color,
                    Color.White
                )
                .Puff(0.35f, 6, new(0, 6, 0), color),
            turn: new(6, 0, 8)
        );

    /// <summary>
    /// The hull is turned as a round bowl and then stretched to twice its length along z, giving
    /// half-widths of 2.4 and 4.8 at the rim. The mast and sails are added outside that inner
    /// model, or they would be stretched too.
    /// </summary>
    public static Model Boat(Color color) =>
        new Model()
            .Add(
                new Model()
                    .Turned([new(1.7f, 0), new(2.4f, 1.4f)], 14, default, color)
                    .Turned(
                        [new(2.4f, 1.4f), new(2.3f, 1.75f), new(1.9f, 1.7f), new(1.8f, 1.3f)],
                        14,
                        default,
                        Color.White
                    )
                    .Turned([new(1.9f, 1.3f), new(0, 1.3f)], 14, default, Palette.Wood)
                    .Stretched(new(1, 1, 2))
            )
            .Rod(0.22f, 7.6f, new(0, 1.2f, 0.6f), Palette.Wood)
            .Extrusion(
                Region.Polygon(new(0.2f, 2.6f), new(0.2f, 8.6f), new(-4, 2.6f)),
                0.3f,
                default,
                Color.White,
                Axis.X
            )
            .Extrusion(
                Region.Polygon(new(1, 2.6f), new(1, 7.4f), new(3.8f, 2.6f)),
                0.3f,
                default,
                color.Lighter(0.3f),
                Axis.X
            );

    /// <summary>
    /// Ten points at radii 1.2 and 0.55 by turns give five arms. The outline can be seen whole from
    /// its middle, as Sticker requires.
    /// </summary>
    private static Model Star(Color color) =>
        new Model().Sticker(
            Curves.Circle(10).Select((p, i) => p * (i % 2 == 0 ? 1.2f : 0.55f)),
            new(0, 0.15f, 0),
            color
        );
}
