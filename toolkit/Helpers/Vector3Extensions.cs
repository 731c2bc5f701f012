/*
 * Makes altered copies of vectors and measures distances and angles within one coordinate plane.
 * The changes go into a copy, so the caller's vector keeps its values and the result must be used.
 * The distance methods set the ignored axis of the difference to zero and take the length of what
 * is left.
 */
namespace QFCommon;

public static class Vector3Extensions
{
    public static Vector3 CopyChangeX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 CopyChangeY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 CopyChangeZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 CopyChangeXY(this Vector3 v, float x, float y) => v with { X = x, Y = y };

    public static Vector3 CopyChangeYZ(this Vector3 v, float y, float z) => v with { Y = y, Z = z };

    public static Vector3 CopyChangeXZ(this Vector3 v, float x, float z) => v with { X = x, Z = z };

    public static Vector3 CopyChangeMagnitude(this Vector3 vector, float magnitude) => vector.Normalized * magnitude;

    /// <summary>
    /// The upper bound is applied first, so the lower one wins if they cross. With bounds 2 and 5,
    /// length 10 becomes 5 and length 1 becomes 2.
    /// </summary>
    public static Vector3 CopyClampMagnitude(this Vector3 vector, float min, float max) =>
        vector.CopyChangeMagnitude(MathF.Max(min, MathF.Min(vector.Length(), max)));

    public static float DistanceInXYPlane(this Vector3 a, Vector3 b) => (a - b).CopyChangeZ(0).Length();

    public static float DistanceInXZPlane(this Vector3 a, Vector3 b) => (a - b).CopyChangeY(0).Length();

    public static float DistanceInYZPlane(this Vector3 a, Vector3 b) => (a - b).CopyChangeX(0).Length();

    /// <summary>The angle from one direction to the other in degrees, positive clockwise.</summary>
    public static float GetCWAngleInPlane(this Vector2 from, Vector2 to) =>
        Vector3Helper.GetAngleInXYPlane(new(from, 0), new(to, 0));
}
