namespace Haulworks.Content;

/// <summary>What single particles look like: white, about one unit across, and with few corners.</summary>
public static class ParticleShapes
{
    // Part glow lifts the shaded side, so that a cloud of them looks soft rather than like a heap of marbles.
    private static readonly Finish Soft = Finish.Matt(Color.White) with { Glow = 0.45f };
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
    public static Texture SoftDot => field ??= Round(radius => Ease.InOutSine.At(1 - radius));

    /// <summary>A full disc with a soft edge.</summary>
    public static Texture Spot => field ??= Round(radius => (1 - radius) * 8);

    /// <summary>A bright rim around a faint middle: a bubble, or a ripple.</summary>
    public static Texture Ring =>
        field ??= Round(radius => MathF.Min((1 - radius) * 20, 0.15f + Maths.InverseLerp(0.68f, 0.86f, radius)));

    private static Region StarOutline =>
        Region.Polygon(Enumerable.Range(0, 10).Select(i => Curves.OnCircle(90 + 36 * i) * (i % 2 == 0 ? 0.6f : 0.3f)));

    /// <summary>A fresh unlit, see-through material for a picture on a card or patch.</summary>
    public static Material Picture(Texture texture, Blend blend = Blend.Alpha) =>
        new()
        {
            Texture = texture,
            Blend = blend,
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

    private static Texture Round(Func<float, float> alphaAtRadius)
    {
        const int Size = 128;
        var texture = new Texture(Size, Size);
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            float radius = (new Vector2(i % Size + 0.5f, i / Size + 0.5f) / Size * 2 - Vector2.One).Length();
            texture.Pixels[i] = new Color(new Vector4(alphaAtRadius(MathF.Min(1, radius))));
        }
        return texture;
    }
}
