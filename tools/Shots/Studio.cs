namespace Haulworks.Tools;

/// <summary>A lawn with one model standing on it, and a camera that keeps all of the model in view.</summary>
internal sealed class Studio
{
    private const float LawnReach = 900;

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
        Model.Transform.Position += Vector3.Up * MathF.Max(0, -ModelBounds.Min.Y);

        static Vertex Corner(float x, float z) =>
            new(new(x * LawnReach, -0.02f, z * LawnReach), Vector3.Up, Palette.Grass);
    }

    public SceneObject Model { get; }

    private Bounds ModelBounds =>
        Model
            .GetAllInChildren<Renderer>()
            .Where(r => r.Enabled && r.Bounds.Size != default)
            .Select(r => r.Bounds)
            .Aggregate((a, b) => a.Including(b));

    public void LookFrom(float pitch, float yaw)
    {
        Bounds box = ModelBounds;
        camera.Transform.EulerAngles = new(pitch, yaw, 0);
        Vector3 reach = box.Transformed(Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation.Inverted)).Extents;
        float slope = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        float distance = MathF.Max(reach.Y, reach.X / camera.Aspect) / slope + reach.Z;
        camera.Transform.Position = box.Center - camera.Transform.Forward * distance;
    }
}
