using static Haulworks.Content.ParticleLooks;

namespace Haulworks.Tools;

/// <summary>The stock particle looks side by side, and two on a canvas, early and late in their lives.</summary>
internal sealed class ParticleShots : IShotList
{
    private const int Columns = 4;

    public IEnumerable<Shot> Shots => [new("particles", Play.BareScene, Show)];

    private static void Show(App app, Action<string> snap)
    {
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
            Ripple,
            Glow,
        ];
        SceneObject lawn = new Model().RoundedBox(new(70, 1, 46), at: new(0, -0.5f, 0), Palette.Grass).Build("Lawn");
        lawn.AddChild(new Model().RoundedBox(new(66, 0.2f, 14), at: default, Palette.Earth).Build("Earth"));
        var studio = new Studio(lawn);
        studio.LookFrom(pitch: 45, yaw: 0);

        foreach ((int i, ParticleStyle look) in looks.Index())
        {
            Vector3 place = new(
                16 * (i % Columns) - 24,
                look.Space == ParticleSpace.Local ? 3 : 0.3f,
                14 - 14 * (i / Columns)
            );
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
}
