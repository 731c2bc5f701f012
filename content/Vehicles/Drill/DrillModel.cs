/*
 * Shapes the drill and fits it into a rig with a turning arm. The arm is a bare object that
 * carries the top, and the top carries the bit. The drilling clip finds the top and the bit by
 * name and shakes them, while the arm stays free for aiming. The head that marks the cone's middle
 * hangs from the arm itself, so the shaking does not reach it.
 */
using Haulworks.Game;
using static Haulworks.Content.Fittings;

namespace Haulworks.Content;

/// <summary>A blue buggy whose whole top turns, with a great twisted cone for a nose.</summary>
public static class DrillModel
{
    /// <summary>
    /// The prefab sizes the drill's trigger from this length and radius, so changing them changes
    /// what the drill can reach as well as its look.
    /// </summary>
    public const float HeadLength = 4.8f;
    public const float HeadRadius = 1.6f;

    private static readonly Finish Paint = Lacquer(Palette.Drill);
    private static readonly RunningGear Gear = Wheels.Under(Paint, radius: 1.25f, halfGauge: 2.3f, -2.25f, 2.25f);
    private static readonly Vector3 Pivot = new(0, 2.6f, 0);
    private static readonly Vector3 Seat = new(0, 1.75f, -0.9f);
    /// <summary>
    /// The middle of the cone's base. The top sits at the arm's origin, so this place holds in the
    /// space of both.
    /// </summary>
    private static readonly Vector3 Collar = new(0, 1.35f, 2.9f);
    /// <summary>
    /// Tips the nose down by 7 degrees, which puts the point about 0.6 lower than the base.
    /// </summary>
    private static readonly Vector3 Dip = new(7, 0, 0);
    private static readonly Vector3 Exhaust = new(0, 2, -4.1f);

    private static Model Body => field ??= Bodywork.Undercarriage(Paint, Exhaust).Soilable();

    private static Model Top =>
        field ??= new Model()
            .RoundedBox(new(3.9f, 2.45f, 5.4f), at: new(0, 1.22f, -0.6f), Paint, bevel: 0.85f)
            .Add(Cabs.Open(Cream, width: 3.2f), Seat)
            .Lathe(
                [new(1.15f, -1.9f), new(1.45f, -1.2f), new(1.45f, -0.5f)],
                Collar,
                Paint.Lighter(0.3f),
                Axis.Z,
                turn: Dip
            )
            .Cylinder(radius: 1.6f, length: 0.6f, at: Collar + new Vector3(0, 0.04f, -0.3f), Frame, Axis.Z, 0.15f, Dip)
            .Headlamps(at: new(1.5f, 2.5f, 1.3f))
            .Mirrored(side => side.Extrusion(Bolt(), 0.2f, at: new(1.95f, 1.25f, -0.6f), Warning, Axis.X, bevel: 0))
            .HazardBar(length: 3.8f, radius: 0.42f, at: new(0, 0.6f, -3.3f))
            .TailLamps(at: new(0.85f, 1.5f, -3.28f))
            .Soilable();

    /// <summary>
    /// The base lies at the origin and the point at HeadLength along z, so the bit spins about its
    /// own axis.
    /// </summary>
    private static Model Bit =>
        field ??= new Model()
            .Lathe(
                [new(0, 0), new(HeadRadius - 0.15f, 0), new(0.2f, HeadLength - 0.2f), new(0, HeadLength)],
                default,
                Steel with
                {
                    Glow = 0.2f,
                },
                Axis.Z
            )
            .Tube([.. Thread()], radius: 0.36f, Lacquer(Palette.Tangerine), endRadius: 0.15f)
            .Soilable();

    /// <summary>
    /// The names must match those given to the objects in Build.
    /// </summary>
    private static Clip Drilling =>
        VehicleClips
            .Tool(HwAnimationVehicleName.Drill_Drilling, seconds: 0.6f, loops: true)
            .Spin("Bit", new(0, 0, -720))
            .Move("Bit", new(0, 0, 0.22f), Rhythms.Pulse(4))
            .Turn("Top", new(0, 0, 1.2f), Rhythms.Wave(5));

    public static DrillRig Build()
    {
        var chassis = new Chassis("Drill", Gear, Body);
        SceneObject arm = chassis.Body.AddChild("Arm", Pivot);
        SceneObject top = chassis.Fit(arm, "Top", Top);
        chassis.Fit(top, "Bit", Bit, Collar, Dip);
        // Half the cone's length along its dipped axis: 2.4 from the collar, at about (0, 1.06,
        // 5.28) from the arm.
        Vector3 middle = Collar + Quaternion.Euler(Dip) * Vector3.Forward * HeadLength / 2;
        return new(chassis)
        {
            Size = new(6, 5, 7.2f),
            Seat = Chassis.Seat(top, Seat),
            Exhaust = Chassis.FromRoot(Exhaust),
            Clips = chassis.Animate(VehicleClips.Idle, Drilling),
            Arm = arm.Transform,
            Heads = [arm.AddChild("Head", middle, Dip).Transform],
        };
    }

    /// <summary>
    /// Winds 3.6 turns from base to point while the radius shrinks from 1.4 to 0.24. That keeps the
    /// centre of the tube close to the cone's skin, so about half of its thickness stands out.
    /// </summary>
    private static IEnumerable<Vector3> Thread()
    {
        const int Steps = 44;
        // Includes the last step, so share runs from 0 to exactly 1: 45 points, about 29 degrees
        // apart.
        for (int step = 0; step <= Steps; step++)
        {
            float share = (float)step / Steps;
            // Halfway, at step 22, the angle is 648 degrees, the radius 0.82 and the place along z
            // 2.25.
            Vector2 around = Curves.OnCircle(share * 3.6f * 360) * float.Lerp(HeadRadius - 0.2f, 0.24f, share);
            yield return new(around, float.Lerp(0.15f, HeadLength - 0.45f, share));
        }
    }

    /// <summary>A flash of lightning, lying on its side.</summary>
    private static Region Bolt() =>
        Region.Polygon(
            new(-1.5f, 0.3f),
            new(0.25f, 0.42f),
            new(0.1f, 0.05f),
            new(1.5f, -0.3f),
            new(-0.5f, -0.42f),
            new(-0.35f, -0.05f)
        );
}
