/*
 * Names a vehicle's kind, by which the manager and panel bindings look things up.
 */
namespace Haulworks.Game;

public enum HwVehicleType
{
    None = -1,
    Bulldozer = 0,
    Crane = 1,
    DumpTruck = 2,
    WreckingBall = 3,
    Tank = 4,
    Drill = 5,
    CleaningTruck = 6,
}
