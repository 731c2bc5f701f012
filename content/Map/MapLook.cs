/*
 * Stacks road, earth and grass as flat layers 0.03 apart, the upper hiding the lower, with a
 * wooden cylinder standing on height 0 for each fixture. The earth is grown by 2 to run under the
 * ring road's edge.
 */
namespace Haulworks.Content;

/// <summary>Everything of the map that is only seen.</summary>
public static class MapLook
{
    public static SceneObject Build() =>
        new Model()
            .Flat(
                Region.Union(MapLayout.Roads.Select(road => Region.Stroke(road, MapLayout.RoadWidth))),
                new(0, -0.03f, 0),
                Finish.Matt(Palette.Road)
            )
            .Flat(MapLayout.Site.Area(2, 16), new(0, -0.06f, 0), Finish.Matt(Palette.Earth))
            .Flat(Region.Box(new(2 * MapLayout.Horizon)), new(0, -0.09f, 0), Finish.Matt(Palette.Grass))
            .Each(MapLayout.Fixtures, (m, f) => m.Cylinder(f.Radius, 4, f.Centre.AtHeight(2), Palette.Wood))
            .Build("Look");
}
