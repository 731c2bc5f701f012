namespace Haulworks.Harness;

/// <summary>
/// A side of the building area: where a vehicle stands on it, facing the house, and the tile on that side of the house
/// that the crane holds its load over.
/// </summary>
public sealed record SiteSide(string Name, Vector2 Stand, float Yaw, int Row, int Line)
{
    public static IReadOnlyList<SiteSide> All { get; } =
    [
        new("south", new(0, -17), 0, 2, 0),
        new("north", new(0, 17), 180, 3, 5),
        new("east", new(17, 0), 270, 5, 3),
        new("west", new(-17, 0), 90, 0, 2),
    ];

    public static SiteSide Named(string name) => All.Single(side => side.Name == name);
}
