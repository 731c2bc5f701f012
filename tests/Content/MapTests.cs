/*
 * Checks that the map leaves vehicles room to drive, holds in what is thrown at it and stays cheap
 * to draw. The first test works on the layout's numbers alone, while the others build the map or
 * its look in a bare app and question it through footprints, physics rays or the draw list.
 * Building comes first in those, because it fills the footprints and spawns the colliders that the
 * checks rely on.
 */
using Haulworks.Game;
using static Haulworks.Content.MapLayout;

namespace Haulworks.Tests;

public class MapTests
{
    /// <summary>Room for the longest vehicle to turn on the spot.</summary>
    private const float TurningRoom = 11;

    private static Spot[] Starts => [.. Fleet.All.Select(vehicle => vehicle.Start)];

    [Fact]
    public void Plots_starting_places_and_solid_scenery_leave_each_other_room()
    {
        Plot[] plots = [Site, .. Plots.All];
        // An empty intersection means that no two plots overlap, the site included.
        Assert.All(Pairs(plots), pair => Assert.Empty((pair.A.Area() & pair.B.Area()).Islands));
        // What is left of a plot after taking away the ground one unit inside the border must be
        // nothing, so no corner comes nearer than that.
        Assert.All(plots, plot => Assert.Empty((plot.Area() - Inside(margin: 1)).Islands));

        Assert.All(Pairs(Starts), pair => Assert.True(Vector2.Distance(pair.A.Centre, pair.B.Centre) > 17));
        // A distance of zero means that the centre lies on the site itself.
        Assert.All(
            Starts,
            start => Assert.True(Site.DistanceTo(start.Centre) == 0 && Grid.DistanceTo(start.Centre) > 14)
        );

        // The gap is measured from edge to edge: fixtures of radius 2 and 3 need centres at least
        // 16 apart.
        Assert.All(
            Pairs(Fixtures),
            pair =>
                Assert.True(
                    Vector2.Distance(pair.A.Centre, pair.B.Centre) - pair.A.Radius - pair.B.Radius >= TurningRoom
                )
        );
        Assert.All(
            Fixtures,
            fixture =>
            {
                Assert.True(Inside(fixture.Radius + TurningRoom).Contains(fixture.Centre), "Too near the fence");
                Assert.True(plots.All(plot => plot.DistanceTo(fixture.Centre) > fixture.Radius + 2), "On a plot");
                // A stroke reaches half its width to each side, so the centre must be more than
                // RoadWidth / 2 + Radius + 1 from the road's line, which leaves one unit between
                // the edges.
                Assert.DoesNotContain(
                    Roads,
                    road => Region.Stroke(road, RoadWidth + 2 * fixture.Radius + 2).Contains(fixture.Centre)
                );
            }
        );
    }

    [Fact]
    public void A_vehicle_can_reach_every_place_without_touching_anything_solid() =>
        Play.Bare(app =>
        {
            var footprints = new Footprints();
            GameMap.Build(footprints).Spawn();
            // Ground where a vehicle's centre may stand. One single island means that any place on
            // it can be reached from any other.
            Region ground = Assert.Single(footprints.Clear(VehicleRadius).Islands);

            Assert.All(
                Plots.All.Select(plot => plot.Centre).Concat(Starts.Select(start => start.Centre)),
                place => Assert.True(ground.Contains(place))
            );
            // The outlines run a vehicle's radius away from solid things, so a slightly smaller
            // sphere, with 0.3 to spare, must touch no collider there. This holds the footprints
            // against the real physics.
            Assert.All(
                ground.Outlines.SelectMany(outline => outline),
                edge => Assert.Empty(Physics.OverlapSphere(edge.AtHeight(2), VehicleRadius - 0.3f, HWLayer.Obstacle))
            );

            // A machine that is added later closes its own ground, turned as it stands.
            footprints.Add(new Plot(default, new(4, 40), Yaw: 45));
            // Made after the plot is added. At 45 degrees the 40 long strip covers one of the two
            // mirrored points, each about 14 from the origin, and misses the other; with the turn
            // ignored both would give the same answer.
            WalkableArea area = footprints.ForVehicles();
            Assert.False(area.TryNearest(new(10, 0, 10), radius: 5, out _));
            Assert.True(area.TryNearest(new(-10, 0, 10), radius: 0.1f, out _));
        });

    [Fact]
    public void The_border_keeps_in_whatever_flies_at_it_and_the_ground_can_be_touched_beyond_it() =>
        Play.Bare(app =>
        {
            GameMap.Build(new Footprints()).Spawn();
            // The negative margin widens the region by half a unit, as slack for hits on the
            // border itself.
            Region inside = Inside(margin: -0.5f);
            for (float angle = 0; angle < 360; angle += 0.5f)
            {
                Vector2 way = Curves.OnCircle(angle);
                Assert.True(Physics.Raycast(new(new(0, 90, 0), way.AtHeight(0)), out RayHit wall));
                Assert.True(inside.Contains(wall.Point.XZ));
                // Dropped from 300 units out, so a touch beyond the border still finds the map.
                Assert.True(Physics.Raycast(new((way * 300).AtHeight(50), Vector3.Down), out _, mask: HWLayer.Map));
            }

            RigidBody[] chunks = [.. Curves.Circle(16).Select(Throw)];
            app.Wait(seconds: 4);
            Assert.All(chunks, chunk => Assert.True(inside.Contains(chunk.Position.XZ) && chunk.Position.Y > 0));

            // Starts 130 units out and flies outward at 90 and upward at 30, so it tests the
            // border at speed and above the ground.
            static RigidBody Throw(Vector2 way)
            {
                var body = new RigidBody();
                new SceneObject("Chunk").Placed((way * 130).AtHeight(12)).With(body, new BoxCollider()).Spawn();
                body.Velocity = (way * 90).AtHeight(30);
                return body;
            }
        });

    [Fact]
    public void No_view_at_21_by_9_is_too_heavy_to_draw_or_sees_past_the_ground() =>
        Play.Bare(app =>
        {
            MapLook.Build().Spawn();
            var camera = new Camera();
            new SceneObject("Camera").With(camera).Spawn();
            Screen.Resize(2520, 1080);

            for (float x = -Reach; x <= Reach; x += 50)
            for (float z = -Reach; z <= Reach; z += 50)
            for (float yaw = 0; yaw < 360; yaw += 45)
            {
                camera.Transform.EulerAngles = new(45, yaw, 0);
                // Stepping back 110 along the view keeps (x, 0, z) in the middle of the screen; at
                // 45 degrees the camera is then about 78 high.
                camera.Transform.Position = new Vector3(x, 0, z) - camera.Transform.Forward * 110;
                // A call costs what a dozen triangles do, so the ground is drawn in small squares that miss the view.
                List<DrawItem> items = DrawList.Compose()[0].Items;
                Assert.InRange(items.Count, 1, 220);
                Assert.InRange(items.Sum(item => item.Mesh.Indices.Length / 3), 1, 58_000);

                Ray corner = camera.ScreenPointToRay(Screen.Size);
                // The ray meets the ground after height divided by its downward slope: from 78
                // with a Y of -0.5 that is 156 along it. Abs lets one limit serve all four sides.
                Vector3 farthest = Vector3.Abs(corner.At(corner.Origin.Y / -corner.Direction.Y));
                Assert.True(MathF.Max(farthest.X, farthest.Z) < Horizon);
            }
        });

    /// <summary>
    /// Gives each pair once and never an item with itself: three items make (0, 1), (0, 2) and (1,
    /// 2).
    /// </summary>
    private static IEnumerable<(T A, T B)> Pairs<T>(T[] items) =>
        items.SelectMany((a, i) => items.Skip(i + 1).Select(b => (a, b)));
}
