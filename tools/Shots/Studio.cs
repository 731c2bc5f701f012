namespace Haulworks.Tools;

/// <summary>A lawn with one model standing on it, and a camera that keeps all of the model in view.</summary>
internal sealed class Studio
{
    private const float LawnReach = 900;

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

        static Vertex Corner(float x, float z) =>
            new(new(x * LawnReach, -0.02f, z * LawnReach), Vector3.Up, Palette.Grass);
    }

    public SceneObject Model { get; }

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
