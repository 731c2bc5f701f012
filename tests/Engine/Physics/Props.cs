/*
 * Builds the ground, walls, zones, crates, trucks and chunks that the tests use, spawns them and
 * hands back the part a test needs to steer or inspect. A crate is the base for blocks and chunks,
 * which keep its name. Two components go with them: one drives a truck in each physics step and
 * logs its positions, the other records contacts as text. Sizes are round numbers, so that resting
 * places can be worked out by hand.
 */
namespace Haulworks.Tests;

/// <summary>Plain things for the physics tests to throw about.</summary>
internal static class Props
{
    /// <summary>
    /// The top lies at height 0, so a thing rests at half its own height. It reaches 150 from the
    /// middle on each side.
    /// </summary>
    public static BoxCollider Ground() => Wall(new(0, -2, 0), new(300, 4, 300));

    public static BoxCollider Wall(Vector3 at, Vector3 size) =>
        new SceneObject("wall").Placed(at).Spawn().Add(new BoxCollider { Size = size });

    public static BoxCollider Zone(Vector3 at, Vector3 size) =>
        new SceneObject("zone").Placed(at).Spawn().Add(new BoxCollider { Size = size, IsTrigger = true });

    /// <summary>
    /// The mass is so small that an impulse of 1 changes the speed by 100.
    /// </summary>
    public static RigidBody Crate(Vector3 at, float size = 4, float bounce = 0)
    {
        var body = new RigidBody { Mass = 0.01f };
        new SceneObject("crate").Placed(at).With(body, new BoxCollider { Size = new(size), Bounce = bounce }).Spawn();
        return body;
    }

    public static RigidBody Block(Vector3 at)
    {
        RigidBody block = Crate(at);
        block.IsKinematic = true;
        return block;
    }

    /// <summary>A truck 5 wide and 8 long, in two parts, that stands just clear of the ground.</summary>
    public static Driver Truck(Vector3 at)
    {
        var driver = new Driver(new RigidBody { Interpolate = true, Locks = AxisLocks.Rotation });
        // The height asked for is replaced by the driving height; only X and Z count.
        SceneObject truck = new SceneObject("truck").Placed(at with { Y = Driver.Height }).With(driver.Body, driver);
        truck.AddChild("chassis", new(0, 0.5f, 0)).Add(new BoxCollider { Size = new(5, 2, 8) });
        truck.AddChild("cab", new(0, 3, 2)).Add(new BoxCollider { Size = new(4, 3, 3) });
        truck.Spawn();
        return driver;
    }

    /// <summary>A cube of pieces, eight to a block, that overlap their neighbours and lie dormant.</summary>
    public static List<RigidBody> DormantChunks(Transform house, int across)
    {
        List<RigidBody> chunks = [];
        for (int i = 0; i < across * across * across; i++)
        {
            // Counts along X, then Y, then Z. With 4 across, number 37 gives (1, 1, 2).
            var cell = new Vector3(i % across, i / across % across, i / across / across);
            // Pieces of 2.3 stand 2 apart, so neighbours overlap by 0.3. With 4 across, X and Z
            // run from -3 to 3 and Y from 1 to 7. These are places in the world, so the house has
            // to stand at the origin for the cube to be centred on it.
            RigidBody chunk = Crate(2 * cell + new Vector3(1 - across, 1, 1 - across), size: 2.3f, bounce: 0.25f);
            chunk.Transform.SetParent(house);
            (chunk.Mass, chunk.DetectCollisions) = (0.001f, false);
            chunk.Sleep();
            chunks.Add(chunk);
        }
        return chunks;
    }

    /// <summary>Drives as the game's vehicles do: it pins the height, keeps upright, turns and moves, in every step.</summary>
    public sealed class Driver(RigidBody body) : Component, IPhysicsUpdate
    {
        /// <summary>
        /// The chassis reaches 0.5 below the origin, which leaves a gap of 0.1 above the ground.
        /// </summary>
        public const float Height = 0.6f;

        public RigidBody Body => body;
        public Vector3 Velocity { get; set; }
        public float TurnRate { get; set; }
        public bool HoldsHeight { get; set; } = true;

        /// <summary>Where each step found the body.</summary>
        public List<Vector3> Track { get; } = new(1000);

        public void PhysicsUpdate()
        {
            // Taken before the height is pinned, so it shows what the previous step made of the
            // body.
            Track.Add(body.Position);
            if (HoldsHeight)
                body.Position = body.Position with { Y = Height };
            // Without its X and Z parts the quaternion keeps only the turn about the vertical, so
            // any tilt is dropped.
            body.Rotation = new(0, body.Rotation.Y, 0, body.Rotation.W);
            if (TurnRate != 0)
                body.MoveRotation(Quaternion.Euler(0, TurnRate * Time.Delta, 0) * body.Rotation);
            // Starts from the pinned height. At zero velocity no move is asked for at all.
            if (Velocity != Vector3.Zero)
                body.MovePosition(body.Position + Velocity * Time.Delta);
        }
    }

    /// <summary>Writes down the contacts of its object.</summary>
    public sealed class Witness : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionExit
    {
        private readonly List<string> heard = [];

        /// <summary>
        /// Only counted, never put in the news, which would otherwise gain an entry in every step.
        /// Reading the news does not reset it.
        /// </summary>
        public int Stays { get; private set; }
        public List<Collision> Collisions { get; } = [];
        public Action? Entered { get; init; }

        /// <summary>What has begun and ended since the last call.</summary>
        public string News()
        {
            string news = string.Join(", ", heard);
            heard.Clear();
            return news;
        }

        public void OnTriggerEnter(Collider other)
        {
            heard.Add($"enter {other.Object.Name}");
            // Called after the entry is written, so a listener that switches something off here
            // has still been recorded.
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => heard.Add($"exit {other.Object.Name}");

        public void OnCollisionEnter(Collision collision)
        {
            heard.Add($"hit {collision.Other.Object.Name}");
            Collisions.Add(collision);
        }

        public void OnCollisionExit(Collision collision) => heard.Add($"left {collision.Other.Object.Name}");
    }
}
