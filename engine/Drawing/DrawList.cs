namespace Haulworks.Engine;

/// <summary>One mesh to draw.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World)
{
    /// <summary>Multiplies the material's colour, so that fading a thing rebuilds nothing.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The screen pixels outside which nothing of it shows; null for no limit.</summary>
    public Rect? Clip { get; init; }
}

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

/// <summary>A camera or a canvas: something that contributes a pass to the picture.</summary>
public abstract class View : Component
{
    private static readonly List<View> Enrolled = [];

    private readonly DrawPass pass = new();

    /// <summary>Views are drawn from the lowest depth up; of equal ones, the one enabled later lies on top.</summary>
    public float Depth { get; set; }

    /// <summary>The running views, in drawing order.</summary>
    internal static IReadOnlyList<View> InOrder
    {
        get
        {
            // An insertion sort: stable, and free when nothing has changed.
            for (int i = 1; i < Enrolled.Count; i++)
            for (int j = i; j > 0 && Enrolled[j - 1].Depth > Enrolled[j].Depth; j--)
                (Enrolled[j - 1], Enrolled[j]) = (Enrolled[j], Enrolled[j - 1]);
            return Enrolled;
        }
    }

    /// <summary>The screen pixel (x, y) at which it shows a world point. On a canvas the two are the same.</summary>
    public virtual Vector3 WorldToScreenPoint(Vector3 world) => world;

    /// <summary>The world point that it shows at a screen pixel (x, y), at the depth z.</summary>
    public virtual Vector3 ScreenToWorldPoint(Vector3 point) => point;

    internal DrawPass Compose()
    {
        pass.Items.Clear();
        Fill(pass);
        return pass;
    }

    /// <summary>Sets up the pass, whose items have been cleared, for the present moment.</summary>
    private protected abstract void Fill(DrawPass pass);

    protected override void OnEnable() => Enrolled.Add(this);

    protected override void OnDisable() => Enrolled.Remove(this);
}

/// <summary>The picture of the present moment, as the host draws it after each step.</summary>
public static class DrawList
{
    private static readonly List<DrawPass> Passes = [];

    /// <summary>The passes in drawing order. They hold until the next call.</summary>
    public static IReadOnlyList<DrawPass> Compose()
    {
        Passes.Clear();
        IReadOnlyList<View> views = View.InOrder;
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is Camera { Target: { } target } offScreen)
                offScreen.DrawInto(target, smoothEdges: true);
            else
                Passes.Add(views[i].Compose());
        }
        return Passes;
    }

    /// <summary>Everything that the screen shows at this moment, as a picture.</summary>
    public static Texture Capture() => Draw(Compose(), new(Screen.Width, Screen.Height), smoothEdges: true);

    /// <summary>A host without graphics fills the picture with the plain background colour.</summary>
    internal static Texture Draw(IReadOnlyList<DrawPass> passes, Texture picture, bool smoothEdges)
    {
        if (Host.Current.Find<IGraphics>() is { } graphics)
            graphics.Draw(passes, picture, smoothEdges);
        else
            Array.Fill(picture.Pixels, passes.LastOrDefault(p => p.Background is not null)?.Background ?? Color.Black);
        picture.MarkChanged();
        return picture;
    }
}
