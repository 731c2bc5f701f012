namespace Haulworks.Tools;

/// <summary>The bare map: from above, and from the game camera's angle at the site, round the edge and turned.</summary>
internal sealed class MapShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("map", Play.BareScene, Tour)];

    private static void Tour(App app, Action<string> snap)
    {
        GameMap.Build(new Footprints()).Spawn();
        Console.WriteLine($"built {sw.ElapsedMilliseconds}");
        sw.Restart();
        MapLook.Build();
        var camera = new Camera { IsMain = true, Background = Palette.Sky };
        new SceneObject("Camera").With(camera).Spawn();

        Look("site", default, distance: 70);
        Look("site-far", default);
        sw.Restart();
        for (int i = 0; i < 10; i++)
            camera.Capture(1920, 1080, false);
        Look("farm", new(-142, 55));
        Look("site-turned", default, yaw: 135);
        foreach ((string name, float reach) in new[] { ("road", 88f), ("edge", MapLayout.Reach - 8) })
        foreach ((int index, Vector2 way) in Curves.Circle(8).Index())
            Look($"{name}-{index}", Vector2.Round(way) * reach);
        Look("edge-turned", new(MapLayout.Reach), yaw: 45);

        (camera.OrthographicSize, camera.Near, camera.ShowsShadows) = (220, 50, false);
        Look("plan", new(0, 20), pitch: 90);

        void Look(string name, Vector2 at, float yaw = 0, float distance = 110, float pitch = 45)
        {
            camera.Transform.EulerAngles = new(pitch, yaw, 0);
            camera.Transform.Position = at.AtHeight(0) - camera.Transform.Forward * distance;
            snap($"-{name}");
            var items = DrawList.Compose()[0].Items;
            Console.WriteLine(
                $"{name} {items.Count} {items.Sum(i => i.Mesh.Indices.Length / 3)} max {items.Max(i => i.Mesh.Indices.Length / 3)}"
        }
    }
}
