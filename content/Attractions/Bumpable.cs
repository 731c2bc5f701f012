using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>What the things that answer a bump are put together from.</summary>
internal static class Bumpable
{
    /// <summary>A vehicle steers clear of what is solid, so a trigger must reach out to be brushed in passing.</summary>
    private const float TriggerMargin = 1.5f;

    private const float Height = 8;

    /// <summary>A root on the ground that vehicles set off and drive through.</summary>
    public static SceneObject Soft(string name, Spot spot, float radius) =>
        new SceneObject(name) { Layer = HWLayer.GeneralTrigger }
            .Placed(spot.Position, spot.Turn)
            .With(Post(radius, isTrigger: true));

    /// <summary>A root on the ground that vehicles set off and go round.</summary>
    public static SceneObject Solid(string name, Spot spot, float radius, Footprints footprints)
    {
        footprints.Add(spot.Centre, radius);
        return Soft(name, spot, radius + TriggerMargin)
            .Holding(new SceneObject("Solid") { Layer = HWLayer.Obstacle }.With(Post(radius, isTrigger: false)));
    }

    /// <summary>Adds a child that plays effects from a place.</summary>
    public static HwParticlePlayer AddEffects(
        this SceneObject root,
        Vector3 at,
        Func<ParticleEmitter>? main,
        params ParticleTemplate[] others
    ) =>
        root.AddChild("Effects", at)
            .Add(
                new HwParticlePlayer
                {
                    defaultParticleTemplate = new(HwParticleEnum.Default, main),
                    particleTemplates = others,
                }
            );

    /// <summary>Has the part play a looping clip all the time. A player of reactions must be silent between them.</summary>
    public static SceneObject Idling(this SceneObject part, Clip clip) =>
        part.With(new ClipPlayer(clip with { Loops = true }) { PlaysByItself = true });

    /// <summary>A bulging eye of radius 1 that looks along z.</summary>
    public static Model Eye =>
        field ??= new Model()
            .Puff(1, 12, default, Finish.Shiny(Color.White) with { Glow = 0.35f }, fromDegrees: -80)
            .Add(
                new Model().Puff(1.04f, 14, default, Finish.Shiny(Palette.Ink.Darker(0.3f)), fromDegrees: 54),
                turn: new(90, 0, 0)
            )
            .Puff(0.19f, 6, new(0.2f, 0.24f, 0.94f), Finish.Glowing(Color.White));

    /// <summary>A smile that faces along z, with its lowest point on the origin and its corners bent back.</summary>
    public static Model Smile(float width, float thickness, float bend = 0) =>
        new Model().Tube(
            [
                .. Enumerable
                    .Range(-3, 7)
                    .Select(step => step / 3f)
                    .Select(x => new Vector3(x * width / 2, x * x * width / 4, -x * x * bend)),
            ],
            thickness / 2,
            Palette.Tyre
        );

    private static CylinderCollider Post(float radius, bool isTrigger) =>
        new()
        {
            IsTrigger = isTrigger,
            Radius = radius,
            Height = Height,
            Center = Vector3.Up * Height / 2,
        };
}
