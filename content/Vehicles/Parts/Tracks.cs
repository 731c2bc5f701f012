namespace Haulworks.Content;

/// <summary>A pair of rubber tracks, pulled tight round their rollers.</summary>
/// <param name="rollers">Each one's middle in side view (z, y), and its radius with the belt on.</param>
internal sealed class Tracks(Finish paint, float halfGauge, float width, params (Vector2 At, float Radius)[] rollers)
{
    private const float Thickness = 0.36f;
    private const float CleatPitch = 0.95f;
    private const int CleatsInTexture = 8;
    private const int Bends = 18;

    /// <summary>Across the belt, from -1 to 1, and into it, from 0 to 1; with the way that the rubber faces there.</summary>
    private static readonly (Vector2 At, Vector2 Facing)[] Section =
    [
        (new(-0.95f, 1), new(-1, -0.5f)),
        (new(-1, 0.35f), new(-1, 0.2f)),
        (new(-0.82f, 0), new(-0.2f, 1)),
        (new(0.82f, 0), new(0.2f, 1)),
        (new(1, 0.35f), new(1, 0.2f)),
        (new(0.95f, 1), new(1, -0.5f)),
        (new(-0.95f, 1), new(0, -1)),
    ];

    /// <summary>Chevrons that repeat along y.</summary>
    public static Texture Cleats => field ??= PaintCleats();

    public RunningGear Gear =>
        field ??= new(
            [.. rollers.Select(roller => (Pair(roller.Radius), new Vector3(0, roller.At.Y, roller.At.X)))],
            halfGauge,
            Belts()
        );

    /// <summary>The plates that close each track behind its rollers; a part of the body.</summary>
    public Model Plates()
    {
        var outline = Region.Polygon(Loop().Select(point => point.At - point.Outward * Thickness * 0.6f));
        return new Model().Mirrored(side =>
            side.Extrusion(outline, width - 0.5f, at: new(halfGauge, 0, 0), paint.Darker(0.12f), Axis.X, bevel: 0)
        );
    }

    private Model Pair(float radius) =>
        new Model()
            .Mirrored(side =>
                side.Add(
                    Wheels.Hub(radius - Thickness, Fittings.Cream, paint),
                    at: new(halfGauge + width / 2 - 0.08f, 0, 0)
                )
            )
            .Soilable();

    /// <summary>The belt's outside in side view: in each direction, the roller that reaches furthest.</summary>
    private IEnumerable<(Vector2 At, Vector2 Outward)> Loop() =>
        from outward in Curves.Circle(Bends)
        let roller = rollers.MaxBy(roller => Vector2.Dot(roller.At, outward) + roller.Radius)
        select (roller.At + outward * roller.Radius, outward);

    private Mesh Belts()
    {
        (Vector2 At, Vector2 Outward)[] loop = [.. Loop(), Loop().First()];
        float[] run = new float[loop.Length];
        for (int i = 1; i < loop.Length; i++)
            run[i] = run[i - 1] + Vector2.Distance(loop[i - 1].At, loop[i].At);

        // A whole number of cleats hides the seam.
        float repeats = MathF.Round(run[^1] / CleatPitch) / CleatsInTexture;
        var belt = new Model();
        for (int i = 0; i < loop.Length; i++)
            foreach ((Vector2 at, Vector2 facing) in Section)
            {
                Vector2 place = loop[i].At - loop[i].Outward * at.Y * Thickness;
                Vector2 normal = loop[i].Outward * facing.Y;
                int corner = belt.Mesh.AddVertex(
                    new(
                        new(halfGauge + at.X * width / 2, place.Y, place.X),
                        new Vector3(facing.X, normal.Y, normal.X).Normalized,
                        Color.White,
                        new(0.5f + at.X * 0.48f, run[i] / run[^1] * repeats)
                    )
                );
                if (i == 0 || corner % Section.Length == 0)
                    continue;
                int before = corner - Section.Length;
                Surface.AddFacingOut(belt.Mesh, corner, corner - 1, before - 1);
                Surface.AddFacingOut(belt.Mesh, corner, before - 1, before);
            }
        return new Model().Mirrored(side => side.Add(belt)).Mesh;
    }

    private static Texture PaintCleats()
    {
        const int Size = 32;
        var texture = new Texture(Size, Size * CleatsInTexture) { Repeats = true };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            float fromMiddle = MathF.Abs((i % Size + 0.5f) / Size - 0.5f);
            float wave = float.SinPi(2 * ((float)(i / Size) / Size - fromMiddle * 0.6f));
            texture.Pixels[i] = Palette.Ink.Lighter(0.2f * Maths.Clamp01(0.5f + 2.5f * wave));
        }
        return texture;
    }
}
