/*
 * Models a seated bear from simple solids and builds a scene object from one cached model at each
 * call. The parts nest, hat on head on body, each round its own origin, so a turn of the head
 * takes the hat along.
 */
namespace Haulworks.Content;

/// <summary>A bear in a hard hat with its paws on the wheel. </summary>
internal static class BearDriver
{
    private static readonly Finish Fur = Finish.Matt(Color.Hex(0xC98545)) with { Glow = 0.4f };
    private static readonly Finish Muzzle = Finish.Matt(Color.Hex(0xFFEBC8)) with { Glow = 0.6f };
    private static readonly Finish Hat = Finish.Shiny(Color.Hex(0xFFD93B)) with { Glow = 0.4f };
    private static readonly Finish Vest = Color.Hex(0xFF8A3C);
    private static readonly Finish Bead = Finish.Shiny(Palette.Ink.Darker(0.3f));

    // The head is tipped back, so that a camera above still sees the face under the brim.
    private static Model Bear =>
        field ??= new Model()
            .Lathe([new(0.75f, 0.3f), new(0.72f, 0.8f), new(0.4f, 1.2f)], at: default, Vest)
            .Mirrored(side => side.Capsule(new(0.7f, 0.85f, 0.1f), new(0.45f, 0.98f, 0.9f), radius: 0.24f, Fur))
            .Add(Head(), at: new(0, 1.75f, 0), turn: new(-14, 0, 0));

    /// <summary>
    /// Chassis.Seat lies SeatDepth under the cab's origin, so on such a seat the same distance up
    /// brings the bear's origin back to the cab's.
    /// </summary>
    public static SceneObject Build() => Bear.Build("Bear", at: Vector3.Up * Cabs.SeatDepth);

    /// <summary>
    /// Small features must stand proud of what they sit on: the muzzle ends at 0.68 + 0.35 = 1.03
    /// and the nose at 1.125, and the glint at 0.865 clears the eye's front at 0.86.
    /// </summary>
    private static Model Head() =>
        new Model()
            .Ellipsoid(size: new(2.05f, 1.7f, 1.75f), at: default, Fur)
            .Ellipsoid(size: new(0.95f, 0.68f, 0.7f), at: new(0, -0.28f, 0.68f), Muzzle)
            .Ellipsoid(size: new(0.36f, 0.25f, 0.25f), at: new(0, -0.14f, 1), Bead)
            .Mirrored(side =>
                side.Ellipsoid(size: new(0.75f, 0.75f, 0.45f), at: new(0.88f, 0.6f, 0), Fur)
                    .Dot(radius: 0.19f, at: new(0.93f, 0.64f, 0.22f), Muzzle, Axis.Z)
                    .Ellipsoid(size: new(0.28f, 0.36f, 0.2f), at: new(0.42f, 0.14f, 0.76f), Bead)
                    .Dot(radius: 0.055f, at: new(0.45f, 0.22f, 0.865f), Finish.Glowing(Color.White), Axis.Z)
            )
            .Add(HardHat(), at: new(0, 0.54f, -0.04f), turn: new(-4, 0, 0), scale: 1.06f);

    /// <summary>
    /// The brim is a ring moved 0.16 forward: it reaches 0.84 + 0.16 = 1 in front but only 0.68
    /// behind, inside the dome's 0.78.
    /// </summary>
    private static Model HardHat() =>
        new Model()
            .Lathe(
                [new(0.78f, 0), new(0.74f, 0.28f), new(0.56f, 0.54f), new(0.28f, 0.68f), new(0, 0.71f)],
                default,
                Hat
            )
            .Lathe([new(0.7f, -0.04f), new(0.84f, 0.03f), new(0.6f, 0.13f)], at: new(0, 0, 0.16f), Hat)
            .Ellipsoid(size: new(0.34f, 0.85f, 1.35f), at: new(0, 0.4f, 0), Hat.Lighter(0.25f));
}
