namespace Haulworks.Engine;

/// <summary>
/// The shadows in one camera's view: casters for a shadow map or, on the lowest tier, soft blobs on the ground. The
/// host draws either as the sun sees it, into a square texture.
/// </summary>
public sealed class Shadows
{
    /// <summary>Whatever stays below this height is ground, which casts nothing.</summary>
    private const float GroundHeight = 0.2f;

    /// <summary>How far from the camera shadows are kept when it looks towards the horizon.</summary>
    private const float Range = 260;

    private const float Depth = 600;

    /// <summary>The steps in which the texture moves by its own width.</summary>
    private const int Strides = 16;

    /// <summary>Anything wider is a landscape or a group, whose box says nothing of its outline.</summary>
    private const float WidestBlob = 32;

    private static readonly Matrix4x4 SunView = Matrix4x4.CreateLookToLeftHanded(default, -Sun.Direction, Vector3.Up);

    private readonly DrawPass casters = new() { View = SunView };

    public bool UsesBlobs { get; private set; }

    /// <summary>The texture's width and height in pixels.</summary>
    public int Resolution { get; private set; }

    /// <summary>The width of one of its pixels in the world.</summary>
    public float PixelSize { get; private set; }

    /// <summary>The sun's view and projection, in the manner of <see cref="DrawPass.Projection"/>.</summary>
    public Matrix4x4 WorldToSun { get; private set; }

    public List<DrawItem> Casters => casters.Items;

    /// <summary>Quads on the ground, with texture coordinates from -1 to 1 and their darkness as alpha.</summary>
    public Mesh Blobs { get; } = new();

    /// <summary>Whether the item is ground, or a landscape with ground in it: blobs lie on nothing else.</summary>
    public static bool ShowsBlobs(in DrawItem item) =>
        item.Mesh.Bounds.Transformed(item.World) is { Max.Y: < 1 } or { Min.Y: < 1, Size.X: > 1.5f * WidestBlob };

    /// <summary>The box around a thing and its shadow; null for one that is too low to cast any.</summary>
    internal static Bounds? Reach(in Bounds thing)
    {
        Vector3 cast = Sun.Direction.Flat * (thing.Max.Y / Sun.Direction.Y);
        return thing.Max.Y < GroundHeight
            ? null
            : thing.Including(new Bounds(thing.Min.Flat - cast, thing.Max.Flat - cast));
    }

    internal void Begin(in Matrix4x4 viewProjection)
    {
        QualityTier tier = Host.Current.Quality;
        (UsesBlobs, Resolution) = (tier == QualityTier.Low, 512 << (int)tier);
        Casters.Clear();
        Blobs.Clear();

        // Shadow edges crawl unless the texture keeps its scale and moves by whole pixels. It moves rarely and by many,
        // so that the host can keep what it has drawn.
        (Vector3 middle, float radius) = GroundInView(viewProjection);
        radius = MathF.Pow(1.2f, MathF.Ceiling(MathF.Log(radius + 1, 1.2f))) * (1 + 1f / Strides);
        PixelSize = 2 * radius / Resolution;
        casters.Detail = (default, default, PixelSize, 0);
        float stride = 2 * radius / Strides;
        Vector3 centre = Vector3.Round(Vector3.Transform(middle, SunView) / stride) * stride;
        casters.Projection =
            Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -Depth / 2, Depth / 2);
        WorldToSun = SunView * casters.Projection;
    }

    internal void Add(Renderer renderer)
    {
        if (!renderer.Material.CastsShadow)
            return;
        if (UsesBlobs)
            renderer.AddBlobs(this);
        else
            renderer.EmitShadow(casters);
    }

    /// <summary>Lays a blob under a local box, turned as the box is and fainter the higher it floats.</summary>
    internal void AddBlob(in Bounds local, in Matrix4x4 world)
    {
        Bounds box = local.Transformed(world);
        if (box.Max.Y < 3 * GroundHeight || MathF.Max(box.Size.X, box.Size.Z) > WidestBlob)
            return;

        Vector3 along = world.X.AsVector3().Flat.Normalized is var x && x != Vector3.Zero ? x : Vector3.Right;
        Vector3 across = Vector3.Cross(along, Vector3.Up);
        Matrix4x4 toBlobAxes = new(along.X, 0, across.X, 0, 0, 1, 0, 0, along.Z, 0, across.Z, 0, 0, 0, 0, 1);
        Vector3 reach = local.Transformed(world * toBlobAxes).Extents * 1.15f + new Vector3(0.5f);

        Vector3 centre = box.Center.Flat - Sun.Direction.Flat * MathF.Min(box.Size.Y * 0.3f, 2);
        Color darkness = Color.Black.WithAlpha(Maths.Lerp(1, 0.4f, box.Min.Y / 15));
        Blobs.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        Vertex Corner(float u, float v) =>
            new(centre + along * (u * reach.X) + across * (v * reach.Z), Vector3.Up, darkness, new(u, v));
    }

    /// <summary>A circle round the ground in view. Unlike a box, it keeps its size while the camera turns.</summary>
    private static (Vector3 Middle, float Radius) GroundInView(in Matrix4x4 viewProjection)
    {
        Matrix4x4.Invert(viewProjection, out Matrix4x4 toWorld);

        // Reaching far past what the camera looks at would spread the texture too thinly over that.
        float range = MathF.Min(Range, 2.2f * WayToGround(RayAt(0, 0)));
        Vector3 near = GroundAt(0, -1);
        Vector3 far = GroundAt(0, 1);
        Vector3 middle = Vector3.Lerp(near, far, 0.75f);
        return (middle, MathF.Max(Vector3.Distance(middle, GroundAt(1, -1)), Vector3.Distance(middle, GroundAt(1, 1))));

        Vector3 GroundAt(float x, float y) => RayAt(x, y).At(MathF.Min(range, WayToGround(RayAt(x, y))));

        static float WayToGround(Ray ray) =>
            ray.Direction.Y < 0 ? MathF.Max(0, ray.Origin.Y / -ray.Direction.Y) : Range;

        Ray RayAt(float x, float y)
        {
            Vector3 start = Unproject(new(x, y, 0, 1));
            return new(start, Unproject(new(x, y, 0.9f, 1)) - start);
        }

        Vector3 Unproject(Vector4 clip)
        {
            var point = Vector4.Transform(clip, toWorld);
            return point.AsVector3() / point.W;
        }
    }
}
