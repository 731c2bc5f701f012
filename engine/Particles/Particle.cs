/*
 * Works out a particle's flight directly from its birth values and its age, without stepping it
 * from frame to frame. Born draws those values at random from the style, the emitter then advances
 * only Age, and Position and Rotation evaluate the pose when asked. They need the style that the
 * particle was born with, and answer in that style's space.
 */
namespace Haulworks.Engine;

/// <summary>A particle as it was born. The rest follows from its age, so a flight that nobody draws costs nothing.</summary>
internal struct Particle
{
    public float Age;
    public float Life;
    public float Size;
    public float Turn;
    public float Spin;
    public Color Color;
    public Vector3 Origin;
    public Vector3 Velocity;
    public Vector3 Pull;
    public Vector3 Axis;
    public Quaternion Heading;

    /// <summary>A new particle of an emitter that stands at <paramref name="at"/> in the world.</summary>
    public static Particle Born(ParticleStyle style, Transform emitter, Vector3 at)
    {
        SeededRandom dice = Dice.Cosmetic;
        Vector3 place = style.Area(dice);
        Vector3 velocity = Scattered(style, dice) * style.Speed.Pick() + place.Normalized * style.Outward.Pick();
        Vector3 pull = Vector3.Down * style.Gravity;
        bool inWorld = style.Space == ParticleSpace.World;
        // Age stays 0 here; the emitter sets it afterwards. In local space the pull is turned into
        // the emitter's axes, so that it points down in the world at birth.
        return new()
        {
            Life = style.Life.Pick(),
            Size = style.Size.Pick(),
            Turn = style.Turn.Pick(),
            Spin = style.Spin.Pick(),
            Color = dice.Pick(style.Colors),
            Origin = inWorld ? at + Vector3.TransformNormal(place, emitter.LocalToWorld) : place,
            Velocity = inWorld ? emitter.TransformDirection(velocity) : velocity,
            Pull = inWorld ? pull : emitter.InverseTransformDirection(pull),
            Axis = dice.Direction,
            Heading = inWorld ? emitter.Rotation : Quaternion.Identity,
        };
    }

    public readonly Vector3 Position(ParticleStyle style)
    {
        float coasted = Coasted(style.Drag);
        // How far a pull of 1 has moved it. With Drag 2 and Age 1, coasted is about 0.43 and
        // fallen about 0.28, against 0.5 without drag. Zero drag needs its own formula, as it
        // would divide by zero.
        float fallen = style.Drag > 0 ? (Age - coasted) / style.Drag : Age * Age / 2;
        Vector3 position = Origin + Velocity * coasted + Pull * fallen;
        return position with { Y = MathF.Max(position.Y, style.Floor) };
    }

    /// <param name="camera">The camera's rotation in the particles' space.</param>
    public readonly Quaternion Rotation(ParticleStyle style, Quaternion camera)
    {
        (Quaternion pose, Vector3 axis) = style.Facing switch
        {
            ParticleFacing.Upright => (Heading, Vector3.Up),
            ParticleFacing.Camera => (camera, Vector3.Forward),
            ParticleFacing.Tumbling => (Heading, Axis),
            _ => (
                Quaternion.LookRotation(Velocity * MathF.Exp(-style.Drag * Age) + Pull * Coasted(style.Drag)),
                Vector3.Forward
            ),
        };
        // The spin turns first, about an axis of the pose itself, so a particle that faces the
        // camera keeps facing it.
        return pose * Quaternion.AngleAxis(Turn + Spin * Age, axis);
    }

    /// <summary>How far a speed of 1 has carried it against the drag.</summary>
    private readonly float Coasted(float drag) => drag > 0 ? (1 - MathF.Exp(-drag * Age)) / drag : Age;

    private static Vector3 Scattered(ParticleStyle style, SeededRandom dice)
    {
        // The cosine of the tilt away from up. Drawing it evenly, rather than the angle, spreads
        // directions evenly over the cone's cap. An along of 0.6 leaves 0.8 sideways, which keeps
        // the length at 1.
        float along = dice.Range(Maths.Cos(style.Cone), 1);
        Vector3 aboutUp = (dice.InsideCircle.Normalized * MathF.Sqrt(MathF.Max(0, 1 - along * along))).AtHeight(along);
        return Quaternion.FromTo(Vector3.Up, style.Direction) * aboutUp;
    }
}
