/*
 * Holds the models that figures carry and the two that lie at way points. AnimalRig attaches the
 * former to a figure, where they stay specks until a clip scales them up by name. Herd builds Peg
 * and Bolt into the points for hammering and screwing, at full size.
 */
namespace Haulworks.Content;

internal static class AnimalProps
{
    /// <summary>
    /// The origin is the grip, since AnimalRig puts it at the hand: the handle runs from 0.3 behind
    /// it to 1.2 in front.
    /// </summary>
    public static AnimalProp Hammer { get; } =
        new(
            nameof(Hammer),
            new Model()
                .Capsule(new(0, 0, -0.3f), new(0, 0, 1.2f), 0.14f, Palette.Wood)
                .Cylinder(0.4f, 1.15f, new(0, 0, 1.3f), Palette.Poppy, bevel: 0.12f)
        );

    /// <summary>
    /// Hangs down from the grip. The jaw is an arc of 280 degrees, which leaves a gap of 80 at the
    /// far end from the handle.
    /// </summary>
    public static AnimalProp Spanner { get; } =
        new(
            nameof(Spanner),
            new Model()
                .Capsule(new(0, 0.1f, 0), new(0, -0.9f, 0), 0.16f, Palette.Chrome)
                .Tube(
                    [.. Curves.Arc(0.36f, -50, 230).Select(point => new Vector3(point.X, point.Y - 1.3f, 0))],
                    0.17f,
                    Palette.Chrome
                )
        );

    /// <summary>
    /// Tilted by 25 degrees, since it hangs in front of the chest and not in a hand.
    /// </summary>
    public static AnimalProp Blueprint { get; } = new(nameof(Blueprint), new Model().Add(Plan(), turn: new(-25, 0, 0)));

    /// <summary>
    /// The dark floor has a radius of 1.3 against the mound's inner edge of 1.25, so the two
    /// overlap and no gap shows between them.
    /// </summary>
    public static AnimalProp Burrow { get; } =
        new(
            nameof(Burrow),
            new Model()
                .Lathe(
                    [new(2.3f, -0.05f), new(1.9f, 0.4f), new(1.5f, 0.45f), new(1.25f, 0.12f)],
                    default,
                    Finish.Matt(Palette.Earth.Darker(0.2f))
                )
                .Lathe([new(1.3f, 0.14f), new(0, 0.14f)], default, Palette.Tyre)
        );

    /// <summary>Something to hammer at, low enough to drive over.</summary>
    public static Model Peg { get; } =
        new Model()
            .RoundedBox(new(2.4f, 0.3f, 1.2f), new(0, 0.15f, 0), Palette.Wood, bevel: 0.1f, turn: new(0, 20, 0))
            .Cylinder(0.2f, 0.5f, new(0, 0.5f, 0), Palette.Chrome, bevel: 0)
            .Disc(0.45f, new(0, 0.75f, 0), Palette.Chrome, Axis.Y);

    /// <summary>Something to tighten, low enough to drive over.</summary>
    public static Model Bolt { get; } =
        new Model()
            .RoundedBox(new(1.8f, 0.24f, 1.8f), new(0, 0.12f, 0), Palette.Metal, bevel: 0.1f)
            .Add(
                new Model().Plate(
                    [.. Curves.Circle(6).Select(corner => corner * 0.85f)],
                    0.4f,
                    default,
                    Palette.Sunflower
                ),
                at: new(0, 0.24f, 0),
                turn: new(-90, 0, 0)
            );

    /// <summary>A house drawn in white on blue, lying open between two rolls.</summary>
    private static Model Plan() =>
        new Model()
            .RoundedBox(new(2, 0.08f, 1.3f), default, Palette.Azure, bevel: 0)
            .Mirrored(side => side.Cylinder(0.16f, 1.45f, new(1, 0.04f, 0), Palette.Marking, Axis.Z, bevel: 0))
            .Add(
                new Model().Plate(
                    [new(0.4f, -0.45f), new(0.4f, 0.05f), new(0, 0.45f), new(-0.4f, 0.05f), new(-0.4f, -0.45f)],
                    0.04f,
                    default,
                    Color.White
                ),
                at: new(0, 0.04f, 0),
                turn: new(-90, 180, 0)
            );
}
