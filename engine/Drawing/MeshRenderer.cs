namespace Haulworks.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>
    /// A plainer mesh that casts the same shadow, for one whose detail the sun's low texture would lose anyway; null
    /// for the mesh itself.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>Whether its mesh stands somewhere on the straight line from a viewpoint to a point of the world.</summary>
    public bool Covers(Vector3 point, Vector3 seenFrom) =>
        Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal)
        && Mesh.Crosses(Vector3.Transform(seenFrom, toLocal), Vector3.Transform(point, toLocal));

    /// <summary>
    /// Whether its mesh hides any of a box of the world from a viewpoint: whether it stands on the straight line to the
    /// box's middle or to one of its corners.
    /// </summary>
    public bool Covers(Bounds box, Vector3 seenFrom)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal))
            return false;
        Vector3 eye = Vector3.Transform(seenFrom, toLocal);
        if (Mesh.Crosses(eye, Vector3.Transform(box.Center, toLocal)))
            return true;
        for (int corner = 0; corner < Bounds.CornerCount; corner++)
        {
            if (Mesh.Crosses(eye, Vector3.Transform(box.Corner(corner), toLocal)))
                return true;
        }
        return false;
    }

    internal override void Emit(DrawPass pass)
    {
        Matrix4x4 world = Transform.LocalToWorld;
        pass.Items.Add(new(pass.Shown(Mesh, Mesh.Bounds.Transformed(world), world), Material, world));
    }

    internal override void EmitShadow(DrawPass casters)
    {
        Matrix4x4 world = Transform.LocalToWorld;
        casters.Items.Add(
            new(ShadowMesh ?? casters.Shown(Mesh, Mesh.Bounds.Transformed(world), world), Material, world)
        );
    }

    internal override void AddBlobs(Shadows shadows) => shadows.AddBlob(Mesh.Bounds, Transform.LocalToWorld);
}
