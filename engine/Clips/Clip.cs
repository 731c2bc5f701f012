namespace Haulworks.Engine;

/// <summary>
/// A named animation. It speaks of parts by name and of poses as offsets from each part's rest pose, so one clip serves
/// every model that has those parts.
/// </summary>
/// <param name="Length">Seconds at speed 1; above 0.</param>
public sealed record Clip(string Name, float Length)
{
    public bool Loops { get; init; }

    /// <summary>The layer that it starts on: see <see cref="ClipState.Layer"/>.</summary>
    public int Layer { get; init; }

    public IReadOnlyList<ClipTrack> Tracks { get; init; } = [];
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}

public enum ClipProperty
{
    /// <summary>Added to the local rest position.</summary>
    Position,

    /// <summary>Euler angles of any size, about the axes that the part has at rest.</summary>
    Rotation,

    /// <summary>Multiplies the rest scale.</summary>
    Scale,

    /// <summary>Replaces a named value in the materials on and beneath the part.</summary>
    Material,
}

/// <summary>One thing that clips can change.</summary>
/// <param name="Part">The nearest object of that name beneath the player; empty for the player's own.</param>
public readonly record struct ClipTarget(string Part, ClipProperty Property, string ValueName = "");

/// <summary>A target's value at each second of a clip.</summary>
public sealed record ClipTrack(ClipTarget Target, Func<float, Vector4> ValueAt);

/// <summary>Called with the player's object each time the clip passes the given second.</summary>
public sealed record ClipEvent(float Time, Action<SceneObject> Fire);
