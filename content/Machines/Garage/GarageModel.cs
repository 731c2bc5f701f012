/*
 * Builds the garage's parts from simple shapes and gives the places where they belong. Body joins
 * the fixed parts, while the door, sign cog, spanner, toolbox and lid are models of their own,
 * each about its own origin. Those kept with "field ??=" are built at the first read and shared by
 * every later reader; Car makes a new model at each call. The front is towards -z, and a Vector2
 * place is x and z on the ground.
 */
using static Haulworks.Content.Fittings;
using static Haulworks.Content.Trimmings;

namespace Haulworks.Content;

/// <summary>Two workshops with an open bay between them, under a sign with a cog and a spanner.</summary>
internal static class GarageModel
{
    /// <summary>
    /// The door's five slats of 1.32 add up to this, and the roller above the doorway sits 0.3
    /// higher, so both follow a change. The doorway's panels have sizes of their own and do not.
    /// </summary>
    public const float DoorHeight = 6.6f;

    /// <summary>The right-hand workshop's middle.</summary>
    public static readonly Vector2 Shop = new(14.5f, 6);

    /// <summary>
    /// Width, height and depth. Around Shop this spans x from 8.5 to 20.5 and z from -2 to 14.
    /// </summary>
    public static readonly Vector3 ShopSize = new(12, 9, 16);
    /// <summary>
    /// At 18 wide it reaches x = 9 on either side, half a unit into the workshops, so no gap opens
    /// between them.
    /// </summary>
    public static readonly Vector3 BackSize = new(18, 10, 3);
    /// <summary>
    /// With a depth of 3 the wall runs from z = 11 to 14, level with the workshops' backs.
    /// </summary>
    public static readonly Vector2 Back = new(0, 12.5f);
    /// <summary>
    /// The stack's tyres are 1.25 apart and 1.2 thick, so they barely clear each other. The
    /// remainder of y by 0.5 shifts them by 0.15, 0.4 and 0.15, which makes the pile uneven.
    /// </summary>
    public static readonly Vector2 Tyres = new(18.5f, -11);
    public static readonly Vector2 ToolBoxAt = new(-17.5f, -11);
    /// <summary>
    /// Body sets the sign's disc 1 behind this point and 0.3 below it.
    /// </summary>
    public static readonly Vector3 SignAt = new(0, 14.5f, 11.6f);

    private static readonly Finish Wall = Lacquer(Color.Hex(0xFFF0D2)) with { Glow = 0.3f };
    private static readonly Finish Red = Lacquer(Color.Hex(0xEE5A4A));
    private static readonly Finish Blue = Lacquer(Palette.Azure);

    /// <summary>
    /// Shop.Y is a z coordinate, so this is 6 - 8 = -2, the plane of the workshops' front walls.
    /// </summary>
    public static float Front => Shop.Y - ShopSize.Z / 2;

    /// <summary>The six bulbs along the top of the bay, one in each bright colour.</summary>
    public static IEnumerable<(Vector3 At, Color Color)> Bulbs =>
        Buildings.Bright.Select((color, i) => (new Vector3((i - 2.5f) * 2.7f, 8.8f, 10.3f), color));

    public static Model Body =>
        field ??= new Model()
            .Mirrored(side => side.Add(Workshop, Shop.AtHeight(0)))
            .RoundedBox(BackSize, Back.AtHeight(BackSize.Y / 2), Wall, bevel: 0.5f)
            .RoundedBox(new(19, 1, 4), Back.AtHeight(BackSize.Y), Red, bevel: 0.45f)
            .Fronted(ToolBoard, new(0, 4.6f, Back.Y - BackSize.Z / 2))
            .Fronted(
                Drum(5.2f, 1, Cream).Dot(4.5f, new(0, 0, 0.52f), Blue, Axis.Z),
                SignAt + new Vector3(0, -0.3f, 1),
                lean: 20
            )
            .Each(Bulbs, (garage, bulb) => garage.Ball(0.85f, bulb.At, Finish.Shiny(bulb.Color) with { Glow = 0.5f }))
            .Laid(Bay, new(0, 0, 2.5f))
            .Each([0.65f, 1.9f, 3.15f], (stack, y) => stack.Add(Tyre, (Tyres + new Vector2(y % 0.5f, 0)).AtHeight(y)));

    /// <summary>Hangs from its origin.</summary>
    public static Model Door =>
        field ??= new Model().Repeated(
            5,
            Vector3.Down * DoorHeight / 5,
            slat => slat.Block(new(8.2f, DoorHeight / 5, 0.5f), Vector3.Down * DoorHeight / 10, Blue.Lighter(0.15f))
        );

    public static Model SignCog => field ??= new Model().Fronted(Cog(3.9f, Warning), default);

    /// <summary>
    /// The handle ends at 3.7 and the jaw's arc comes down to 4.7 - 1.2 = 3.5, so the two overlap.
    /// The arc sweeps 280 degrees and leaves 80 open; the half turn about z makes the other end.
    /// </summary>
    public static Model Spanner =>
        field ??= new Model()
            .Block(new(1.3f, 7.4f, 0.7f), default, Palette.Chrome)
            .Around(
                2,
                Axis.Z,
                end =>
                    end.Tube(
                        [.. Curves.Arc(1.2f, 130, 410).Select(p => new Vector3(p.X, p.Y + 4.7f, 0))],
                        0.58f,
                        Palette.Chrome
                    )
            );

    /// <summary>A toy car that peeps out of a workshop, along -z.</summary>
    public static Model Car(Color color) =>
        new Model()
            .RoundedBox(new(5, 2, 5), new(0, 1.8f, 0), Lacquer(color), bevel: 0.8f)
            .RoundedBox(new(4.2f, 2.6f, 3), new(0, 3.4f, 0.8f), Lacquer(color), bevel: 0.9f)
            .Fronted(Eyes(radius: 0.85f, apart: 1.8f), new(0, 3.7f, -0.7f), lean: 15)
            .Fronted(
                new Model().Mirrored(side => side.Button(0.55f, new(1.4f, 0, 0), Palette.Lamp)),
                new(0, 1.9f, -2.45f)
            )
            .Mirrored(side => side.Cylinder(1, 0.9f, new(2.3f, 1, -1.1f), Palette.Tyre, Axis.X, bevel: 0.15f));

    /// <summary>
    /// Stands on its origin. The dark sticker lies 0.02 above the top, as surfaces in one plane
    /// would flicker. The lid reaches from 0.1 behind its hinge to 3.3 before it, so a hinge at the
    /// top's back edge, z = 1.6, lets it overhang by 0.1 at front and back.
    /// </summary>
    public static Model ToolBox =>
        field ??= new Model()
            .RoundedBox(new(5, 2.6f, 3.2f), new(0, 1.3f, 0), Red, bevel: 0.3f)
            .Sticker(Outline(new(4.3f, 2.5f), 0.3f), new(0, 2.62f, 0), Dark)
            .Mirrored(side => side.Block(new(0.7f, 0.9f, 0.3f), new(1.4f, 2.1f, -1.65f), Warning));

    /// <summary>Its origin is the hinge.</summary>
    public static Model Lid =>
        field ??= new Model()
            .RoundedBox(new(5.3f, 0.9f, 3.4f), new(0, 0.45f, -1.6f), Red, bevel: 0.3f)
            .Tube(
                [new(-1.2f, 0.8f, -1.6f), new(-1, 1.6f, -1.6f), new(1, 1.6f, -1.6f), new(1.2f, 0.8f, -1.6f)],
                0.26f,
                Palette.Chrome
            );

    /// <summary>
    /// The profile is radius and height, and it ends on its first point to close the ring; without
    /// that the hole would have no wall.
    /// </summary>
    private static Model Tyre =>
        new Model().Turned(
            [
                new(0.9f, -0.6f),
                new(1.7f, -0.6f),
                new(2, -0.2f),
                new(2, 0.2f),
                new(1.7f, 0.6f),
                new(1, 0.6f),
                new(0.9f, -0.6f),
            ],
            16,
            default,
            Palette.Tyre.Lighter(0.08f)
        );

    private static Model Workshop
    {
        get
        {
            // Measured from the workshop's own middle: -8 here becomes Front once Body has placed
            // it.
            float front = -ShopSize.Z / 2;
            // A whole drum squashed to half its height. Centred on the top of the walls, it sinks
            // its lower half mostly into them and shows the upper half as an arched roof, 3.25
            // high for a radius of 6.5.
            Model Vault(float radius, float length, Finish finish) =>
                Drum(radius, length, finish).Stretched(new(1, 0.5f, 1));
            // The ribs stand at z = -7.7, 0 and 7.7. The front one's face is at -8.2, just where
            // the round window is set, so moving the ribs would bury the window or leave it
            // hanging.
            return new Model()
                .RoundedBox(ShopSize, Vector3.Up * ShopSize.Y / 2, Wall, bevel: 0.5f)
                .Add(Vault(6.5f, ShopSize.Z - 1, Red), Vector3.Up * ShopSize.Y)
                .Repeated(3, new(0, 0, 7.7f), rib => rib.Add(Vault(6.8f, 1, Cream), at: new(0, ShopSize.Y, -7.7f)))
                .Fronted(
                    new Model()
                        .Panel(new(9.8f, 8.4f), 0.15f, default, Warning)
                        .Panel(new(8.2f, 6.8f), 0.05f, new(0, 0, 0.15f), Dark, 0.3f),
                    new(0, 3.3f, front)
                )
                .Cylinder(0.75f, 9.6f, new(0, DoorHeight + 0.3f, front - 0.7f), Red, Axis.X, bevel: 0.3f)
                .Fronted(
                    new Model().Button(1.3f, default, Blue).Button(0.95f, new(0, 0, 0.3f), Finish.Glowing(Palette.Sky)),
                    new(0, 10.2f, front - 0.2f)
                );
        }
    }

    /// <summary>
    /// Built facing +z; Fronted turns it towards the bay. The tyre is turned upright, and its
    /// middle at 0.8 less half its thickness, 0.6, rests it on the board's 0.2.
    /// </summary>
    private static Model ToolBoard =>
        new Model()
            .Panel(new(14, 5), 0.2f, default, Lacquer(Palette.Wood))
            .Block(new(0.6f, 3.4f, 0.4f), new(4.4f, -0.2f, 0.4f), Red)
            .Block(new(2.2f, 1, 0.8f), new(4.4f, 1.3f, 0.5f), Steel)
            .Block(new(0.9f, 1.7f, 0.7f), new(-4.4f, 1, 0.5f), Blue)
            .Block(new(0.35f, 2.2f, 0.35f), new(-4.4f, -0.8f, 0.4f), Steel)
            .Add(Tyre, new(0, 0, 0.8f), new(90, 0, 0));

    /// <summary>
    /// Drawn upright, with y as its length, until Laid puts it on the ground. The layers rise by
    /// 0.02 so that they do not flicker, and the smaller road leaves a yellow border of 0.7.
    /// </summary>
    private static Model Bay =>
        new Model()
            .Sticker(Outline(new(15, 16), 1.6f), new(0, 0, 0.02f), Warning, Axis.Z)
            .Sticker(Outline(new(13.6f, 14.6f), 1), new(0, 0, 0.04f), Finish.Matt(Palette.Road), Axis.Z)
            .Mirrored(side => side.Panel(new(2.4f, 11.5f), 0.1f, new(2.6f, 0, 0.05f), Steel));

    /// <summary>Along z, with a face at the front and at the back.</summary>
    private static Model Drum(float radius, float length, Finish finish)
    {
        // Half the outline, from the rim to the middle of the front. Reversed and with Y negated
        // it gives the back, so the whole runs unbroken from middle to middle. The length must
        // stay above 0.6, or the two bevels would cross.
        Vector2[] end = [new(radius, length / 2 - 0.3f), new(radius - 0.3f, length / 2), new(0, length / 2)];
        return new Model().Turned(
            [.. end.Reverse().Select(p => p with { Y = -p.Y }), .. end],
            24,
            default,
            finish,
            Axis.Z
        );
    }
}
