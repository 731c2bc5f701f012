using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Haulworks.Engine;

/// <summary>
/// A flat area of any shape, holes and islands included: a road, a cab's side, the walkable ground. Regions are
/// joined with <c>+</c>, cut with <c>-</c> and intersected with <c>&amp;</c>.
/// </summary>
public sealed class Region
{
    private static readonly GeometryFactory Factory = new();

    private readonly Geometry shape;

    private Region(Geometry shape) => this.shape = shape;

    /// <summary>Its closed borders, each running so that the region lies on its left.</summary>
    public IEnumerable<Vector2[]> Outlines =>
        Pieces.SelectMany(piece => piece.Holes.Select(hole => Loop(hole, false)).Prepend(Loop(piece.Shell, true)));

    /// <summary>Triangles that cover it exactly, anticlockwise, with corners only on its outlines.</summary>
    public IEnumerable<Vector2[]> Triangles =>
        Pieces
            .SelectMany(piece => (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(piece))
            .OfType<Polygon>()
            .Select(triangle => Loop(triangle.Shell, anticlockwise: true));

    /// <summary>Its parts that do not touch each other.</summary>
    public IEnumerable<Region> Islands => Pieces.Select(piece => new Region(piece));

    private IEnumerable<Polygon> Pieces =>
        Enumerable.Range(0, shape.NumGeometries).Select(shape.GetGeometryN).OfType<Polygon>().Where(p => !p.IsEmpty);

    /// <summary>The inside of an outline that does not cross itself, in either direction.</summary>
    public static Region Polygon(params IEnumerable<Vector2> corners)
    {
        Coordinate[] ring = [.. corners.Select(ToCoordinate)];
        return new(Factory.CreatePolygon([.. ring, ring[0]]));
    }

    public static Region Box(Vector2 size, Vector2 at = default, float cornerRadius = 0)
    {
        (float x, float y) = (size.X / 2, size.Y / 2);
        Vector2[] corners =
        [
            at + new Vector2(-x, -y),
            at + new Vector2(x, -y),
            at + new Vector2(x, y),
            at + new Vector2(-x, y),
        ];
        return Polygon(Curves.Rounded(corners, cornerRadius));
    }

    public static Region Circle(float radius, Vector2 at = default) => Ellipse(new(2 * radius), at);

    public static Region Ellipse(Vector2 size, Vector2 at = default) =>
        Polygon(Curves.Circle(Curves.SidesFor(MathF.Max(size.X, size.Y) / 2)).Select(point => at + point * size / 2));

    /// <summary>A band of even width along a line, with round ends and bends.</summary>
    public static Region Stroke(IEnumerable<Vector2> line, float width) =>
        new Region(Factory.CreateLineString([.. line.Select(ToCoordinate)])).Grown(width / 2);

    /// <summary>Joins many regions at once, which is much faster than one by one.</summary>
    public static Region Union(IEnumerable<Region> regions) =>
        Areas(OverlayNGRobust.Union(Factory.BuildGeometry(regions.SelectMany(region => region.Pieces))));

    public static Region operator +(Region a, Region b) => Union([a, b]);

    public static Region operator -(Region a, Region b) =>
        Areas(OverlayNGRobust.Overlay(a.shape, b.shape, OverlayNG.DIFFERENCE));

    public static Region operator &(Region a, Region b) =>
        Areas(OverlayNGRobust.Overlay(a.shape, b.shape, OverlayNG.INTERSECTION));

    /// <summary>Wider by the margin on every side, with round corners; a negative margin shrinks it.</summary>
    public Region Grown(float margin) =>
        new(shape.Buffer(margin, new BufferParameters(Curves.SidesFor(MathF.Abs(margin)) / 4)));

    /// <summary>Turned anticlockwise about the origin, then moved.</summary>
    public Region Placed(Vector2 at, float degrees = 0)
    {
        var motion = NetTopologySuite.Geometries.Utilities.AffineTransformation.RotationInstance(
            degrees * Maths.DegreesToRadians
        );
        return new(motion.Translate(at.X, at.Y).Transform(shape));
    }

    public bool Contains(Vector2 point) =>
        NetTopologySuite.Algorithm.Locate.SimplePointInAreaLocator.Locate(ToCoordinate(point), shape)
        != Location.Exterior;

    // An overlay also returns the lines and points at which areas merely touch.
    private static Region Areas(Geometry? mixed) =>
        new(Factory.CreateMultiPolygon(mixed is null ? [] : [.. new Region(mixed).Pieces]));

    private static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    private static Vector2[] Loop(LinearRing ring, bool anticlockwise)
    {
        Vector2[] points = [.. ring.Coordinates.SkipLast(1).Select(c => new Vector2((float)c.X, (float)c.Y))];
        if (ring.IsCCW != anticlockwise)
            Array.Reverse(points);
        return points;
    }
}
