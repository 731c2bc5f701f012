namespace Haulworks.Content;

/// <summary>A place on the ground, in world (x, z), and the yaw of what stands there.</summary>
public readonly record struct Spot(Vector2 Centre, float Yaw = 0)
{
    public Vector3 Position => Centre.AtHeight(0);
    public Vector3 Turn => new(0, Yaw, 0);

    /// <summary>The world (x, z) of a point to its right and ahead of it.</summary>
    public Vector2 At(float x, float z) => Centre + new Vector2(x, z).Yawed(Yaw);
}

/// <summary>
/// A rectangle of ground that is kept free for one machine or attraction. Its front is its local -z, which at yaw 0
/// faces the camera.
/// </summary>
/// <param name="Size">Along its own x and z.</param>
public readonly record struct Plot(Vector2 Centre, Vector2 Size, float Yaw = 0)
{
    public Vector3 Position => Centre.AtHeight(0);
    public Vector3 Turn => new(0, Yaw, 0);

    /// <summary>The world (x, z) of a point given in the plot's own (x, z).</summary>
    public Vector2 At(float x, float z) => Centre + new Vector2(x, z).Yawed(Yaw);

    /// <summary>How far a point lies outside it; 0 inside.</summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs((point - Centre).Yawed(-Yaw)) - Size / 2, Vector2.Zero).Length();

    /// <summary>Wider by the margin on every side.</summary>
    public Plot Grown(float margin) => this with { Size = Size + new Vector2(2 * margin) };

    /// <summary>Its ground, wider by the margin on every side.</summary>
    public Region Area(float margin = 0, float cornerRadius = 0) =>
        Region.Box(Grown(margin).Size, default, cornerRadius).Placed(Centre, -Yaw);
}
