namespace Haulworks.Content;

/// <summary>Where everything on the map is, in world (x, z). North is +z, away from the camera.</summary>
public static class MapLayout
{
    public const int GridTiles = 6;
    public const float TileSize = 4;
    public const float RoadWidth = 14;
    public const float RoundaboutRadius = 19;

    /// <summary>From the origin to the fence, along either axis.</summary>
    public const float Reach = 150;

    /// <summary>From the origin to the end of the ground, which is further than the camera sees from the fence.</summary>
    public const float Horizon = 380;

    /// <summary>How far the middle of a vehicle, and of an animal, keeps from anything solid.</summary>
    public const float VehicleRadius = 4,
        AnimalRadius = 1.5f;

    private const float FenceCornerRadius = 32;
    private const float RingRoadReach = 45;

    /// <summary>The limits of the camera's pivot, which take in all drivable ground.</summary>
    public static readonly Rect CameraLimits = Rect.Between(new(-Reach), new(Reach));

    public static readonly Plot Grid = new(default, new(GridTiles * TileSize));

    /// <summary>The earth inside the ring road.</summary>
    public static readonly Plot Site = new(default, new(2 * RingRoadReach - RoadWidth));

    public static readonly Vector2 Roundabout = new(-108, -4);

    /// <summary>The closed line of the fence, anticlockwise.</summary>
    public static readonly Vector2[] Fence = Square(Reach, FenceCornerRadius).Closed();

    /// <summary>The middle line of each road.</summary>
    public static readonly Vector2[][] Roads =
    [
        Square(RingRoadReach, cornerRadius: 22).Closed(),
        Curves
            .Rounded(
                [
                    new(-70, 106),
                    new(-108, 62),
                    new(-108, -44),
                    new(-80, -73),
                    new(80, -73),
                    new(106, -46),
                    new(106, 64),
                    new(70, 106),
                ],
                radius: 34
            )
            .Closed(),
        [new(0, RingRoadReach), new(0, 106)],
        [new(0, -RingRoadReach), new(0, -73)],
        [new(RingRoadReach, 0), new(106, 0)],
        [new(-RingRoadReach, Roundabout.Y), Roundabout],
    ];

    public static readonly Fixture[] Fixtures =
    [
        new(FixtureKind.Hut, new(79, 52), 12),
        new(FixtureKind.SandHeap, new(66, 30)),
        new(FixtureKind.Pipes, new(90, 30), 25),
        new(FixtureKind.Pond, new(76, -38)),
        new(FixtureKind.Tree, new(-73, 74)),
        new(FixtureKind.Tree, new(-50, 131), 120),
        new(FixtureKind.Tree, new(52, 130), 240),
        new(FixtureKind.Tree, new(-130, 24), 120),
        new(FixtureKind.Tree, new(130, 12)),
        new(FixtureKind.Tree, new(126, -64), 240),
        new(FixtureKind.Tree, new(-43, -131)),
        new(FixtureKind.LampPost, new(-50, -53)),
        new(FixtureKind.LampPost, new(50, -53)),
        new(FixtureKind.LampPost, new(-66, 58)),
        new(FixtureKind.LampPost, new(-34, 118)),
        new(FixtureKind.LampPost, new(34, 118)),
        new(FixtureKind.LampPost, new(-120, 68)),
        new(FixtureKind.LampPost, new(118, -14)),
        new(FixtureKind.LampPost, new(-120, -32)),
        new(FixtureKind.Signpost, new(-57, -19)),
        new(FixtureKind.Signpost, new(-50, -86), 10),
        new(FixtureKind.Signpost, new(81, 71), -10),
    ];

    /// <summary>The ground inside the fence, less a margin all round.</summary>
    public static Region Inside(float margin) => Region.Polygon(Square(Reach - margin, FenceCornerRadius - margin));

    /// <summary>The corners of a rounded square about the origin, anticlockwise.</summary>
    internal static List<Vector2> Square(float reach, float cornerRadius) =>
        Curves.Rounded([new(-reach, -reach), new(reach, -reach), new(reach, reach), new(-reach, reach)], cornerRadius);

    /// <summary>The ground set aside for each machine and attraction. None of it holds solid scenery.</summary>
    public static class Plots
    {
        /// <summary>A paved yard. Three parking spots fit across its front 16, and the machine behind them.</summary>
        public static readonly Plot WallMachine = new(new(-33, 74), new(42, 40));

        /// <inheritdoc cref="WallMachine"/>
        public static readonly Plot RoofMachine = new(new(33, 74), new(42, 40));

        public static readonly Plot PaintingMachine = new(new(-73, 25), new(34, 38));

        /// <summary>Astride the east road, which runs along its x.</summary>
        public static readonly Plot WashingStation = new(new(76, 0), new(30, 28));

        public static readonly Plot Garage = new(new(0, 130), new(42, 30));
        public static readonly Plot Dinosaur = new(new(-113, 115), new(44, 40));
        public static readonly Plot Crater = new(new(112, 114), new(42, 42));
        public static readonly Plot Saucer = new(new(131, 56), new(28, 28));
        public static readonly Plot MudPuddles = new(new(-75, -39), new(30, 28));
        public static readonly Plot WaterPuddles = new(new(-128, -68), new(28, 30));

        /// <summary>A stretch of the south road.</summary>
        public static readonly Plot Manholes = new(new(-38, -73), new(56, RoadWidth));

        /// <inheritdoc cref="Manholes"/>
        public static readonly Plot Bananas = new(new(38, -73), new(56, RoadWidth));

        /// <summary>Part of the way along its runway. It throws to the east, along its -z.</summary>
        public static readonly Plot Ramp = new(new(6, -97), new(18, 20), Yaw: 270);

        /// <summary>The clear ground over which the ramp throws.</summary>
        public static readonly Plot RampFlight = new(new(77, -97), new(18, 120), Yaw: 270);

        /// <summary>Mown in stripes, with no lines; the goals' ends are east and west.</summary>
        public static readonly Plot FootballPitch = new(new(-94, -118), new(72, 44));

        public static readonly Plot Piano = new(new(2, -128), new(62, 28));

        /// <summary>For the trees, bushes and stones that answer a bump, and their birds.</summary>
        public static readonly Plot Grove = new(new(90, -128), new(84, 32));

        public static readonly Plot[] All =
        [
            WallMachine,
            RoofMachine,
            PaintingMachine,
            WashingStation,
            Garage,
            Dinosaur,
            Crater,
            Saucer,
            MudPuddles,
            WaterPuddles,
            Manholes,
            Bananas,
            Ramp,
            RampFlight,
            FootballPitch,
            Piano,
            Grove,
        ];
    }
}
