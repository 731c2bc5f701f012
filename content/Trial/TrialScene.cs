/*
 * Puts together a camera, the meadow, a truck that trails dust, and a screen with a greeting and a
 * paint button. The truck is built before the screen because the button works on its material.
 */
namespace Haulworks.Content;

/// <summary>A little of everything that the engine can show, to judge the look by until the map exists.</summary>
public static class TrialScene
{
    public const string Name = "trial";

    public static void Build(Scene scene)
    {
        scene
            .Add("Camera", at: new(0, 21, -29), turn: new(27, 0, 0))
            .Add(new Camera { IsMain = true, Background = Palette.Sky });
        scene.Add(TrialMeadow.Build());

        SceneObject truck = scene.Add(TrialTruck.Build().Placed(at: new(-3, 0, 0), turn: new(0, 118, 0)));
        // The with expression makes a copy, so the shared dust look stays as it is for its other
        // users.
        ParticleStyle exhaust = ParticleLooks.DustPuff.Streaming(perSecond: 30) with
        {
            Direction = new(0, 0.5f, -1),
            Speed = (8, 14),
            Outward = (1, 4),
        };
        ParticleEmitter dust = exhaust.Build("Dust", at: new(0, 0.6f, -4.6f));
        dust.PlaysByItself = true;
        truck.AddChild(dust.Object);

        scene.Add(Ui.Screen("Trial", depth: 1).Holding(Greetings(), PaintButton(truck.Require<Renderer>().Material)));
    }

    private static SceneObject Greetings() =>
        Ui.Card("Greetings")
            .Sized(760, 110)
            .At(Align.BottomLeft, x: 430, y: 100)
            .Holding(Ui.Label("Text", "Hello   Привет   你好   สวัสดี", size: 48, bold: true).Filling());

    private static SceneObject PaintButton(Material truck)
    {
        SceneObject round = RoundButton.Build("Paint", Art.Load("Icons/Play"), Palette.Crane, size: 190);
        // The material's tint is the only state: a click turns black into the drill colour and
        // anything else into black.
        round.Require<Button>().Clicked += () =>
            truck.SetColor(
                MaterialValue.Tint,
                truck.GetColor(MaterialValue.Tint) == Color.Black ? Palette.Drill : Color.Black
            );
        return round.At(Align.BottomRight, x: -150, y: 150);
    }
}
