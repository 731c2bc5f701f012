/*
 * Gives code constants for the vehicles' clip names; a value must match its model's clip, while
 * the constant's own name may differ from it.
 */
namespace Haulworks.Game;

/// <summary>The names of the clips that the vehicles' models carry.</summary>
public static class HwAnimationVehicleName
{
    public const string VehicleDriving = "An_Vehicle_Driving";
    public const string VehicleIdle = "An_Vehicle_Idle";
    public const string Bulldozer_Widen = "An_Vehicle_Widen";
    public const string Bulldozer_Close = "An_Vehicle_GoBack";
    public const string WreckingBall_Hit = "An_WreckingBall_Hit";
    public const string Drill_Drilling = "An_Drill_Drilling";
    /// <summary>
    /// The bed's container uses this pair both to play the clips and to read their lengths.
    /// </summary>
    public const string DumpTruck_Lower = "An_DumpTruck_Down";
    public const string DumpTruck_Raise = "An_DumpTruck_Up";
    public const string Tank_Shoot = "An_Tank_Shoot";
    /// <summary>
    /// Same strings as Bulldozer_Widen and Bulldozer_Close, so the name alone does not tell the two
    /// vehicles' clips apart.
    /// </summary>
    public const string CleaningTruck_Widen = "An_Vehicle_Widen";
    public const string CleaningTruck_GoBack = "An_Vehicle_GoBack";
    public const string CleaningTruck_Driving_Normal = "An_Vehicle_Driving_Normal";
    public const string CleaningTruck_Driving_Widen = "An_Vehicle_Driving_Widen";
}
