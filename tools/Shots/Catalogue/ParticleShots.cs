using static Haulworks.Content.ParticleLooks;

namespace Haulworks.Tools;

/// <summary>The stock particle looks side by side, and two on a canvas, early and late in their lives.</summary>
internal sealed class ParticleShots : IShotList
{
    private const int Columns = 4;

    public IEnumerable<Shot> Shots => [new("particles", Play.BareScene, Show)];

    private static void Show(App app, Action<string> snap)
    {
        ParticleStyle ripple = Ripple;
        ParticleStyle[] looks =
        [
            Smoke,
            Spray,
            Confetti,
            Bubbles,
            DustPuff,
            Poof,
            Stars,
            Chips,
            DustTrail,
            Tracks,
            ripple,
            Glow,
        ];
        // A board of grass with a kerbed strip of site earth across it, and under each effect a round pad of asphalt,
        // water under the ripple, so that each one reads as a sample set out to be looked at.
        SceneObject lawn = new Model()
            .RoundedBox(new(70, 1, 46), at: new(0, -0.5f, 0), Palette.Grass, bevel: 0.5f)
            .RoundedBox(new(66, 0.3f, 15), at: default, Palette.Marking, bevel: 0.12f)
            .RoundedBox(new(65, 0.3f, 13.6f), at: new(0, 0.05f, 0), Palette.Earth, bevel: 0.12f)
            .Each(
                looks.Index(),
                (m, item) =>
                    m.Cylinder(
                            5.2f,
                            0.2f,
                            Spot(item.Index) with
                            {
                                Y = 0.15f,
                            },
                            item.Item == ripple ? Palette.Water : Palette.Road
                        )
                        .Torus(5.2f, 0.22f, Spot(item.Index) with { Y = 0.25f }, Palette.Marking)
            )
            .Build("Lawn");
        var studio = new Studio(lawn);
        studio.LookFrom(pitch: 45, yaw: 0);

        foreach ((int i, ParticleStyle look) in looks.Index())
        {
            Vector3 place = Spot(i) with { Y = look.Space == ParticleSpace.Local ? 3 : 0.3f };
            ParticleEmitter effect = look.Build("Effect", place);
            effect.Object.Spawn(lawn.Transform);
        }

        SceneObject canvas = new SceneObject("Canvas", new RectTransform()).With(new Canvas { Depth = 1 }).Spawn();
        canvas.AddChild(Stars.OnScreen(40).Build("Fireworks", at: new(0, 280, 0)).And(Confetti.OnScreen(40)).Object);

        List<ParticleEmitter> effects = Scenes.FindAll<ParticleEmitter>();
        foreach (ParticleEmitter effect in effects.Where(effect => effect.Style.Loops))
            effect.Play();
        app.Wait(2);

        foreach (ParticleEmitter effect in effects)
        {
            effect.Play();
            if (effect.Style.PerDistance > 0)
                effect.Transform.TweenLocalX(effect.Transform.LocalPosition.X + 12, 0.6f).Eased(Ease.Linear);
        }
        app.Wait(0.25f);
        snap("-early");
        app.Wait(0.3f);
        snap("-late");
    }

    private static Vector3 Spot(int i) => new(16 * (i % Columns) - 24, 0, 14 - 14 * (i / Columns));
}
