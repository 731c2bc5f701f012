namespace Haulworks.Engine;

/// <summary>One property of one part, where the clips that key it are mixed.</summary>
internal sealed class ClipChannel
{
    private readonly ClipTarget target;
    private readonly Transform part;
    private readonly List<Renderer> renderers = [];

    // The part's own value, and the mixed value that leaves it so.
    private readonly Vector4 rest;
    private readonly Vector4 neutral;

    // What shows as far as no playing clip covers it: the pose that a stopped clip left behind.
    private Vector4 held;
    private Vector4 shown;
    private float secondsToRelax;
    private bool needsWrite;

    private Vector4 mixed;
    private float uncovered = 1;
    private Vector4 layerSum;
    private float layerWeight;

    public ClipChannel(ClipTarget target, Transform part)
    {
        this.target = target;
        this.part = part;
        if (target.Property == ClipProperty.Material)
            renderers = part.Object.GetAllInChildren<Renderer>(includeInactive: true);

        (rest, neutral) = target.Property switch
        {
            ClipProperty.Position => (part.LocalPosition.AsVector4(), Vector4.Zero),
            ClipProperty.Rotation => (part.LocalRotation.AsVector4(), Vector4.UnitW),
            ClipProperty.Scale => (part.LocalScale.AsVector4(), Vector4.One),
            _ => (default, MaterialValueAtRest()),
        };
        held = shown = neutral;
    }

    public bool IsRelaxing => secondsToRelax > 0;

    public void Hold() => held = shown;

    /// <summary>Lets the held pose sink back to rest.</summary>
    public void Relax(float seconds)
    {
        if (shown == neutral && held == neutral)
            return;
        held = seconds > 0 ? shown : neutral;
        secondsToRelax = seconds;
        needsWrite = true;
    }

    public void Advance(float delta)
    {
        if (!IsRelaxing)
            return;
        held = Vector4.Lerp(Aligned(held, neutral), neutral, MathF.Min(1, delta / secondsToRelax));
        secondsToRelax -= delta;
        needsWrite = true;
    }

    public void Add(Vector4 value, float weight)
    {
        if (target.Property == ClipProperty.Rotation)
            value = Quaternion.Euler(value.AsVector3()).AsVector4();
        layerSum += Aligned(value, layerSum) * weight;
        layerWeight += weight;
        needsWrite = true;
    }

    /// <summary>Gives what was added since the last call its share of what the higher layers have left.</summary>
    public void CloseLayer()
    {
        if (layerWeight <= 0)
            return;
        float share = MathF.Min(1, layerWeight) * uncovered;
        mixed += Aligned(layerSum, mixed) * (share / layerWeight);
        uncovered -= share;
        (layerSum, layerWeight) = (default, 0);
    }

    public void Write()
    {
        if (!needsWrite)
            return;
        shown = mixed + Aligned(held, mixed) * uncovered;
        (mixed, uncovered, needsWrite) = (default, 1, false);

        switch (target.Property)
        {
            case ClipProperty.Position:
                part.LocalPosition = (rest + shown).AsVector3();
                break;
            case ClipProperty.Rotation:
                part.LocalRotation = rest.AsQuaternion() * shown.AsQuaternion();
                break;
            case ClipProperty.Scale:
                part.LocalScale = (rest * shown).AsVector3();
                break;
            default:
                foreach (Renderer renderer in renderers)
                    renderer.Material.SetVector(target.ValueName, shown);
                break;
        }
    }

    private Vector4 MaterialValueAtRest()
    {
        Vector4 unset = target.ValueName == MaterialValue.Color ? Vector4.One : Vector4.Zero;
        return renderers is [var first, ..] ? first.Material.GetVector(target.ValueName, unset) : unset;
    }

    // A rotation and its negative are the same turn, but only the nearer of the two mixes the short way.
    private Vector4 Aligned(Vector4 value, Vector4 with) =>
        target.Property == ClipProperty.Rotation && Vector4.Dot(value, with) < 0 ? -value : value;
}
