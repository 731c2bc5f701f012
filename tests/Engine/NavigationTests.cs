/*
 * Checks how NavAgent finds its way over a Region of ground. Most tests use Yard, a square
 * reaching 50 units from the centre with a square hole reaching 10, and the helper Agent, which
 * puts a fast agent on the ground by warping it there. Setting Destination plans the route,
 * stepping frames walks it, and the tests compare positions, RemainingDistance and clearance.
 * Expected values come from the geometry, so a change to Yard or to the helper's speed alters
 * them.
 */
namespace Haulworks.Tests;

public class NavigationTests
{
    private static Region Yard => Region.Box(new(100)) - Region.Box(new(20));

    [Fact]
    public void An_agent_takes_the_shortest_way_and_knows_its_length_at_once() =>
        Play.Bare(app =>
        {
            NavAgent agent = Agent(Yard, at: new(-30, 0, 2));
            agent.StoppingDistance = 3;
            agent.Destination = new(30, 5, 2);
            // The way bends at the hole's corners (-10, 10) and (10, 10): two legs of 20 by 8 and
            // a straight 20, about 63.1. Starting at z = 2 makes this side the shorter one.
            Near.Equal(20 + 2 * new Vector2(20, 8).Length(), agent.RemainingDistance, within: 0.2f);

            app.Wait(seconds: 4);
            // Measured to height 0, since the ground drops the 5 in the destination; the agent
            // halts 3 short of it.
            Near.Equal(3, Vector3.Distance(agent.Transform.Position, new(30, 0, 2)), within: 0.01f);
            // It still faces along the last leg, from (10, 10) to (30, 2).
            Assert.True(Maths.Angle(agent.Transform.Forward, new(20, 0, -8)) < 1);
        });

    [Theory]
    [InlineData(-30, 0)]
    [InlineData(-30, -30)]
    public void An_agent_pulled_back_to_its_follower_every_frame_still_leads_it_round_an_obstacle(float x, float z) =>
        Play.Bare(app =>
        {
            Vector3 follower = new(x, 0, z);
            NavAgent agent = Agent(Yard, at: follower);
            agent.Destination = -follower;

            for (int frame = 0; frame < 300; frame++)
            {
                Vector3 lead = agent.Transform.Position - follower;
                // Overrides the agent's own movement in each frame, keeping it 1 to 2 units from
                // the follower, so it must find its way again from wherever it is put.
                agent.Transform.Position = follower + lead.Normalized * Math.Clamp(lead.Length(), 1, 2);
                app.Step();
                follower = Maths.MoveTowards(follower, agent.Transform.Position, 0.4f);
                // The larger coordinate is below 10 only inside the hole; 9 lets the trailing
                // follower clip a corner by one unit.
                Assert.True(MathF.Max(MathF.Abs(follower.X), MathF.Abs(follower.Z)) > 9, $"Cut through at {follower}");
            }
            Near.Equal(new Vector3(-x, 0, -z), follower, within: 1);
        });

    [Fact]
    public void Places_off_the_ground_snap_to_the_nearest_point_that_can_be_reached() =>
        Play.Bare(_ =>
        {
            NavAgent agent = Agent(Yard + Region.Box(new(4)), at: new(80, 9, 0));
            Near.Equal(new Vector3(50, 0, 0), agent.Transform.Position, within: 0.05f);

            agent.Destination = new(0, 0, 1);
            // The wanted point lies on the islet, which reaches 2 units from the centre and cannot
            // be walked to, so the goal becomes the yard's inner edge.
            Near.Equal(new Vector3(0, 0, 10), agent.Destination, within: 0.05f);

            // TryNearest ignores whether a place can be reached, so it finds the islet 2 units
            // away. From z = 6 both the islet and the yard are 4 away, beyond the radius of 3.
            Assert.True(agent.Area.TryNearest(new(0, 0, 4), radius: 3, out Vector3 onIslet));
            Near.Equal(new Vector3(0, 0, 2), onIslet, within: 0.05f);
            Assert.False(agent.Area.TryNearest(new(0, 0, 6), radius: 3, out Vector3 _));
        });

    /// <summary>
    /// One obstacle is passed at a distance. A goal at x = 1 lies inside it, so the agent must
    /// enter. Four obstacles 8 apart with radius 5 overlap into a wall from -17 to 17, and the
    /// agent goes through it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f }, 30, true)]
    [InlineData(new[] { 0f }, 1, false)]
    [InlineData(new[] { -12f, -4, 4, 12 }, 30, false)]
    public void A_dodging_agent_steps_round_an_obstacle_unless_that_would_keep_it_from_its_goal(
        float[] obstacles,
        float goal,
        bool keepsClear
    ) =>
        Play.Bare(app =>
        {
            foreach (float z in obstacles)
                new SceneObject("truck").Placed(new(0, 0, z)).With(new NavObstacle { Radius = 5 }).Spawn();
            NavAgent agent = new SceneObject("agent")
                .Placed(new(-30, 0, 0))
                .Spawn()
                .Add(new NavAgent { Area = new(Region.Box(new(100))), Dodges = true });
            agent.Destination = new(goal, 0, 0);

            float nearest = float.MaxValue;
            app.WaitUntil(
                () =>
                {
                    // The condition runs as frames pass, so it also records the closest approach
                    // to the origin.
                    nearest = MathF.Min(nearest, agent.Transform.Position.Length());
                    return agent.RemainingDistance < 0.1f;
                },
                seconds: 20
            );
            Assert.Equal(keepsClear, nearest > 4.8f);
        });

    [Fact]
    public void A_halted_agent_stands_until_it_gets_a_new_destination() =>
        Play.Bare(app =>
        {
            NavAgent agent = Agent(Yard, at: new(30, 0, 0));
            agent.Destination = new(30, 0, 40);
            agent.IsHalted = true;
            app.Wait(seconds: 1);
            Assert.Equal(new(30, 0, 0), agent.Transform.Position);

            // A new destination lifts the halt by itself; IsHalted is not reset here.
            agent.Destination = new(30, 0, -20);
            app.Wait(seconds: 1);
            Near.Equal(new Vector3(30, 0, -20), agent.Transform.Position, within: 0.01f);
        });

    [Fact]
    public void Every_way_through_a_crowded_map_arrives_without_leaving_the_ground() =>
        Play.Bare(app =>
        {
            // The fixed seed repeats the same map and trips. The obstacles draw their places
            // first, so changing their number changes the trips too.
            var random = new SeededRandom(3);
            Region Obstacle(int i) =>
                (i % 2 == 0 ? Region.Circle(6) : Region.Box(new(24, 6))).Placed(random.InsideCircle * 140, i * 17);
            Region ground = Region.Box(new(300)) - Region.Union(Enumerable.Range(0, 90).Select(Obstacle));
            NavAgent agent = Agent(ground, at: new(149, 0, 149));
            agent.Speed = 200;

            for (int trip = 0; trip < 25; trip++)
            {
                Vector3 wanted = (random.InsideCircle * 140).AtHeight(0);
                agent.Destination = wanted;
                // Stops on leaving the ground as well as on arrival, and the next line tells which
                // it was.
                app.WaitUntil(() => !ground.Contains(agent.Transform.Position.XZ) || agent.RemainingDistance < 0.01f);
                Assert.True(ground.Contains(agent.Transform.Position.XZ));
                // The wanted point may lie inside an obstacle, where the agent ends at the nearest
                // reachable ground; hence the wide tolerance.
                Near.Equal(wanted, agent.Transform.Position, within: 12);
            }
        });

    private static NavAgent Agent(Region ground, Vector3 at)
    {
        NavAgent agent = new SceneObject("agent")
            .Spawn()
            .Add(
                new NavAgent
                {
                    Area = new(ground),
                    Speed = 40,
                    Acceleration = 1000,
                }
            );
        // Warp moves the agent to the nearest ground, so a start off the region is allowed. The
        // high acceleration reaches full speed in 0.04 s, which makes travel time close to
        // distance over 40.
        agent.Warp(at);
        return agent;
    }
}
