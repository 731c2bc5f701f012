/*
 * Builds the map's mud and water puddles as trigger objects. All lists the four places; Muddy and
 * Watery choose colours, particles and the component that changes a vehicle's dirt, and both leave
 * shape, emitter and collider to Puddle. Puddle stacks several wavy blots made by Pool, and its
 * sizes scale mostly with the radius, so a new puddle needs little more than a place and a radius.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>A wallow and a paddling pool, and a smaller puddle of each kind where the road runs through it.</summary>
public static class Puddles
{
    /// <summary>
    /// Mud adds dirt and water, with its negative sign, takes it off. Water's step is a quarter of
    /// mud's, so four rinsing steps undo one dirtying step.
    /// </summary>
    private const float Dirtying = 0.012f;
    private const float Rinsing = -0.003f;

    private static readonly Color Mud = Color.Hex(0x7A5236);

    public static IEnumerable<SceneObject> All() =>
        [
            Muddy(MapLayout.Plots.MudPuddles.Centre, radius: 10.5f),
            Muddy(new(106, 32), radius: 5),
            Watery(MapLayout.Plots.WaterPuddles.Centre, radius: 10.5f),
            Watery(new(-58, 106), radius: 5),
        ];

    private static SceneObject Muddy(Vector2 at, float radius)
    {
        // The burst count is 0 because the blisters come as a stream, scaled with size: 10.5 / 4
        // is about 2.6 a second for the wallow, and 5 / 4 = 1.25 for the small puddle.
        ParticleStyle blisters = ParticleLooks.BurstOf(ParticleShapes.Puff, 0).Streaming(perSecond: radius / 4) with
        {
            Life = (1.2f, 2),
            Size = (0.9f, 1.8f),
            Colors = [Mud.Lighter(0.12f)],
        };
        return Puddle(at, radius, Mud, rim: Mud.Darker(0.18f), blisters)
            .With(new HwMudPuddle { vehicleDirtAdjustment = Dirtying });
    }

    private static SceneObject Watery(Vector2 at, float radius) =>
        Puddle(
                at,
                radius,
                Palette.Water,
                rim: Palette.Water.Lighter(0.6f),
                ParticleLooks.Ripple.Streaming(perSecond: radius / 8)
            )
            .With(new HwWaterPuddle { vehicleDirtAdjustment = Rinsing });

    private static SceneObject Puddle(Vector2 at, float radius, Color color, Color rim, ParticleStyle stirring)
    {
        // Each layer lies 0.04 above the one it overlaps, rim, surface, then lighter patch, since
        // flat shapes at equal height would flicker through each other. The three small blots lie
        // outside the main pool.
        Model look = new Model()
            .Pool(radius + 0.7f, default, height: 0.04f, rim)
            .Pool(radius, default, height: 0.08f, Finish.Shiny(color))
            .Pool(radius * 0.3f, new Vector2(-0.35f, 0.3f) * radius, height: 0.12f, color.Lighter(0.16f))
            .Each(
                [20f, 150, 260],
                (puddle, bearing) =>
                    puddle.Pool(
                        radius * 0.13f,
                        Curves.OnCircle(bearing) * (radius * 1.15f + 1.2f),
                        height: 0.08f,
                        color
                    )
            );

        // The particles start at 0.16, just above the highest layer at 0.12, and within 0.65 of
        // the radius, clear of the edge.
        ParticleEmitter stir = (stirring with { Area = ParticleArea.Disc(radius * 0.65f) }).Build(
            "Stirring",
            at: new(0, 0.16f, 0)
        );
        stir.PlaysByItself = true;
        // A trigger does not block, so vehicles drive through. Its 0.85 of the radius stays just
        // inside the wavy edge, which comes no nearer than 0.86.
        return new SceneObject("Puddle") { Layer = HWLayer.GeneralTrigger }
            .Placed(at.AtHeight(0))
            .Holding(look.Build("Look"), stir.Object)
            .With(
                new CylinderCollider
                {
                    Radius = radius * 0.85f,
                    Height = 2,
                    IsTrigger = true,
                }
            );
    }

    /// <summary>A flat blot with a wavy edge.</summary>
    private static Model Pool(this Model puddle, float radius, Vector2 at, float height, Finish finish)
    {
        // Large pools get a corner every 9 degrees; patches and blots of radius 4 or less make do
        // with one every 22.5.
        int sides = radius > 4 ? 40 : 16;
        // The two waves move the edge between 0.86 and 1.14 of the radius. Their factors 3 and 5
        // are whole numbers, so the outline meets itself after 360 degrees; a fraction would leave
        // a notch.
        float Reach(float degrees) =>
            radius * (1 + 0.09f * Maths.Sin(3 * degrees + 40) + 0.05f * Maths.Sin(5 * degrees));
        IEnumerable<Vector2> edge = Enumerable
            .Range(0, sides)
            .Select(i => 360f * i / sides)
            .Select(degrees => Curves.OnCircle(degrees) * Reach(degrees));
        return puddle.Flat(Region.Polygon(edge), at.AtHeight(height), finish);
    }
}
