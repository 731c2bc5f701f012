namespace Haulworks.Engine;

/// <summary>A position and a rotation in the world.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Less than this is rounding, such as a pose gathers on its way through a tree of transforms.</summary>
    public const float Noise = 5e-4f;

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(Pose from, Pose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Slerp(from.Rotation, to.Rotation, share));

    public static bool IsNear(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Noise * Noise;

    public static bool IsNear(Quaternion a, Quaternion b) =>
        MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-9f;

    public bool IsNear(Pose other) => IsNear(Position, other.Position) && IsNear(Rotation, other.Rotation);

    /// <summary>The shortest turn to another pose: along its axis, as long as its angle in radians.</summary>
    public Vector3 TurnTo(Pose other)
    {
        Quaternion turn = other.Rotation * Rotation.Inverted;
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        return axis.Normalized * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
    }

    public void ApplyTo(Transform transform) => (transform.Position, transform.Rotation) = (Position, Rotation);
}
