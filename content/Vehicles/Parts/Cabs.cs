using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>Cabs that hide as little of the driver as they can. Each has its origin in the driver's lap, 0.7 deep in the body.</summary>
internal static class Cabs
{
    /// <summary>How far the cushion lies under the origin, so that a seated animal clears the roof.</summary>
    public const float SeatDepth = 0.35f;

    private const float Sill = 0.7f;
    private const float Roof = 3.2f;

    private static readonly Finish Pane = Palette.Glass with { Color = Palette.Glass.Color.WithAlpha(0.16f) };

    /// <summary>Two arches with glass over and before them, and a beacon on the bar that joins them.</summary>
    public static Model Glazed(Finish frame, float width)
    {
        float x = width / 2 - 0.3f;
        Vector2[] arch =
        [
            new(1.4f, Sill - 0.3f),
            new(1.08f, Roof - 0.55f),
            new(0.88f, Roof - 0.15f),
            new(0.45f, Roof),
            new(-0.85f, Roof),
            new(-1.2f, Roof - 0.35f),
            new(-1.2f, Sill - 0.3f),
        ];
        return Cockpit(width)
            .Mirrored(side => side.Tube([.. arch.Select(point => new Vector3(x, point.Y, point.X))], 0.26f, frame))
            .Rod(new(-x, Roof, -0.8f), new(x, Roof, -0.8f), radius: 0.26f, frame)
            .Extrusion(Region.Polygon(arch), 2 * x, at: default, Pane, Axis.X, bevel: 0)
            .Beacon(at: new(0, Roof + 0.2f, -0.8f));
    }

    /// <summary>A roll bar behind the driver, with a beacon on top.</summary>
    public static Model Open(Finish frame, float width)
    {
        float x = width / 2 - 0.35f;
        Vector2[] hoop = [new(-x, Sill - 0.3f), new(-x, Roof - 0.3f), new(x, Roof - 0.3f), new(x, Sill - 0.3f)];
        return Cockpit(width)
            .Tube(
                [.. Curves.Rounded(hoop, 0.8f, closed: false).Select(p => new Vector3(p.X, p.Y, -1.2f))],
                0.27f,
                frame
            )
            .Beacon(at: new(0, Roof - 0.05f, -1.2f));
    }

    private static Model Cockpit(float width) =>
        new Model()
            .Flat(Region.Box(new(width - 1, 2.1f), cornerRadius: 0.4f), at: new(0, Sill + 0.02f, 0.05f), Palette.Tyre)
            .RoundedBox(new(1.8f, 0.9f, 0.4f), at: new(0, Sill + 0.1f, -0.85f), Frame, bevel: 0.15f)
            .Lathe(
                [new(0.3f, 0), new(0.42f, -0.1f), new(0.54f, 0), new(0.42f, 0.1f), new(0.3f, 0)],
                at: new(0, Sill + 0.15f, 1),
                Frame,
                turn: new(-40, 0, 0)
            );
}
