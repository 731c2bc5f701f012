namespace Haulworks.Content;

/// <summary>
/// A toy put together from rounded parts (see <see cref="Solids"/>), merged into one mesh, and a second for whatever
/// is see-through. Every method adds to this model and returns it, unless it says that it makes a new one.
/// </summary>
/// <remarks>
/// Objects built from one model share its meshes, so keep the model of anything that is built often. Beside the opaque
/// mesh, every part is also made as plainly as <see cref="Detail.Plain"/> allows, and that mesh is shown where the
/// camera is too far away to tell the two apart. Writing to <see cref="Mesh"/> other than through the kit gives up the
/// plainer mesh, which then no longer matches it.
/// </remarks>
public sealed class Model
{
    private readonly Mesh plain = new();
    private int plainMatches;
    private float plainError;
    private bool makingPlain;

    /// <summary>The opaque parts.</summary>
    public Mesh Mesh { get; } = new();

    /// <summary>The see-through parts.</summary>
    public Mesh GlassMesh { get; } = new();

    /// <summary>The mesh that the part being made goes into: the opaque one, or the plainer one.</summary>
    internal Mesh Opaque => makingPlain ? plain : Mesh;

    /// <summary>Whether the part being made goes into the plainer mesh.</summary>
    internal bool IsMakingPlain => makingPlain;

    /// <summary>The plainer mesh, or the opaque one where it has none.</summary>
    internal Mesh PlainOrWhole => HasPlain ? plain : Mesh;

    private bool HasPlain => plainMatches == Mesh.Version;

    /// <summary>Adds another model, scaled, then turned by Euler angles, then moved.</summary>
    public Model Add(Model part, Vector3 at = default, Vector3 turn = default, float scale = 1) =>
        Add(part, Pose(at, turn, new(scale)));

    public Model Add(Model part, Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out Matrix4x4 inverse);
        var normalPose = Matrix4x4.Transpose(inverse);
        return Add(
            part,
            pose.GreatestStretch,
            vertex =>
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, pose),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalPose).Normalized,
                }
        );
    }

    /// <summary>Adds the parts of the right side, and their mirror image on the left.</summary>
    public Model Mirrored(Func<Model, Model> rightSide)
    {
        Model side = rightSide(new());
        return Add(side).Add(side, Matrix4x4.CreateScale(-1, 1, 1));
    }

    /// <summary>Adds the parts several times, each copy one step further on.</summary>
    public Model Repeated(int count, Vector3 step, Func<Model, Model> first)
    {
        Model part = first(new());
        return Each(Enumerable.Range(0, count), (model, i) => model.Add(part, at: step * i));
    }

    /// <summary>Adds the parts several times, evenly round an axis through the origin.</summary>
    public Model Around(int count, Axis axis, Func<Model, Model> first)
    {
        Model part = first(new());
        return Each(Enumerable.Range(0, count), (model, i) => model.Add(part, turn: axis.Direction * 360 * i / count));
    }

    /// <summary>Adds parts for each of the items, without breaking the chain.</summary>
    public Model Each<T>(IEnumerable<T> items, Func<Model, T, Model> add) => items.Aggregate(this, add);

    /// <summary>A new model, stretched along each axis.</summary>
    public Model Stretched(Vector3 scale) => new Model().Add(this, Matrix4x4.CreateScale(scale));

    /// <summary>A new model with every point moved by a smooth function: a taper, a lean, a bulge.</summary>
    public Model Warped(Func<Vector3, Vector3> warp)
    {
        // A warp that stretches the skin stretches the plainer mesh's departure from it as much.
        float stretch = 1;
        Vertex Warp(Vertex vertex)
        {
            // The new normal is square to two tangents that have been through the same warp.
            Quaternion frame = Quaternion.LookRotation(vertex.Normal);
            Vector3 moved = warp(vertex.Position);
            Vector3 Tangent(Vector3 along)
            {
                Vector3 step = warp(vertex.Position + frame * along * 0.02f) - moved;
                stretch = MathF.Max(stretch, step.Length() / 0.02f);
                return step.Normalized;
            }
            Vector3 normal = Vector3.Cross(Tangent(Vector3.Right), Tangent(Vector3.Up)).Normalized;
            return vertex with { Position = moved, Normal = normal };
        }

        var warped = new Model().Add(this, 1, Warp);
        warped.plainError = plainError * stretch;
        warped.OfferPlain();
        return warped;
    }

    /// <summary>A new model with each corner's colour worked out from its position and its present colour.</summary>
    public Model Shaded(Func<Vector3, Color, Color> shade) =>
        new Model().Add(this, 1, vertex => vertex with { Color = shade(vertex.Position, vertex.Color) });

    /// <summary>A new model that shows dirt on everything but its lamps: a faint glow hardly keeps it off.</summary>
    public Model Soilable() =>
        new Model().Add(
            this,
            1,
            v => v with { Finish = v.Finish with { Soilable = (byte)(255 - v.Finish.Glow * v.Finish.Glow / 255) } }
        );

    /// <summary>A fresh object that shows the model, with materials of its own. Glass goes on a child, "Glass".</summary>
    public SceneObject Build(string name, Vector3 at = default, Vector3 turn = default)
    {
        SceneObject built = new SceneObject(name).Placed(at, turn);
        if (!Mesh.Indices.IsEmpty)
            built.Add(new MeshRenderer { Mesh = Mesh });
        if (!GlassMesh.Indices.IsEmpty)
            built
                .AddChild("Glass")
                .Add(
                    new MeshRenderer
                    {
                        Mesh = GlassMesh,
                        Material = new() { Blend = Blend.Alpha },
                        CastsShadow = false,
                    }
                );
        return built;
    }

    internal static Matrix4x4 Pose(Vector3 at, Vector3 turn, Vector3 scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn))
        * Matrix4x4.CreateTranslation(at);

    /// <summary>
    /// Makes a part: once in full, and once more as plainly as <see cref="Detail.Plain"/> allows, while the plainer mesh
    /// still matches. The part goes in through <see cref="Begin"/> or <see cref="Opaque"/>.
    /// </summary>
    internal Model Part(Action make)
    {
        bool hasPlain = HasPlain;
        make();
        if (hasPlain)
        {
            makingPlain = true;
            try
            {
                Detail.Plainly(make);
            }
            finally
            {
                makingPlain = false;
            }
            plainError = MathF.Max(plainError, Detail.Plain);
            OfferPlain();
        }
        return this;
    }

    /// <summary>Starts a part, whose surface is then given in the part's own space.</summary>
    internal Surface Begin(Finish finish, Vector3 at, Vector3 turn, Axis axis = Axis.Y) =>
        new(
            finish.Color.A >= 1 ? Opaque
                : makingPlain ? new Mesh()
                : GlassMesh,
            finish,
            axis.FromUpright * Pose(at, turn, Vector3.One)
        );

    private Model Add(Model part, float stretch, Func<Vertex, Vertex> change)
    {
        bool hasPlain = HasPlain;
        Copy(part.Mesh, Mesh, change);
        Copy(part.GlassMesh, GlassMesh, change);
        if (hasPlain)
        {
            Copy(part.PlainOrWhole, plain, change);
            plainError = MathF.Max(plainError, part.HasPlain ? part.plainError * stretch : 0);
            OfferPlain();
        }
        return this;
    }

    /// <summary>Marks the plainer mesh as matching the opaque one, and lets cameras show it where it saves triangles.</summary>
    private void OfferPlain()
    {
        plainMatches = Mesh.Version;
        if (plain.Indices.Length < Mesh.Indices.Length)
            Mesh.SetPlainer(plain, plainError);
    }

    private static void Copy(Mesh from, Mesh to, Func<Vertex, Vertex> change)
    {
        int first = to.Vertices.Length;
        to.Reserve(from.Vertices.Length, from.Indices.Length / 3);
        foreach (Vertex vertex in from.Vertices)
            to.AddVertex(change(vertex));

        ReadOnlySpan<int> indices = from.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            Surface.AddFacingOut(to, first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }
}
