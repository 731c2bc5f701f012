/*
 * Composes the truck from smaller models, each laid out round its own origin and then placed on
 * the chassis by Build. Parts that come in pairs are written for the positive x side and mirrored,
 * so a change to one side reaches both. The finishes for the cab and the bed are shared fields,
 * and a change there recolours each part that uses them.
 */
namespace Haulworks.Content;

/// <summary>A dump truck with a load of sand and a bear at the wheel. It stands on its origin and faces along z.</summary>
public static class TrialTruck
{
    /// <summary>
    /// Only this finish sets Paintable, and the cab and the wheel hubs use it; the bed's finish
    /// below leaves it alone.
    /// </summary>
    private static readonly Finish Body = Finish.Shiny(Palette.DumpTruck) with { Gloss = 0.6f, Paintable = 1 };
    private static readonly Finish Bed = Finish.Shiny(Palette.Bulldozer) with { Gloss = 0.6f };

    /// <summary>
    /// One wheel is repeated 4.8 further along z, then mirrored, which gives four. Their centre
    /// height of 1.3 nearly equals the 1.32 that the treads reach, so the truck stands on its
    /// origin.
    /// </summary>
    public static SceneObject Build() =>
        new Model()
            .RoundedBox(size: new(3.6f, 0.9f, 8), at: new(0, 1.6f, 0), Palette.Ink.Lighter(0.15f))
            .Add(Cab(), at: new(0, 1.9f, 2.4f))
            .Add(LoadedBed(), at: new(0, 2.9f, -1.8f))
            .Mirrored(side => side.Repeated(2, step: new(0, 0, 4.8f), m => m.Add(Wheel(), at: new(2.1f, 1.3f, -2.4f))))
            .Soilable()
            .Build("Truck");

    /// <summary>
    /// The hub discs sit only on the positive x face. Mirroring, rather than shifting, is what
    /// turns them outward on the other side.
    /// </summary>
    private static Model Wheel() =>
        new Model()
            .Cylinder(radius: 1.25f, length: 1.2f, at: default, Palette.Tyre, Axis.X, bevel: 0.38f)
            .Around(12, Axis.X, m => m.RoundedBox(size: new(0.8f, 0.3f, 0.36f), at: new(0, 1.17f, 0), Palette.Tyre))
            .Disc(radius: 0.72f, at: new(0.55f, 0, 0), Palette.Marking, Axis.X)
            .Disc(radius: 0.3f, at: new(0.72f, 0, 0), Body, Axis.X);

    /// <summary>
    /// The glass overlaps the body below and the roof above, so no gap shows round it, and its low
    /// alpha lets the bear be seen. Each lamp is smaller than its chrome disc and 0.12 further
    /// forward, which leaves the chrome as a rim.
    /// </summary>
    private static Model Cab() =>
        new Model()
            .RoundedBox(size: new(4, 2, 3.6f), at: new(0, 1, 0), Body, bevel: 0.6f)
            .RoundedBox(size: new(4, 0.6f, 3.1f), at: new(0, 4.2f, -0.2f), Body, bevel: 0.3f)
            .RoundedBox(size: new(3.6f, 2.4f, 0.5f), at: new(0, 3, -1.4f), Body)
            .RoundedBox(
                size: new(3.4f, 2.3f, 2.4f),
                at: new(0, 3, -0.1f),
                Palette.Glass with
                {
                    Color = Palette.Glass.Color.WithAlpha(0.25f),
                }
            )
            .RoundedBox(size: new(4.4f, 0.7f, 0.8f), at: new(0, -0.1f, 1.8f), Palette.Chrome, bevel: 0.3f)
            .Repeated(
                3,
                step: new(0, 0.32f, 0),
                m => m.Capsule(new(-0.5f, 0.65f, 1.8f), new(0.5f, 0.65f, 1.8f), 0.1f, Palette.Ink)
            )
            .Capsule(new(0, 4.4f, -0.2f), new(0, 4.8f, -0.2f), radius: 0.42f, new Finish(Palette.Crane) { Glow = 0.7f })
            .Mirrored(side =>
                side.Capsule(new(1.62f, 1.8f, 1.1f), new(1.62f, 4.1f, 1), radius: 0.24f, Body)
                    .Disc(radius: 0.52f, at: new(1.2f, 1.05f, 1.76f), Palette.Chrome)
                    .Disc(radius: 0.4f, at: new(1.2f, 1.05f, 1.88f), Palette.Lamp)
            )
            .Add(Bear(), at: new(0, 2.8f, 0));

    private static Model Bear() =>
        new Model()
            .Ellipsoid(size: new(2, 1.75f, 1.7f), at: default, Palette.Wood)
            .Ellipsoid(size: new(0.9f, 0.65f, 0.6f), at: new(0, -0.25f, 0.7f), Palette.Marking)
            .Sphere(radius: 0.15f, at: new(0, -0.12f, 0.97f), Finish.Shiny(Palette.Ink))
            .Mirrored(side =>
                side.Sphere(radius: 0.33f, at: new(0.75f, 0.7f, 0), Palette.Wood)
                    .Sphere(radius: 0.14f, at: new(0.42f, 0.2f, 0.7f), Finish.Shiny(Palette.Ink))
            );

    /// <summary>
    /// The sand is an ellipsoid from 0.2 to 3.0 in height: its foot sinks into the floor, whose top
    /// is at 0.25, and its crown rises 0.9 above the walls. It is wider than the space between the
    /// walls, so it meets them without a gap.
    /// </summary>
    private static Model LoadedBed() =>
        new Model()
            .RoundedBox(size: new(4.4f, 0.5f, 4.8f), at: default, Bed)
            .Repeated(
                2,
                step: new(0, 0, 4.4f),
                m => m.RoundedBox(size: new(4.5f, 2.2f, 0.5f), at: new(0, 1, -2.2f), Bed, 0.24f)
            )
            .Mirrored(side =>
                side.RoundedBox(size: new(0.5f, 2.2f, 4.8f), at: new(2.05f, 1, 0), Bed, bevel: 0.24f)
                    .Repeated(
                        3,
                        step: new(0, 0, 1.4f),
                        m => m.Capsule(new(2.28f, 0.4f, -1.4f), new(2.28f, 1.6f, -1.4f), 0.2f, Bed)
                    )
            )
            .Ellipsoid(size: new(3.9f, 2.8f, 4.2f), at: new(0, 1.6f, 0), Finish.Matt(Palette.Earth));
}
