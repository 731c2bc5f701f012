namespace Haulworks.Engine;

/// <summary>The part of the world that a view and projection take in.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    // Each row gives one clip coordinate of a world point.
    private readonly Matrix4x4 clip = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box is surely outside.</summary>
    public bool Touches(in Bounds box)
    {
        (Vector4 centre, Vector4 extents) = (new(box.Center, 1), new(box.Extents, 0));
        return Reaches(clip.W + clip.X)
            && Reaches(clip.W - clip.X)
            && Reaches(clip.W + clip.Y)
            && Reaches(clip.W - clip.Y)
            && Reaches(clip.Z)
            && Reaches(clip.W - clip.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
