using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The map: its ground, its border and its scenery, without the machines and attractions.</summary>
public static class GameMap
{
    private const float Thickness = 12;
    private const float BorderHeight = 200;

    /// <summary>
    /// Builds the map and adds its solid scenery to the footprints. The child "Ground" is what a touch on the map hits.
    /// The border stands between the camera and the ground, so a touch ray must leave its layer out.
    /// </summary>
    public static SceneObject Build(Footprints footprints)
    {
        var map = new SceneObject("Map");
        map.AddChild(Ground());
        map.AddChild(Border());
        foreach (Fixture fixture in MapLayout.Fixtures)
        {
            map.AddChild(Solid(fixture));
            footprints.Add(fixture.Centre, fixture.Radius);
        }

        if (MapLook.IsWanted)
            map.AddChild(MapLook.Build());
        return map;
    }

    private static SceneObject Ground() =>
        new SceneObject("Ground") { Layer = HWLayer.Map }.With(
            new BoxCollider
            {
                Size = new(2 * MapLayout.Horizon, Thickness, 2 * MapLayout.Horizon),
                Center = new(0, -Thickness / 2, 0),
            }
        );

    private static SceneObject Border()
    {
        var border = new SceneObject("Border");
        foreach ((Vector2 from, Vector2 to) in MapLayout.Fence.Segments())
            border.AddChild(
                new SceneObject("Wall") { Layer = HWLayer.Obstacle }
                    .Placed(((from + to) / 2).AtHeight(0), turn: new(0, (to - from).Yaw, 0))
                    .With(
                        new BoxCollider
                        {
                            Size = new(Thickness, BorderHeight, Vector2.Distance(from, to) + Thickness),
                            Center = new(Thickness / 2, BorderHeight / 2 - Thickness, 0),
                        }
                    )
            );
        return border;
    }

    private static SceneObject Solid(Fixture fixture) =>
        new SceneObject(fixture.Kind.ToString()) { Layer = HWLayer.Obstacle }
            .Placed(fixture.Centre.AtHeight(fixture.Height / 2))
            .With(new CylinderCollider { Radius = fixture.Radius, Height = fixture.Height });
}
