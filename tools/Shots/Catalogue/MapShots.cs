/*
 * Builds the map alone, without the game, and moves one camera over it for a series of pictures.
 * Look aims that shared camera and snaps, so a setting changed on it holds for the views that
 * follow.
 */
namespace Haulworks.Tools;

/// <summary>The bare map: from above, and from the game camera's angle at the site, along the roads and at the fence.</summary>
internal sealed class MapShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("map", Play.BareScene, (_, snap) => Tour(snap))];

    private static void Tour(Action<string> snap)
    {
        GameMap.Build(new Footprints()).Spawn();
        var camera = new Camera { IsMain = true, Background = Palette.Sky };
        new SceneObject("Camera").With(camera).Spawn();

        Look("site", default, distance: 70);
        Look("site-far", default);
        Look("site-turned", default, yaw: 135);
        // Rounding turns the eight directions into steps of -1, 0 or 1, so a diagonal at reach 88
        // lands on the corner (88, 88) and not on a circle.
        foreach ((string name, float reach) in new[] { ("road", 88f), ("edge", MapLayout.Reach - 8) })
        foreach ((int index, Vector2 way) in Curves.Circle(8).Index())
            Look($"{name}-{index}", Vector2.Round(way) * reach);
        Look("edge-turned", new(-MapLayout.Reach, 0), yaw: 270);

        (camera.OrthographicSize, camera.ShowsShadows) = (210, false);
        Look("plan", new(0, 20), pitch: 90);

        void Look(string name, Vector2 at, float yaw = 0, float distance = 110, float pitch = 45)
        {
            camera.Transform.EulerAngles = new(pitch, yaw, 0);
            // Backs away from the point along the line of sight, which keeps it in the centre: at
            // pitch 45 and distance 110 the camera is about 78 units up.
            camera.Transform.Position = at.AtHeight(0) - camera.Transform.Forward * distance;
            snap($"-{name}");
        }
    }
}
