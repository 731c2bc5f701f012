namespace Haulworks.Engine;

/// <summary>What one camera or canvas shows. The host clears depth, then draws the items in their order.</summary>
public sealed class DrawPass
{
    public Matrix4x4 View { get; set; }

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection { get; set; }

    /// <summary>The colour to start from; null to draw over the passes before.</summary>
    public Color? Background { get; set; }

    public List<DrawItem> Items { get; } = [];

    /// <summary>True for what a camera sees of the world, false for a canvas: a host smooths only the world's edges.</summary>
    public bool ShowsWorld { get; internal set; }

    /// <summary>What shades its lit items; null where nothing does.</summary>
    public Shadows? Shadows { get; internal set; }

    /// <summary>How wide a pixel of the picture is in the world, at a depth in front of the eye; null for no limit.</summary>
    internal (Vector3 Eye, Vector3 Forward, float Pixel, float PixelPerDepth)? Detail { get; set; }

    /// <summary>
    /// The mesh to show for one with these world bounds and pose: its plainer one, where that departs from it by less
    /// than a pixel of the picture.
    /// </summary>
    internal Mesh Shown(Mesh mesh, in Bounds bounds, in Matrix4x4 world)
    {
        if (Detail is not { } detail)
            return mesh;

        float depth =
            Vector3.Dot(bounds.Center - detail.Eye, detail.Forward)
            - Vector3.Dot(Vector3.Abs(detail.Forward), bounds.Extents);
        float pixel = detail.Pixel + detail.PixelPerDepth * MathF.Max(depth, 0);
        float scale = world.GreatestStretch;
        return scale > 0 ? mesh.PlainerWithin(pixel / scale) ?? mesh : mesh;
    }
}
