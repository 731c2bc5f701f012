using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>Cabs that hide as little of the driver as they can. Each has its origin on the seat, and stands on a body 0.7 higher.</summary>
internal static class Cabs
{
    private const float Sill = 0.7f;
    private const float Roof = 3.2f;

    private static readonly Finish Pane = Palette.Glass with { Color = Palette.Glass.Color.WithAlpha(0.2f) };

    /// <summary>Two arches with glass over and before them, and a beacon on the bar that joins them.</summary>
    public static Model Glazed(Finish frame, float width)
    {
        float x = width / 2 - 0.3f;
        Vector2[] arch = [new(1.35f, Sill - 0.3f), new(0.9f, Roof), new(-1.15f, Roof), new(-1.15f, Sill - 0.3f)];
        List<Vector2> rounded = Curves.Rounded(arch, 0.7f, closed: false);
        return Cockpit(width)
            .Mirrored(side => side.Tube([.. rounded.Select(point => new Vector3(x, point.Y, point.X))], 0.26f, frame))
            .RoundedBox(new(2 * x, 0.45f, 0.75f), at: new(0, Roof - 0.05f, -0.85f), frame, bevel: 0.2f)
            .Extrusion(Region.Polygon(rounded), 2 * x, at: default, Pane, Axis.X, bevel: 0)
            .Beacon(at: new(0, Roof + 0.2f, -0.85f));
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
            .RoundedBox(new(1.8f, 1.4f, 0.45f), at: new(0, Sill + 0.2f, -0.85f), Frame, bevel: 0.2f)
            .Torus(radius: 0.42f, thickness: 0.2f, at: new(0, Sill + 0.15f, 1), Frame, turn: new(-40, 0, 0));
}
