namespace Haulworks.Content;

/// <summary>
/// Collects the ground that solid things stand on. Once the map, the machines and the attractions have all added
/// theirs, what is left inside the fence is the walkable ground.
/// </summary>
public sealed class Footprints
{
    private const int CircleSides = 12;

    private readonly List<Func<float, Region>> grownBy = [];

    public void Add(Vector2 centre, float radius) =>
        grownBy.Add(margin =>
        {
            // Few sides keep the path search quick; they touch the circle from outside.
            float toCorner = (radius + margin) / Maths.Cos(180f / CircleSides);
            return Region.Polygon(Curves.Circle(CircleSides).Select(corner => centre + corner * toCorner));
        });

    public void Add(Plot box) => grownBy.Add(margin => box.Area(margin, cornerRadius: margin));

    public WalkableArea ForVehicles() => new(Clear(MapLayout.VehicleRadius));

    /// <summary>Animals also keep off the grid, where a house may stand.</summary>
    public WalkableArea ForAnimals() =>
        new(Clear(MapLayout.AnimalRadius) - MapLayout.Grid.Area(2 * MapLayout.AnimalRadius, cornerRadius: 2));

    /// <summary>The ground that lies at least the margin away from the fence and from everything added so far.</summary>
    public Region Clear(float margin) => MapLayout.Inside(margin) - Region.Union(grownBy.Select(grow => grow(margin)));
}
