namespace Haulworks.Content;

/// <summary>What single particles look like: white, about one unit across, and with few corners.</summary>
public static class ParticleShapes
{
    // Part glow lifts the shaded side, so that a cloud of them looks soft rather than like a heap of marbles.
    private static readonly Finish Soft = Finish.Matt(Color.White) with { Glow = 0.55f };
    private static readonly Finish Bright = Finish.Shiny(Color.White) with { Glow = 0.6f };

    public static Mesh Puff => field ??= new Model().Sphere(0.5f, at: default, Soft).Mesh;

    /// <summary>Longer along z, for <see cref="ParticleFacing.Ahead"/>.</summary>
    public static Mesh Drop =>
        field ??= new Model().Sphere(0.2f, at: default, Bright).Stretched(new(1.8f, 1.8f, 3.2f)).Mesh;

    public static Mesh Chip =>
        field ??= new Model()
            .RoundedBox(new(0.2f, 0.11f, 0.15f), at: default, Color.White, bevel: 0.025f)
            .Stretched(new(5))
            .Mesh;

    public static Mesh Star =>
        field ??= new Model().Extrusion(StarOutline, 0.24f, at: default, Bright, axis: Axis.Z).Mesh;

    /// <summary>A square in x and y, for a picture that faces the camera or for a scrap of paper.</summary>
    public static Mesh Card => field ??= Square(across: Vector3.Up, normal: Vector3.Back);

    /// <summary>A square that lies on the ground, the top of its picture towards z.</summary>
    public static Mesh Patch => field ??= Square(across: Vector3.Forward, normal: Vector3.Up);

    /// <summary>A glow that fades from its middle.</summary>
    public static Texture SoftDot => field ??= Round(at => Ease.InOutSine.At(1 - at.Length()));

    /// <summary>A full disc with a soft edge.</summary>
    public static Texture Spot => field ??= Round(at => (1 - at.Length()) * 8);

    /// <summary>A bright rim around a faint middle.</summary>
    public static Texture Ring => field ??= Round(at => Rim(at, middle: 0.15f, from: 0.68f));

    /// <summary>A thin-walled ball with a glint.</summary>
    public static Texture Bubble =>
        field ??= Round(at =>
            Rim(at, middle: 0.35f, from: 0.76f) + Maths.Clamp01(4 - 18 * Vector2.Distance(at, new(-0.33f)))
        );

    private static Region StarOutline =>
        Region.Polygon(Enumerable.Range(0, 10).Select(i => Curves.OnCircle(90 + 36 * i) * (i % 2 == 0 ? 0.6f : 0.3f)));

    /// <summary>A fresh unlit, see-through material for a picture on a card or patch.</summary>
    /// <param name="onGround">Draws it under whatever else is see-through.</param>
    public static Material Picture(Texture texture, bool onGround = false) =>
        new()
        {
            Order = (sbyte)(onGround ? -1 : 0),
            Texture = texture,
            Blend = Blend.Alpha,
            Lit = false,
            DoubleSided = true,
        };

    private static Mesh Square(Vector3 across, Vector3 normal)
    {
        Vertex Corner(float u, float v) =>
            new(Vector3.Right * (u - 0.5f) + across * (0.5f - v), normal, Color.White, new(u, v));

        var mesh = new Mesh();
        mesh.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return mesh;
    }

    private static float Rim(Vector2 at, float middle, float from) =>
        MathF.Min((1 - at.Length()) * 20, middle + Maths.InverseLerp(from, 0.92f, at.Length()));

    /// <summary>White, with an alpha for each point of the disc of radius 1.</summary>
    private static Texture Round(Func<Vector2, float> alphaAt)
    {
        const int Size = 128;
        var texture = new Texture(Size, Size);
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            Vector2 at = new Vector2(i % Size + 0.5f, i / Size + 0.5f) / Size * 2 - Vector2.One;
            texture.Pixels[i] = new Color(new Vector4(at.Length() < 1 ? alphaAt(at) : 0));
        }
        return texture;
    }
}
