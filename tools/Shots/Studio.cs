namespace Haulworks.Tools;

/// <summary>A lawn with one model standing on it, and a camera that keeps all of the model in view.</summary>
/// <remarks>The lawn has the map's patches of grass round the model, so that no picture shows a bare plane.</remarks>
internal sealed class Studio
{
    private const float LawnReach = 900;
    private const int PatchCount = 7;

    /// <summary>The share of the picture that the model spans.</summary>
    private const float Filled = 0.85f;

    private readonly Camera camera = new()
    {
        IsMain = true,
        FieldOfView = 26,
        Near = 0.5f,
        Background = Palette.Sky,
    };

    public Studio(SceneObject model)
    {
        var lawn = new Mesh();
        lawn.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        new SceneObject("Lawn").With(new MeshRenderer { Mesh = lawn }).Spawn();
        new SceneObject("Camera").With(camera).Spawn();

        Model = model.Spawn();
        Model.Transform.Position += Vector3.Up * MathF.Max(0, -Corners.DefaultIfEmpty().Min(corner => corner.Y));
        Patches().Spawn();

        static Vertex Corner(float x, float z) =>
            new(new(x * LawnReach, -0.02f, z * LawnReach), Vector3.Up, Palette.Grass);
    }

    public SceneObject Model { get; }

    /// <summary>Soft blobs of deeper grass, scattered round the model at its own scale, the same in every picture.</summary>
    private SceneObject Patches()
    {
        Vector3[] corners = [.. Corners.DefaultIfEmpty()];
        Vector2 low = corners.Aggregate(Vector3.Min).XZ,
            high = corners.Aggregate(Vector3.Max).XZ;
        Vector2 centre = (low + high) / 2;
        float reach = MathF.Max(2, Vector2.Distance(low, high) / 2);
        var dice = new SeededRandom(5);
        var patches = new Model();
        for (int patch = 0; patch < PatchCount; patch++)
        {
            float angle = (patch + dice.Range(-0.3f, 0.3f)) * MathF.Tau / PatchCount;
            Vector2 at = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * dice.Range(1.3f, 2.2f);
            Vector2 size = new Vector2(dice.Range(0.7f, 1.2f), dice.Range(0.4f, 0.7f)) * reach;
            patches.Flat(
                Region.Ellipse(size, at) + Region.Ellipse(size * 0.7f, at + size * new Vector2(0.4f, 0.3f)),
                Vector3.Up * -0.01f,
                Maths.Lerp(Palette.Grass, Palette.GrassPatch, 0.75f)
            );
        }

        // A sheet lying on the lawn has nothing to shade.
        SceneObject built = patches.Build("Patches");
        foreach (Renderer renderer in built.GetAllInChildren<Renderer>())
            renderer.CastsShadow = false;
        return built;
    }

    private IEnumerable<Vector3> Corners =>
        Model
            .GetAllInChildren<Renderer>()
            .Where(renderer => renderer.Enabled && renderer.Bounds.Size != default)
            .SelectMany(renderer =>
                renderer is MeshRenderer { Mesh: var mesh }
                    ? mesh.Vertices.ToArray().Select(vertex => renderer.Transform.TransformPoint(vertex.Position))
                    : [renderer.Bounds.Min, renderer.Bounds.Max]
            );

    public void LookFrom(float pitch, float yaw)
    {
        Transform lens = camera.Transform;
        lens.EulerAngles = new(pitch, yaw, 0);
        Vector3[] seen = [.. Corners.Select(lens.InverseTransformDirection)];
        Vector3 middle = (seen.Aggregate(Vector3.Min) + seen.Aggregate(Vector3.Max)) / 2;
        Vector2 slope =
            new Vector2(camera.Aspect, 1) * Filled * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        float distance = seen.Select(corner => corner - middle)
            .Max(off => MathF.Max(MathF.Abs(off.X) / slope.X, MathF.Abs(off.Y) / slope.Y) - off.Z);
        lens.Position = lens.TransformDirection(middle) - lens.Forward * distance;
    }
}
