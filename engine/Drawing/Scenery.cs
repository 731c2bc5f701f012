namespace Haulworks.Engine;

/// <summary>Turns many small things that never move into a few large meshes, each covering one square of the map.</summary>
public static class Scenery
{
    /// <summary>
    /// Replaces the tree's active, solid mesh renderers by merged ones beneath its root, and returns the root. Objects,
    /// colliders and see-through renderers stay as they are. Call it when the tree stands where it will stay.
    /// </summary>
    /// <param name="squareSize">Small enough that most squares are out of view, large enough that few are left to draw.</param>
    public static SceneObject MergeScenery(this SceneObject root, float squareSize = 32)
    {
        MeshRenderer[] pieces =
        [
            .. root.GetAllInChildren<MeshRenderer>()
                .Where(piece => piece.Enabled && piece.Material.Blend == Blend.Opaque),
        ];
        Matrix4x4.Invert(root.Transform.LocalToWorld, out Matrix4x4 worldToRoot);

        foreach (IGrouping<Batch, MeshRenderer> batch in pieces.GroupBy(piece => Batch.Of(piece, squareSize)))
        {
            var merged = new MergedRenderer { Material = batch.First().Material, CastsShadow = batch.Key.CastsShadow };
            foreach (MeshRenderer piece in batch)
                merged.Absorb(piece.Mesh, piece.Transform.LocalToWorld * worldToRoot);
            root.AddChild(new SceneObject("Merged scenery") { Layer = batch.Key.Layer }.With(merged));
        }
        foreach (MeshRenderer piece in pieces)
            piece.DestroyNow();
        return root;
    }

    /// <summary>What pieces must have in common to be drawn as one.</summary>
    private readonly record struct Batch(Vector2 Square, Layer Layer, bool CastsShadow, object Look)
    {
        public static Batch Of(MeshRenderer piece, float squareSize) =>
            new(
                Vector2.Round(piece.Bounds.Center.XZ / squareSize),
                piece.Object.Layer,
                piece.CastsShadow && Shadows.Reach(piece.Bounds) is not null,
                piece.Material is { HasValues: false } plain
                    ? (plain.Lit, plain.DoubleSided, plain.DepthTest, plain.Order, plain.Texture)
                    : piece.Material
            );
    }

    private sealed class MergedRenderer : Renderer
    {
        private readonly Mesh mesh = new();
        private readonly List<(Bounds Box, Matrix4x4 Pose)> pieces = [];

        public override Bounds Bounds => mesh.Bounds.Transformed(Transform.LocalToWorld);

        public void Absorb(Mesh piece, in Matrix4x4 pose)
        {
            mesh.Append(piece, pose);
            pieces.Add((piece.Bounds, pose));
        }

        internal override void Emit(DrawPass pass) => pass.Items.Add(new(mesh, Material, Transform.LocalToWorld));

        internal override void AddBlobs(Shadows shadows)
        {
            foreach ((Bounds box, Matrix4x4 pose) in pieces)
                shadows.AddBlob(box, pose * Transform.LocalToWorld);
        }
    }
}
