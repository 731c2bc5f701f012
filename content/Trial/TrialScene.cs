namespace Haulworks.Content;

/// <summary>A little of everything that the engine can show, to judge the look by until the map exists.</summary>
public static class TrialScene
{
    public const string Name = "trial";

    public static void Build(Scene scene)
    {
        scene
            .Add("Camera", at: new(0, 25, -30), turn: new(33, 0, 0))
            .Add(new Camera { IsMain = true, Background = Palette.Sky });
        scene.Add(TrialMeadow.Build());
        SceneObject truck = scene.Add(TrialTruck.Build().Placed(at: new(-3, 0, 0), turn: new(0, 115, 0)));
        truck.AddChild("Dust", at: new(0, 0.6f, -4.6f)).Add(new ParticleEmitter(Dust()) { PlaysByItself = true });
    }

    private static ParticleStyle Dust() =>
        new()
        {
            Mesh = new Model()
                .Sphere(radius: 0.5f, at: default, new Finish(Palette.Marking) { Gloss = 0, Glow = 0.4f })
                .Mesh,
            Loops = true,
            PerSecond = 14,
            Area = ParticleArea.Box(new(4, 0, 0.5f)),
            Direction = new(0, 0.5f, -1),
            Cone = 25,
            Speed = (3, 5),
            Drag = 0.8f,
            Life = (0.9f, 1.3f),
            Size = (1.2f, 2.2f),
            SizeOverLife = age => Maths.Sin(180 * MathF.Sqrt(age)),
        };
}
