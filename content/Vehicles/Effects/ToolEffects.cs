/*
 * Pairs each effect's enum value with a function that builds its emitter and, for effects that
 * ride on a vehicle, with the transform that carries them. Shared needs no vehicle, while Gun,
 * Drilling and Sweeping are called with the parts of one. The styles behind Shared are cached in
 * static properties; the others are put together in each call. And joins several styles into one
 * effect.
 */
using Haulworks.Game;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Content;

/// <summary>What the vehicles' tools throw up: on the vehicle while they work, and on the map where they strike.</summary>
public static class ToolEffects
{
    private static readonly Color[] Sparks = [Color.Hex(0xFFE566), Color.Hex(0xFFA53B), Color.White];
    private static readonly Color[] Foam = [Color.White, Palette.Water.Lighter(0.6f)];

    /// <summary>The one-shots that the environment shows.</summary>
    public static ParticleTemplate[] Shared =>
        [
            new(Vehicle_Tank_Explosion, () => PaintBurst("Explosion", size: 1).And(Bang).OneShot()),
            new(Vehicle_Tank_Explosion_No_Hit, () => PaintBurst("Miss", size: 1.3f).And(Confetti).OneShot()),
            new(Vehicle_WreckingBall_Ball_Blast, () => Bang.Build("Blast").And(Impact).OneShot()),
            new(Vehicle_Bulldozer_Dust, () => BladeDust.Build("BladeDust").OneShot()),
        ];

    /// <summary>One big star that flashes up, as in a comic.</summary>
    private static ParticleStyle Bang =>
        field ??= ParticleLooks.BurstOf(ParticleShapes.Star, 1) with
        {
            Material = new()
            {
                Lit = false,
                DepthTest = false,
                Blend = Blend.Alpha,
            },
            Facing = ParticleFacing.Camera,
            Life = 0.22f,
            Size = (4, 6.5f),
            Turn = (0, 360),
            Spin = (-120, 120),
            Colors = Sparks,
        };

    private static ParticleStyle Impact =>
        field ??= ParticleLooks.Stars with { Burst = 5, Cone = 80, Speed = (18, 28) };

    private static ParticleStyle Confetti =>
        field ??= ParticleLooks.Confetti.Scaled(1.3f) with { Burst = 45, Cone = 110 };

    private static ParticleStyle PaintClouds =>
        field ??= ParticleLooks.Poof.Colored(TankModel.BallColors) with
        {
            Burst = 12,
            Outward = (8, 14),
            Life = (0.4f, 0.7f),
        };

    /// <summary>
    /// Turns a spray into a single splash: with looping off and PerSecond at 0, the drops come from
    /// the burst of 14.
    /// </summary>
    private static ParticleStyle PaintDrops =>
        field ??= ParticleLooks.Spray.Colored(TankModel.BallColors) with
        {
            Loops = false,
            PerSecond = 0,
            Burst = 14,
            Cone = 75,
            Speed = (15, 24),
            Size = (0.9f, 1.6f),
        };

    /// <summary>
    /// Born in a flat strip 1.5 deep whose width follows the model's open blade.
    /// </summary>
    private static ParticleStyle BladeDust =>
        field ??= ParticleLooks.DustPuff with
        {
            Area = ParticleArea.Box(new(BulldozerModel.OpenBladeWidth, 0, 1.5f)),
            Outward = (3, 7),
            Size = (1.1f, 2),
        };

    public static ParticleTemplate[] Gun(Transform muzzle, Transform bullet)
    {
        ParticleStyle trail = ParticleLooks.DustTrail.Trailing(perUnit: 1.1f).Colored(Color.White) with
        {
            Outward = 0.5f,
            Life = (0.3f, 0.5f),
        };
        // Normalising a point inside the circle pushes it out to the rim, so the puffs start as a
        // ring of radius 0.8, 1 behind the muzzle's origin. Flying forward at 10 to 14 and outward
        // at 5 to 7, they widen the ring by about one unit for every two ahead.
        ParticleStyle ring = ParticleLooks.Poof with
        {
            Burst = 12,
            Area = dice => new(dice.InsideCircle.Normalized * 0.8f, -1),
            Direction = Vector3.Forward,
            Speed = (10, 14),
            Outward = (5, 7),
            Life = (0.4f, 0.6f),
            Size = (1.3f, 2),
        };
        return
        [
            new(Vehicle_Tank_Bullet, () => trail.Build("Trail"), bullet),
            new(Vehicle_Tank_Muzzle, () => ring.Build("Muzzle").And(Bang with { Size = 4, Life = 0.14f }), muzzle),
        ];
    }

    /// <summary>Sparks and whirling dust round a head that points along z.</summary>
    public static ParticleTemplate Drilling(Transform head)
    {
        // Half the length reaches the tip only while the head's origin lies midway along it. The
        // sparks start here, the dust round the origin.
        Vector3 tip = Vector3.Forward * DrillModel.HeadLength / 2;
        ParticleStyle sparks = ParticleLooks.Stars.Streaming(perSecond: 26).Colored(Sparks) with
        {
            Direction = Vector3.Forward,
            Cone = 100,
            Speed = (9, 15),
            Life = (0.3f, 0.5f),
            Size = (0.6f, 1.1f),
        };
        ParticleStyle dust = ParticleLooks.DustPuff.Streaming(perSecond: 16) with
        {
            Area = dice => new(dice.InsideCircle.Normalized * 1.3f, 0),
            Outward = (5, 8),
            Life = (0.35f, 0.55f),
            Size = (0.9f, 1.6f),
        };
        return new(Vehicle_Drill_Drilling, () => dust.Build("Drilling").And(sparks, tip), head);
    }

    /// <summary>A jet from each brush, foam beneath both, and air that rushes into the nozzle.</summary>
    public static ParticleTemplate[] Sweeping(CleaningTruckRig rig)
    {
        ParticleStyle jet = ParticleLooks.Spray with
        {
            Cone = 12,
            Speed = (10, 13),
            Life = (0.5f, 0.65f),
            PerSecond = 36,
        };
        ParticleStyle foam = ParticleLooks.DustPuff.Streaming(perSecond: 14).Colored(Foam) with
        {
            Area = ParticleArea.Ring(1.4f),
            Outward = (2, 4),
            Gravity = 0,
            Life = (0.4f, 0.7f),
            Size = (0.6f, 1.2f),
        };
        ParticleStyle bubbles = ParticleLooks.Bubbles.Streaming(perSecond: 4) with { Area = ParticleArea.Disc(1.5f) };

        // Born on an arc ahead, each streak lives just long enough to reach the mouth.
        const float Reach = 6.5f;
        // Outward becomes -6.5 / 0.4 = -16.25, negative to pull inward, and a life of 0.4 at that
        // speed covers the 6.5 again. Area, Outward and Life use these two constants, so a change
        // to either keeps them in step.
        const float Seconds = 0.4f;
        // Local space carries the streaks along with the nozzle; otherwise a moving truck would
        // leave them behind. The burst of 0 leaves only the stream, with about 45 * 0.4 = 18
        // streaks alive at a time.
        ParticleStyle air = ParticleLooks.BurstOf(ParticleShapes.Drop, 0).Streaming(perSecond: 45) with
        {
            Space = ParticleSpace.Local,
            Facing = ParticleFacing.Ahead,
            Area = dice => (Curves.OnCircle(dice.Range(40f, 140f)) * Reach).AtHeight(dice.Range(0, 1.5f)),
            Outward = -Reach / Seconds,
            Life = Seconds,
            Size = (0.5f, 0.9f),
        };

        // The foam hangs on the nozzle, so it reaches the brushes by this offset to either side.
        Vector3 beside = Vector3.Right * CleaningTruckModel.OpenBrushX;
        return
        [
            new(Vehicle_CleaningTruck_Spray_Left, () => Jet(side: -1), rig.Brushes[0]),
            new(Vehicle_CleaningTruck_Spray_Right, () => Jet(side: 1), rig.Brushes[1]),
            new(
                Vehicle_CleaningTruck_DiscSpray_Combined,
                () =>
                    bubbles
                        .Build("Foam")
                        .And(foam, -beside)
                        .And(foam, beside)
                        .And(bubbles, -beside)
                        .And(bubbles, beside),
                rig.Nozzle
            ),
            new(Vehicle_CleaningTruck_Vacuum, () => air.Build("Suction"), rig.Nozzle),
        ];

        // The sign of side mirrors the jet, -1 to the left and 1 to the right, so Brushes[0] must
        // be the left brush. The raw direction is 1.05 long; normalising it leaves the pace to
        // Speed alone.
        ParticleEmitter Jet(int side) =>
            (
                jet with
                {
                    Area = _ => Vector3.Up * 1.3f,
                    Direction = new Vector3(0.35f * side, 0.7f, 0.7f).Normalized,
                }
            ).Build("Jet");
    }

    /// <summary>
    /// Size scales the clouds alone, so the miss at 1.3 has bigger clouds but the same drops as the
    /// explosion.
    /// </summary>
    private static ParticleEmitter PaintBurst(string name, float size) =>
        PaintClouds.Scaled(size).Build(name).And(PaintDrops);
}
