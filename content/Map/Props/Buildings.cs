/*
 * Builds houses, farm buildings and trains out of simple blocks and turned parts. Barn, engine
 * shed and houses start from Gabled, which makes the walls and roof, and then gain doors and
 * windows on the -z wall; engine and wagon start from Chassis in the same way. The fixed models
 * are static fields that read the paints and the window above them, so those must stay declared
 * first.
 */
namespace Haulworks.Content;

/// <summary>The wooden houses, farm and trains beyond the fence. Buildings have their doors towards -z.</summary>
internal static class Buildings
{
    /// <summary>The toy box's paints, in the order of the rainbow.</summary>
    public static readonly Color[] Bright =
    [
        Color.Hex(0xF2695F),
        Color.Hex(0xFF9F45),
        Color.Hex(0xFFD84A),
        Color.Hex(0x3FC7A8),
        Color.Hex(0x4AA8E8),
        Color.Hex(0xA883E8),
    ];

    private static readonly Color Cream = Color.Hex(0xFFF3DA);
    private static readonly Color Straw = Color.Hex(0xF5D262);

    /// <summary>
    /// Four points turned by 45 degrees make an upright square pane with a half-side of about 0.39.
    /// Set 0.48 off centre, the panes leave white bars about 0.18 wide between them. They lie at z
    /// -0.24, just clear of the frame's face at -0.2, and are turned by 180 degrees to face -z.
    /// </summary>
    private static readonly Model Window = new Model()
        .Block(new(2.3f, 2.3f, 0.4f), default, Color.White)
        .Around(
            4,
            Axis.Z,
            m =>
                m.Sticker(
                    Curves.Circle(4).Select(p => p.Yawed(45) * 0.55f),
                    new(0.48f, 0.48f, -0.24f),
                    Color.Hex(0x6CC4F0),
                    Axis.Z,
                    new(0, 180, 0)
                )
        );

    /// <summary>
    /// Frame, door and crossed braces each stand 0.1 further towards -z than the last, so that none
    /// is hidden in the one behind. The window sits above the eaves at 8, within the gable.
    /// </summary>
    public static readonly Model Barn = Gabled(new(15, 8, 14), Color.Hex(0xF2695F), Palette.Metal)
        .Block(new(7, 6.4f, 0.5f), new(0, 3.1f, -7), Color.White)
        .Block(new(5.8f, 5.4f, 0.5f), new(0, 3, -7.1f), Color.Hex(0xC4453C))
        .Mirrored(m => m.Block(new(0.6f, 7.6f, 0.5f), new(0, 3, -7.2f), Color.White, new(0, 0, 47)))
        .Add(Window, at: new(0, 9.4f, -7));

    /// <summary>With its mouth towards +z.</summary>
    public static readonly Model EngineShed = Gabled(new(10, 7, 14), Color.Hex(0xF0B27A), Bright[3])
        .Add(Window, at: new(-2.2f, 4, -7))
        .Add(Window, at: new(2.2f, 4, -7))
        .RoundedBox(new(6.4f, 7, 0.6f), new(0, 2.6f, 7), Palette.Ink);

    /// <summary>
    /// The hub and sails form one model, so the tilt of 12 degrees and the turn of 25 act on them
    /// together. An arm is 10 long and centred at 5, so it starts at the hub's axis; its panel lies
    /// to one side of it. With the hub at 14.5, the tips pass about 4 above the ground.
    /// </summary>
    public static readonly Model Windmill = new Model()
        .Turned([new(6, 0), new(4, 14)], 16, default, Cream)
        .Puff(4.8f, 16, new(0, 14, 0), Bright[0], 0)
        .RoundedBox(new(2.8f, 4.6f, 1.2f), new(0, 2, -5.4f), Bright[4])
        .Add(
            new Model()
                .Cylinder(1.1f, 3, new(0, 0, 0.8f), Bright[2], Axis.Z)
                .Around(
                    4,
                    Axis.Z,
                    m =>
                        m.Block(new(0.6f, 10, 0.6f), new(0, 5, 0), Palette.Wood)
                            .Block(new(2.8f, 7, 0.35f), new(1.5f, 6.3f, 0), Bright[4].Lighter(0.35f))
                ),
            at: new(0, 14.5f, -6.2f),
            turn: new(12, 0, 25)
        );

    /// <summary>
    /// Lies on its side along x. Its radius of 1.8 is more than the 1.7 it is raised by, so it
    /// settles 0.1 into the ground. The band is at 1.86 to show outside the straw.
    /// </summary>
    public static readonly Model HayBale = new Model()
        .Turned(
            [new(0, -1.6f), new(1.5f, -1.6f), new(1.8f, -1.3f), new(1.8f, 1.3f), new(1.5f, 1.6f), new(0, 1.6f)],
            12,
            new(0, 1.7f, 0),
            Finish.Matt(Straw),
            Axis.X
        )
        .Turned([new(1.86f, -0.25f), new(1.86f, 0.25f)], 12, new(0, 1.7f, 0), Palette.Wood, Axis.X);

    /// <summary>
    /// The same kind gives the same house, and the looks repeat after six. It must not be negative:
    /// -1 would index Bright at -1 and throw.
    /// </summary>
    public static Model House(int kind)
    {
        // Kinds 1, 4, 7 and so on are tall. The upper window and the chimney are placed from this
        // height, so they move with the roof.
        float height = kind % 3 == 1 ? 9 : 5.6f;
        Color roof = Bright[kind % Bright.Length];
        // Odd kinds take a pale wall three paints on from the roof, so the two hues differ: kind 1
        // has roof 1 and walls 4, and kind 5 has roof 5 and walls 8 % 6 = 2.
        return Gabled(
                new(10, height, 9),
                kind % 2 == 0 ? Cream : Bright[(kind + 3) % Bright.Length].Lighter(0.6f),
                roof
            )
            .Block(new(2.4f, 4, 0.5f), new(-2.2f, 1.9f, -4.5f), Palette.Wood.Darker(0.15f))
            .Add(Window, at: new(2.1f, 3, -4.5f))
            .Add(Window, at: new(0, height + 0.7f, -4.5f), scale: 0.85f)
            .Block(new(1.6f, 3.4f, 1.6f), new(2.8f, height + 3.2f, 1.5f), Cream);
    }

    /// <summary>
    /// Faces +z, with funnel and lamp in front and the cab behind. The pale window block is 0.1
    /// wider than the cab, so it shows on both sides without holes being cut. The funnel's profile
    /// turns inward and down at the top to look hollow.
    /// </summary>
    public static Model Locomotive(Color color) =>
        Chassis()
            .Cylinder(1.6f, 4.6f, new(0, 3.4f, 1.3f), color, Axis.Z, bevel: 0.15f)
            .Block(new(3.8f, 4, 2.8f), new(0, 4, -2), color)
            .Block(new(3.9f, 1.4f, 1.6f), new(0, 4.7f, -2), Color.Hex(0x9ADCF8))
            .Block(new(4.5f, 0.7f, 3.6f), new(0, 6.2f, -2), Cream)
            .Turned([new(0.55f, 0), new(1, 1.9f), new(0.6f, 1.9f), new(0, 1.2f)], 10, new(0, 4.7f, 2.4f), Palette.Ink)
            .Puff(0.7f, 8, new(0, 4.9f, 0.6f), Palette.Sunflower)
            .Puff(0.6f, 8, new(0, 3.4f, 3.6f), Palette.Lamp);

    /// <summary>
    /// The coupling rod reaches from 3.4 to 4.6 along z, past the chassis end at 3.5. The three
    /// domes of the load sit at z -1.8, 0 and 1.8, with their bases just under the body's top.
    /// </summary>
    public static Model Wagon(Color color) =>
        Chassis()
            .Rod(0.35f, 1.2f, new(0, 1.6f, 3.4f), Palette.Ink, Axis.Z)
            .Block(new(4, 1.9f, 6.2f), new(0, 2.9f, 0), color)
            .Repeated(3, new(0, 0, 1.8f), m => m.Puff(1.3f, 8, new(0, 3.8f, -1.8f), color.Lighter(0.6f), 0));

    /// <summary>
    /// Wheels stand at z -2 and 2 on one side and are mirrored to the other. Their radius of 1.15
    /// about a height of 1.2 brings them down almost to 0, so models built on it need no lifting.
    /// </summary>
    private static Model Chassis() =>
        new Model()
            .Block(new(3.4f, 0.9f, 7), new(0, 1.6f, 0), Palette.Wood)
            .Mirrored(side =>
                side.Repeated(
                    2,
                    new(0, 0, 4),
                    m =>
                        m.Turned(
                                [new(1.15f, -0.4f), new(1.15f, 0.3f), new(0, 0.4f)],
                                10,
                                new(1.9f, 1.2f, -2),
                                Palette.Tyre,
                                Axis.X
                            )
                            .Turned([new(0.5f, 0.38f), new(0, 0.6f)], 6, new(1.9f, 1.2f, -2), Cream, Axis.X)
                )
            );

    /// <summary>Walls of the given size under a pitched roof whose ridge runs along z.</summary>
    private static Model Gabled(Vector3 size, Color walls, Color roof)
    {
        const float pitch = 38;
        float half = size.X / 2;
        // The rise is half the width times the tangent of the pitch: for a house 10 wide, 5 * 0.78
        // is about 3.9.
        float rise = half * Maths.Sin(pitch) / Maths.Cos(pitch);
        // The walls start 0.3 below the ground so that no gap shows beneath them.
        Region front = Region.Polygon(
            new(-half, -0.3f),
            new(half, -0.3f),
            new(half, size.Y),
            new(0, size.Y + rise),
            new(-half, size.Y)
        );
        // Each roof slab is as long as the slope plus 1.4, and its centre is pushed out by 0.45,
        // so most of the extra length becomes eaves. It also overhangs both gables by 0.8. The
        // ridge roll covers the joint at the top and reaches 1 beyond each gable.
        return new Model()
            .Extrusion(front, size.Z, default, walls)
            .Mirrored(m =>
                m.RoundedBox(
                    new(half / Maths.Cos(pitch) + 1.4f, 0.9f, size.Z + 1.6f),
                    new(half / 2 + 0.45f, size.Y + rise / 2, 0),
                    roof,
                    0.3f,
                    new(0, 0, -pitch)
                )
            )
            .Turned(
                [new(0, 0), new(0.7f, 0.2f), new(0.7f, size.Z + 1.8f), new(0, size.Z + 2)],
                8,
                new(0, size.Y + rise + 0.4f, -size.Z / 2 - 1),
                roof.Lighter(0.25f),
                Axis.Z
            );
    }
}
