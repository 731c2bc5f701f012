/*
 * Makes the particle templates and the ground ring for one vehicle from the sizes and points in
 * its rig. Attached, Trails and ActiveCircle each hang new children on the rig's root, so a second
 * call for the same rig would add them again. Fumes, Dust and the arrow's mesh are cached and
 * shared between vehicles, while whatever depends on the rig is worked out for each.
 */
using Haulworks.Game;
using static Haulworks.Game.HwParticleEnum;

namespace Haulworks.Content;

/// <summary>The effects that every vehicle has. Each call adds the places that its effects need to the rig.</summary>
public static class VehicleEffects
{
    /// <summary>The direction arrow's length at scale 1, which the behaviour stretches to its target.</summary>
    private const float ArrowLength = 10;

    /// <summary>Clear of roads and their markings.</summary>
    private const float AboveGround = 0.22f;

    private static readonly Color[] Mud = [Color.Hex(0x7A5230), Color.Hex(0x94693F)];
    private static readonly Color[] Water = [Palette.Water, Palette.Water.Lighter(0.5f)];

    private static ParticleStyle Fumes =>
        field ??= ParticleLooks.Smoke.Scaled(0.55f).Streaming(perSecond: 5).Colored(Color.Hex(0xE6ECF4)) with
        {
            Life = (0.6f, 0.9f),
            Speed = (2.5f, 3),
        };

    private static ParticleStyle Dust =>
        field ??= ParticleLooks.DustTrail.Trailing(perUnit: 1.3f).Colored(Color.Hex(0xFFF1D8), Color.Hex(0xF8E3BE)) with
        {
            Life = (0.25f, 0.45f),
            Size = (1.3f, 2.2f),
            Outward = (0.5f, 2),
        };

    private static Mesh Arrow =>
        field ??= new Model()
            .Extrusion(ArrowOutline(), depth: 0.3f, at: default, Finish.Glowing(Color.Hex(0xFF8A1F)), Axis.Y, bevel: 0)
            .Mesh;

    /// <summary>Dust with exhaust, the wash's bubbles and stars, and the direction arrow on a pivot of its own.</summary>
    public static ParticleTemplate[] Attached(VehicleRig rig)
    {
        Transform root = rig.Root.Transform;
        Transform middle = rig.Root.AddChild("Middle", rig.Centre).Transform;

        // Born inside the body, they would hardly be seen.
        Vector3 Coat(SeededRandom dice)
        {
            // Only the direction is random. The "with" applies before the products, so Y is first
            // turned upwards and then scaled, which keeps the particles above the middle. Along an
            // axis they start at 0.7 of the size, where the body ends at 0.5: for a length of 10,
            // at 7 instead of 5.
            Vector3 way = dice.InsideSphere.Normalized;
            return way with { Y = MathF.Abs(way.Y) } * rig.Size * 0.7f;
        }
        ParticleStyle bubbles = ParticleLooks.Bubbles.Streaming(perSecond: 30) with
        {
            Area = Coat,
            Size = (1.5f, 3.2f),
        };
        ParticleStyle stars = ParticleLooks.Stars with
        {
            Burst = 12,
            Duration = 1,
            PerSecond = 12,
            Area = Coat,
            Size = (1.7f, 2.8f),
        };
        return
        [
            new(Vehicle_TireSmoke, () => TireSmoke(rig), root),
            new(Vehicle_Bubbles, () => bubbles.Build("Bubbles"), middle),
            new(Vehicle_Stars, () => stars.Build("Stars"), middle),
            new(
                vehicle_DirectionArrow,
                () => ParticleLooks.Steady(Arrow).Build("Arrow"),
                rig.Root.AddChild("ArrowPivot").Transform
            ),
        ];
    }

    /// <summary>The muddy and the wet trail, which follow a point between the rear wheels.</summary>
    public static HwParticleVehicleHelper.MoveableParticle[] Trails(VehicleRig rig)
    {
        // The second point is the right one, as Chassis orders them. Its X is half the gauge and
        // its Y is the ground measured from the root, hence the lift by AboveGround.
        Vector3 right = rig.TrackPoints[1];
        Transform rear = rig.Root.AddChild("Rear", new(0, right.Y + AboveGround, right.Z)).Transform;
        return
        [
            new(Vehicle_MudTrail, () => Trail(right.X, Mud), rear),
            new(Vehicle_WaterTrail, () => Trail(right.X, Water), rear),
        ];
    }

    /// <summary>A ring on the ground round the vehicle, switched off.</summary>
    public static SceneObject ActiveCircle(VehicleRig rig) =>
        rig.Root.AddChild(ActiveRing.Build(radius: rig.Size.XZ.Length() / 2 + 1, AboveGround - VehicleRig.RootHeight));

    private static ParticleEmitter TireSmoke(VehicleRig rig)
    {
        ParticleEmitter effect = (Fumes with { Area = _ => rig.Exhaust, Outward = 0 }).Build("TireSmoke");
        // The loop ignores what And returns and relies on it adding to this same effect.
        foreach (Vector3 point in rig.TrackPoints)
            effect.And(Dust, point + new Vector3(0, 0.3f, -1));
        return effect;
    }

    private static ParticleEmitter Trail(float halfGauge, Color[] colors)
    {
        ParticleStyle marks = ParticleLooks.Tracks.Colored(colors).Trailing(perUnit: 1.6f);
        ParticleStyle drops = ParticleLooks.Spray.Colored(colors).Trailing(perUnit: 1.6f) with
        {
            PerSecond = 0,
            Cone = 28,
            Speed = (9, 14),
            Life = (0.5f, 0.75f),
            Size = (0.8f, 1.5f),
        };
        // Build takes no position here, so the left marks get theirs through a shifted area; with
        // half a gauge of 2, the tracks run at -2 and 2. The function calls the Area of the
        // unshifted marks, so it doesn't call itself.
        return (marks with { Area = dice => marks.Area(dice) + Vector3.Left * halfGauge })
            .Build("Trail")
            .And(marks, at: new(halfGauge, 0, 0))
            .And(drops, at: new(-halfGauge, 0, 0), turn: new(-20, 0, 25))
            .And(drops, at: new(halfGauge, 0, 0), turn: new(-20, 0, -25));
    }

    /// <summary>
    /// The right half runs up to the tip and comes back mirrored in reverse order, so the corners
    /// go once round: (4, 8.4), (0, 10), (-4, 8.4). Without the reversal the edges would cross.
    /// </summary>
    private static Region ArrowOutline()
    {
        const float Neck = ArrowLength - 1.6f;
        Vector2[] right = [new(1.5f, 0), new(1.5f, Neck), new(4, Neck)];
        return Region.Polygon([.. right, new(0, ArrowLength), .. right.Reverse().Select(p => p with { X = -p.X })]);
    }
}
