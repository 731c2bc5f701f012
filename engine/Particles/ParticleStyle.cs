namespace Haulworks.Engine;

/// <summary>What an emitter throws out, and how. A variation is made with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>One particle at size 1. A flat one that is to face the camera lies in x and y.</summary>
    public required Mesh Mesh { get; init; }

    /// <summary>Shared by every emitter of this style.</summary>
    public Material Material { get; init; } = new();

    /// <summary>Whether its solid, lit particles shade what lies under them from the sun; clouds of dust do not.</summary>
    public bool CastsShadow { get; init; } = true;

    public ParticleFacing Facing { get; init; }
    public ParticleSpace Space { get; init; }

    /// <summary>The seconds for which it emits, or of one round if it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float PerDistance { get; init; }

    /// <summary>The most that live at once.</summary>
    public int Limit { get; init; } = 200;

    /// <summary>Picks a birthplace in the emitter's space: see <see cref="ParticleArea"/>.</summary>
    public Func<SeededRandom, Vector3> Area { get; init; } = _ => Vector3.Zero;

    /// <summary>The way in which particles set off, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The degrees by which they may stray from <see cref="Direction"/>; 180 is all round.</summary>
    public float Cone { get; init; }

    public Spread Speed { get; init; }

    /// <summary>A further speed away from the emitter's centre; below 0 it draws them in.</summary>
    public Spread Outward { get; init; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them: in 1 / drag seconds they lose about two thirds of their speed.</summary>
    public float Drag { get; init; }

    /// <summary>The height, in the particles' space, on which they come to lie.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>Seconds. A particle of infinite life stays until it is cleared, and follows the start colour.</summary>
    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 1;

    /// <summary>Degrees at birth, about the axis that <see cref="Facing"/> leaves free.</summary>
    public Spread Turn { get; init; }

    /// <summary>Degrees a second about that axis.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these, which multiplies the mesh's own colours.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor on the size, by the share of its life that a particle has lived.</summary>
    public Func<float, float> SizeOverLife { get; init; } = _ => 1;

    /// <summary>A factor on the colour, by the share of its life that a particle has lived.</summary>
    public Func<float, Color> ColorOverLife { get; init; } = _ => Color.White;
}

public enum ParticleFacing
{
    /// <summary>As the emitter was at its birth, turning about y: ground marks, arrows, ghosts.</summary>
    Upright,

    /// <summary>Towards the camera, turning in the picture.</summary>
    Camera,

    /// <summary>Turning about an axis of its own.</summary>
    Tumbling,

    /// <summary>With its z axis along its flight.</summary>
    Ahead,
}

public enum ParticleSpace
{
    /// <summary>Particles stay behind when the emitter moves, and its scale widens only the area of their birth.</summary>
    World,

    /// <summary>Particles move, turn and scale with the emitter, as they must beneath a canvas.</summary>
    Local,
}

/// <summary>A value that each particle picks between two bounds. Write one number, or a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    internal float Pick() => Min == Max ? Min : Dice.Cosmetic.Range(Min, Max);
}
