namespace Haulworks.Engine;

/// <summary>
/// The ears, usually on the camera. The one enabled last counts; with none, positional sounds are heard like any other.
/// </summary>
public sealed class SoundListener : Component
{
    // Even a sound straight to one side stays in the other ear: a child may have only one speaker or earphone.
    private const float WidestPan = 0.7f;

    private static readonly List<SoundListener> Listening = [];

    /// <summary>Sounds are at full volume up to this distance, and fall off with its square beyond.</summary>
    public float Reach { get; set; } = 120;

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);

    /// <summary>The gain in the left and the right ear of a sound at a world position.</summary>
    internal static Vector2 Hear(Vector3 position)
    {
        if (Listening is not [.., var listener])
            return Vector2.One;

        Vector3 offset = listener.Transform.InverseTransformDirection(position - listener.Transform.Position);
        float nearness = listener.Reach / MathF.Max(listener.Reach, offset.Length());
        float pan = offset.Normalized.X * WidestPan;
        return Vector2.Min(new(1 - pan, 1 + pan), Vector2.One) * nearness * nearness;
    }
}
