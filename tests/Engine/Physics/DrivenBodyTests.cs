/*
 * Drives a truck, a body moved step by step by its own component, into walls, blocks, crates and
 * load, and checks where the physics leaves it. Each test runs a bare app: it places props, sets
 * the truck's velocity or moves a body directly, lets time pass, then compares positions. The
 * expected numbers rest on physics steps of 0.02 s and frames of 1/60 s, so a speed of 30 makes
 * 0.6 a step but 0.5 a frame. The truck's track holds one position per step and serves as the
 * record of the run.
 */
using static Haulworks.Tests.Props;

namespace Haulworks.Tests;

public class DrivenBodyTests
{
    /// <summary>
    /// Each stop is the obstacle's near face less the 4 from the truck's middle to its front. The
    /// fence's face is at 20 - 0.1, so the truck stops at 15.9; a crate of 4 pinned between them
    /// makes it 11.9. In the gap, the walls' inner faces come within 2.5 of the middle line, half
    /// the truck's width, at about z = 25.6, which gives 21.6.
    /// </summary>
    [Theory]
    [InlineData("fence", 15.9f)]
    [InlineData("block", 14)]
    [InlineData("truck", 12)]
    [InlineData("narrowing gap", 21.6f)]
    [InlineData("crate at a fence", 11.9f)]
    public void A_truck_at_full_speed_is_stopped_and_stands_still_against(string obstacle, float stop) =>
        Play.Bare(app =>
        {
            Ground();
            Vector3 ahead = new(0, 2, 20);
            // Matches "crate at a fence" as well, so that case gets both the fence and the crate.
            if (obstacle.Contains("fence"))
                Wall(ahead, new(40, 8, 0.2f));
            if (obstacle == "block")
                Block(ahead);
            if (obstacle == "truck")
                Truck(ahead);
            if (obstacle == "narrowing gap")
            {
                Wall(ahead with { X = 4 }, new(1, 4, 30)).Transform.EulerAngles = new(0, -10, 0);
                Wall(ahead with { X = -4 }, new(1, 4, 30)).Transform.EulerAngles = new(0, 10, 0);
            }
            if (obstacle.Contains("crate"))
                Crate(new(0, 2, 17));
            Driver truck = Truck(default);

            // At 0.6 a step the truck covers three times the fence's thickness, so a check of end
            // positions alone could miss the fence.
            truck.Velocity = new(0, 0, 30);
            app.Wait(3);

            // The last 50 entries are the last second. X is taken from the final entry, so any
            // resting place across the road will do, but sliding or trembling there fails.
            Assert.All(truck.Track[^50..], at => Near.Equal(new(truck.Track[^1].X, Driver.Height, stop), at, 0.06f));
            // The crate case is left out here and is judged by its resting place only.
            if (!obstacle.Contains("crate"))
                Assert.All(truck.Track, at => Assert.True(at.Z < stop + 0.1f, $"Sank in at {at}"));
        });

    [Fact]
    public void A_truck_slides_along_a_row_of_blocks_and_makes_room_to_turn_beside_it() =>
        Play.Bare(app =>
        {
            Ground();
            // The blocks are 4 wide and 4 apart, so they form one flat face at x = 104 with seams
            // that the truck must not catch on.
            for (int i = -2; i < 20; i++)
                Block(new(106, 2, 4 * i));
            Driver truck = Truck(new(100, 0, 0));

            // The aim lies lower than the truck, as a point on the ground does.
            truck.Velocity = new(20, -5, 20);
            app.Wait(2);
            // Half the truck's width is 2.5, so it is held at x = 101.5 while z still gains 20 a
            // second for 2 s.
            Near.Equal(new(101.5f, Driver.Height, 40), truck.Body.Position, 0.5f);
            // The gap of 1.5 to the row closes within four steps at 0.4 each, so from the tenth on
            // only the motion along z may be left.
            for (int i = 10; i < truck.Track.Count; i++)
                Near.Equal(new(0, 0, 0.4f), truck.Track[i] - truck.Track[i - 1], 0.01f);

            (truck.Velocity, truck.TurnRate) = (default, 300);
            // 40 frames at 300 degrees a second make 200 degrees. The truck's corners reach 4.7
            // from its middle, which stands only 2.5 from the row, so it has to be pushed back as
            // it turns.
            for (int frame = 0; frame < 40; frame++)
            {
                app.Step();
                Assert.InRange(truck.Object.GetInChildren<Collider>()!.Bounds.Max.X, 100, 104.05f);
            }
            Near.Equal(200, truck.Body.Rotation.EulerAngles.Y, 7);
        });

    [Fact]
    public void A_truck_shoves_a_sleeping_crate_carries_its_load_and_does_not_drift() =>
        Play.Bare(app =>
        {
            Ground();
            RigidBody crate = Crate(new(0, 2, 12));
            Driver truck = Truck(default);
            RigidBody load = Block(new(0, 3, -2));
            load.Transform.SetParent(truck.Transform);
            // The crate has to be asleep first, so that the truck's push also has to wake it.
            app.WaitUntil(() => crate.IsSleeping);

            truck.Velocity = new(0, 0, 30);
            app.Wait(1);
            truck.Velocity = default;
            Vector3 stopped = truck.Body.Position;
            // 30 a second for one second, give or take about one step of 0.6.
            Near.Equal(new(0, Driver.Height, 30), stopped, 0.7f);
            Assert.InRange(crate.Position.Z - stopped.Z, 5.5f, 12);

            // Thrown at the side of the standing truck, to show that a hit does not move it while
            // its velocity is zero.
            Crate(stopped + new Vector3(-8, 2, 0)).Velocity = new(40, 0, 0);
            app.Wait(3);
            Near.Equal(stopped, truck.Body.Position, 0.05f);
            // The load was hung on at height 3 while the truck stood at 0.6, hence the 2.4 between
            // them.
            Near.Equal(stopped + new Vector3(0, 2.4f, -2), load.Position, 0.05f);
        });

    [Fact]
    public void A_truck_whose_height_is_let_go_can_be_thrown_and_lifted() =>
        Play.Bare(app =>
        {
            Ground();
            Driver truck = Truck(default);
            app.Wait(2);

            truck.HoldsHeight = false;
            truck.Body.AddForce(new(0, 30, 0), ForceMode.VelocityChange);
            app.Wait(1);
            // Gravity is about 30 here: 0.6 + 30 of upward travel less 15.3 of fall, summed over
            // 50 steps, gives 15.3.
            Near.Equal(15.3f, truck.Body.Position.Y, 0.3f);
            app.Wait(3);
            // The chassis reaches 0.5 below the truck's origin, so it lies on the ground at 0.5,
            // not at the 0.6 it is held at when driving.
            Near.Equal(0.5f, truck.Body.Position.Y, 0.05f);

            for (int frame = 1; frame <= 120; frame++)
            {
                Vector3 up = new(0, 1 + frame / 10f, 0);
                if (frame <= 60)
                    truck.Body.MovePosition(up);
                else
                    truck.Transform.Position = up;
                // Both ways of moving must read back before any step has run, and the step after
                // must not let gravity pull the truck away.
                Assert.Equal(up, truck.Body.Position);
                app.Step();
                Near.Equal(up, truck.Body.Position, 0.05f);
            }
        });

    [Fact]
    public void A_piece_that_is_drawn_along_at_its_own_height_still_falls_and_then_lies_where_it_was_left() =>
        Play.Bare(app =>
        {
            Ground();
            RigidBody piece = Crate(new(0, 6, 0), size: 2);
            for (int frame = 0; frame < 60; frame++)
            {
                piece.MovePosition(piece.Position + new Vector3(0.5f, 0, 0));
                app.Step();
            }
            // 60 moves of 0.5 make 30, while the height falls from 6 to 1, half the size of the
            // piece.
            Near.Equal(new(30, 1, 0), piece.Position, 0.1f);
            app.Wait(1);
            Near.Equal(new(30, 1, 0), piece.Position, 0.1f);
        });

    [Fact]
    public void An_interpolated_body_glides_evenly_from_frame_to_frame_and_can_still_be_teleported() =>
        Play.Bare(app =>
        {
            Driver truck = Truck(default);
            truck.Velocity = new(30, 0, 0);
            app.Step(5);
            for (int frame = 0; frame < 20; frame++)
            {
                float before = truck.Transform.Position.X;
                app.Step();
                // The transform moves by the frame, 30 / 60, while the body below moves by 0.6 for
                // each step counted in the track.
                Near.Equal(0.5f, truck.Transform.Position.X - before);
                Near.Equal(0.6f * truck.Track.Count, truck.Body.Position.X);
            }

            truck.Transform.Position = new(-50, Driver.Height, 0);
            Assert.Equal(-50, truck.Body.Position.X);
            app.Step();
            // At most one step's travel from the new place: blending from the old place would put
            // it outside this range.
            Assert.InRange(truck.Transform.Position.X, -50, -49.4f);
        });

    [Fact]
    public void A_kinematic_body_ignores_forces_and_shoves_as_its_transform_is_moved() =>
        Play.Bare(app =>
        {
            Ground();
            RigidBody block = Block(new(0, 2, 0));
            RigidBody crate = Crate(new(6, 2, 0));
            block.AddForce(new(0, 100, 0), ForceMode.Impulse);
            app.WaitUntil(() => crate.IsSleeping);

            for (int frame = 0; frame < 60; frame++)
            {
                block.Transform.Position += new Vector3(0.2f, 0, 0);
                app.Step();
                // Touching cubes are 4 apart, so the crate must be pushed ahead and may be
                // overlapped by less than 0.6.
                Assert.True(crate.Position.X - block.Position.X > 3.4f);
            }
            block.IsKinematic = false;
            app.Wait(0.5f);
            // 60 moves of 0.2 make 12. The earlier impulse must not have been kept, or it would
            // throw the block off as soon as it stops being kinematic.
            Near.Equal(new(12, 2, 0), block.Position, 0.1f);
        });
}
