using System.Runtime.InteropServices;

namespace Haulworks.Engine;

public enum ParticleStop
{
    /// <summary>Stops emitting and removes the live particles.</summary>
    Clear,

    /// <summary>Stops emitting and lets the live particles finish.</summary>
    LetFinish,
}

/// <summary>
/// Throws out particles and draws them as one mesh. With the emitters beneath it, it forms one effect that plays and
/// stops together. Switching it off stops and clears it.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>A move this long in one frame is a jump, and leaves no trail.</summary>
    private const float LongestStride = 20;

    private static readonly Roster<ParticleEmitter> Stepped = new();

    private readonly List<Particle> particles = [];

    private Dictionary<DrawPass, Mesh>? meshOfView;
    private Mesh? sharedMesh;
    private bool isBuilt;

    private float roundTime;
    private bool burstIsDue;
    private float owed;
    private Vector3? lastPosition;
    private bool hasPlayed;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        Material = style.Material;
        PerSecond = style.PerSecond;
        CastsShadow = style.CastsShadow && Material is { Lit: true, Blend: Blend.Opaque };
    }

    public ParticleStyle Style { get; }

    /// <summary>Plays whenever it is switched on.</summary>
    public bool PlaysByItself { get; set; }

    /// <summary>Destroys its object when the effect has played and is over.</summary>
    public bool RemovesItself { get; set; }

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The style's rate, to begin with.</summary>
    public float PerSecond { get; set; }

    /// <summary>Whether this one emitter is still making particles.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>This one emitter's live particles.</summary>
    public int Count => particles.Count;

    /// <summary>True while any emitter of the effect is emitting or has live particles.</summary>
    public bool IsPlaying => AnyPlaying(Transform);

    public override Bounds Bounds
    {
        get
        {
            Bounds mesh = Style.Mesh.Bounds;
            float reach = Vector3.Max(Vector3.Abs(mesh.Min), Vector3.Abs(mesh.Max)).Length();
            Bounds? all = null;
            foreach (ref readonly Particle particle in Particles)
            {
                var own = Bounds.Around(particle.Position(Style), new(2 * reach * SizeOf(particle)));
                all = all?.Including(own) ?? own;
            }
            return all?.Transformed(ToWorld) ?? new(Transform.Position, Transform.Position);
        }
    }

    private Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);
    private Matrix4x4 ToWorld => Style.Space == ParticleSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Starts every emitter of the effect that is not emitting. The first particles come at the end of the frame.</summary>
    public void Play() => ForEach(Transform, static emitter => emitter.Begin());

    public void Stop(ParticleStop how = ParticleStop.Clear) =>
        ForEach(
            Transform,
            how == ParticleStop.Clear ? static emitter => emitter.Clear() : static emitter => emitter.IsEmitting = false
        );

    internal static void StepAll() => Stepped.Call(static emitter => emitter.Step());

    internal override void Emit(DrawPass pass)
    {
        if (particles.Count == 0)
            return;

        // Particles that face the camera need a mesh for each view; the others share one, built once a frame.
        bool facesView = Style.Facing == ParticleFacing.Camera;
        Mesh mesh = facesView ? MeshOf(pass) : sharedMesh ??= new();
        if (facesView || !isBuilt)
            Build(mesh, pass);
        pass.Items.Add(new(mesh, Material, ToWorld));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Stepped.Add(this);
        if (PlaysByItself)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stepped.Remove(this);
        Clear();
    }

    private static void ForEach(Transform tree, Action<ParticleEmitter> act)
    {
        if (tree.Object.Get<ParticleEmitter>() is { } emitter)
            act(emitter);
        for (int i = 0; i < tree.Children.Count; i++)
            ForEach(tree.Children[i], act);
    }

    private static bool AnyPlaying(Transform tree)
    {
        bool playing = tree.Object.Get<ParticleEmitter>() is { IsEmitting: true } or { Count: > 0 };
        for (int i = 0; !playing && i < tree.Children.Count; i++)
            playing = tree.Children[i].Object.Active && AnyPlaying(tree.Children[i]);
        return playing;
    }

    private void Begin()
    {
        if (IsEmitting)
            return;
        IsEmitting = burstIsDue = hasPlayed = true;
        (roundTime, owed, lastPosition) = (0, 0, null);
    }

    private void Clear()
    {
        IsEmitting = false;
        particles.Clear();
    }

    private void Step()
    {
        isBuilt = false;
        if (particles.Count > 0)
        {
            foreach (ref Particle particle in Particles)
                particle.Age += Time.Delta;
            particles.RemoveAll(static particle => particle.Age >= particle.Life);
        }

        if (IsEmitting)
            Produce(Time.Delta);
        else if (RemovesItself && hasPlayed && !IsPlaying)
            Object.Destroy();
    }

    private void Produce(float delta)
    {
        Vector3 position = Transform.Position;
        Vector3 from = lastPosition is { } last && Vector3.Distance(last, position) < LongestStride ? last : position;
        lastPosition = position;

        for (int i = 0; burstIsDue && i < Style.Burst; i++)
            Spawn(position, age: 0);
        burstIsDue = false;

        // Births are spread over the frame's time and way, or a fast emitter would leave clumps.
        float due = PerSecond * delta + Style.PerDistance * Vector3.Distance(from, position);
        for (owed += due; owed >= 1; owed--)
        {
            float ago = (owed - 1) / due;
            Spawn(Vector3.Lerp(position, from, ago), ago * delta);
        }

        roundTime += delta;
        if (roundTime >= Style.Duration)
            (IsEmitting, burstIsDue, roundTime) = (Style.Loops, true, 0);
    }

    private void Spawn(Vector3 at, float age)
    {
        if (particles.Count >= Style.Limit)
            return;
        Particle particle = Particle.Born(Style, Transform, at);
        particle.Age = age;
        if (float.IsFinite(particle.Life))
            particle.Color *= StartColor;
        particles.Add(particle);
    }

    private float SizeOf(in Particle particle) => particle.Size * Style.SizeOverLife(particle.Age / particle.Life);

    private Mesh MeshOf(DrawPass view) =>
        CollectionsMarshal.GetValueRefOrAddDefault(meshOfView ??= [], view, out _) ??= new();

    private void Build(Mesh mesh, DrawPass pass)
    {
        Quaternion camera = Quaternion.CreateFromRotationMatrix(pass.View).Normalized.Inverted;
        if (Style.Space == ParticleSpace.Local)
            camera = Transform.Rotation.Inverted * camera;

        mesh.Clear();
        foreach (ref readonly Particle particle in Particles)
            Stamp(mesh, particle, camera);
        isBuilt = true;
    }

    private void Stamp(Mesh mesh, in Particle particle, Quaternion camera)
    {
        var turn = Matrix4x4.CreateFromQuaternion(particle.Rotation(Style, camera));
        Vector3 centre = particle.Position(Style);
        float size = SizeOf(particle);
        Color color =
            particle.Color
            * (float.IsFinite(particle.Life) ? Style.ColorOverLife(particle.Age / particle.Life) : StartColor);

        int first = mesh.Vertices.Length;
        foreach (ref readonly Vertex corner in Style.Mesh.Vertices)
            mesh.AddVertex(
                corner with
                {
                    Position = centre + Vector3.TransformNormal(corner.Position, turn) * size,
                    Normal = Vector3.TransformNormal(corner.Normal, turn),
                    Color = color * corner.Color,
                }
            );

        ReadOnlySpan<int> indices = Style.Mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            mesh.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }
}
