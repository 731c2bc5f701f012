using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>
/// Where everything in the tutorial happens, in world (x, z). Each drive ends where the next step needs its vehicle,
/// and no vehicle is left standing in a later one's way. Every arm finds its aim by turning right, as the hand shows.
/// No spot to hold lies far to the north of its vehicle, where the drawer would cover it after the close-up.
/// </summary>
internal static class TutorialLayout
{
    /// <summary>West of the house, facing north.</summary>
    public static readonly Spot SwingStand = new(new(-19, -2));
    public const float SwingYaw = 90;

    /// <summary>From the piece to where the bulldozer stops, with its blade just short of it.</summary>
    public static readonly Vector2 BeforeThePiece = new(6.5f, 0);

    /// <summary>Far enough out that the whole bulldozer leaves the building area.</summary>
    public static readonly Spot Tip = new(new(-10, -29));

    /// <summary>The wall machine's bay for wood. The truck turns round on it, ready to leave.</summary>
    public static readonly Spot LoadingBay = new(
        MapLayout.Plots.WallMachine.Centre + SpawnerModel.Bay(HwBlockMaterial.WOOD),
        180
    );

    /// <summary>Across the grid from the north, so that the load slides off onto the two middle tiles at <see cref="WallsZ"/>.</summary>
    public static readonly Vector2[] WayOfTheWalls =
    [
        new(-20, 56),
        new(-16, 47),
        new(-5, 41),
        new(0, 30),
        new(0, 14),
        new(0, WallsZ - 7.5f),
    ];

    /// <summary>It ends with the arm's pivot due east of the eastern wall, and the arm's reach away from it.</summary>
    public static readonly Vector2[] WayOfTheRoof =
    [
        new(CraneStart.X, 46),
        new(7, 32),
        new(CraneStandX, 18),
        new(CraneStandX, 6),
        new(CraneStandX, WallsZ - CranePivotBehind),
    ];
    public const float RoofYaw = 270;

    /// <summary>Where the tutorial puts each vehicle, in the drawer's order.</summary>
    public static IEnumerable<(HwVehicleType Vehicle, Spot Spot)> Starts =>
        Fleet.InTheDrawer.Select(vehicle => (vehicle.Type, vehicle.TutorialStart));

    /// <summary>Where each vehicle drives off to when its work is done.</summary>
    public static readonly Spot WreckingBallRest = new(new(-29, 10)),
        BulldozerRest = new(new(-25, -28)),
        DumpTruckRest = new(new(2, -30));

    /// <summary>The ground over which the child drives the wrecking ball, and the dump truck.</summary>
    public static readonly Plot WreckingBallGround = new(new(-32, -7), new(44, 30)),
        DumpTruckGround = new(new(-10, 54), new(40, 40));

    private const float WallsZ = -1.5f * MapLayout.TileSize;
    private const float CraneStandX = MapLayout.TileSize / 2 + CraneModel.Reach;
    private const float CranePivotBehind = 2;

    /// <summary>Facing south, with the roof on its clamp's circle, due east.</summary>
    internal static Vector2 CraneStart =>
        MapLayout.Plots.RoofMachine.At(RoofMachinePrefab.TutorialRoof.X, RoofMachinePrefab.TutorialRoof.Z)
        - new Vector2(CraneModel.Reach, CranePivotBehind);
}
