namespace QFCommon;

/// <summary>Signed angles between directions, in degrees.</summary>
public static class Vector3Helper
{
    public static float GetAngleInXYPlane(Vector3 from, Vector3 to) => AngleAcross(Vector3.UnitZ, from, to);

    public static float GetAngleInYZPlane(Vector3 from, Vector3 to) => AngleAcross(Vector3.UnitX, from, to);

    public static float GetAngleInXZPlane(Vector3 from, Vector3 to) => AngleAcross(Vector3.UnitY, from, to);

    /// <summary>Positive when the turn from one to the other runs about <paramref name="normal"/>.</summary>
    public static float GetAngleInPlane(Vector3 from, Vector3 to, Vector3 normal)
    {
        // Opposite directions can round to just below -1, where the arc cosine has no value.
        float cosine = Math.Clamp(Vector3.Dot(from.Normalized, to.Normalized), -1, 1);
        float angle = MathF.Acos(cosine) * Maths.RadiansToDegrees;
        return Vector3.Dot(normal, Vector3.Cross(from, to)) >= 0 ? angle : -angle;
    }

    /// <summary>The angle between the two as seen along an axis: negative when the turn runs about that axis.</summary>
    private static float AngleAcross(Vector3 axis, Vector3 from, Vector3 to)
    {
        Vector3 a = (from * (Vector3.One - axis)).Normalized;
        Vector3 b = (to * (Vector3.One - axis)).Normalized;
        return Vector3.Dot(Vector3.Cross(a, b), axis) > 0 ? -Maths.Angle(a, b) : Maths.Angle(a, b);
    }
}
