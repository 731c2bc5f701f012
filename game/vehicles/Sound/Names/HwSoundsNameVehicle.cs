/*
 * Holds the sound names that code passes to the sound helpers when a vehicle drives, hoots or uses
 * its tool. For each vehicle, the Drive and Horn names go to its sound helper's constructor, as
 * the tank and the wrecking ball do, while a tool's name is played at the moment it acts. The
 * strings are lookup keys, so each has to match the name under which its sound is registered.
 */
namespace Haulworks.Game;

/// <summary>The vehicles' engines, horns and tools.</summary>
public static class HwSoundsNameVehicle
{
    public const string Crane_Horn = "sfx_crane_horn";
    public const string Crane_Drive = "sfx_crane_engine";
    public const string Crane_Hand = "sfx_crane_grab";
    public const string DumpTruck_Horn = "sfx_dump_truck_horn";
    public const string DumpTruck_Drive = "sfx_dump_truck_engine";
    public const string DumpTruck_Container = "sfx_dump_truck_container";
    public const string Bulldozer_Horn = "sfx_bulldozer_horn";
    public const string Bulldozer_Drive = "sfx_bulldozer_engine";
    public const string Bulldozer_Shovel = "sfx_bulldozer_shovel";
    public const string WreckingBall_Horn = "sfx_wrecking_ball_horn";
    public const string WreckingBall_Drive = "sfx_wrecking_ball_engine";
    public const string WreckingBall_Hit = "sfx_wrecking_ball_hit";
    public const string Tank_Horn = "sfx_tank_horn";
    public const string Tank_Drive = "sfx_tank_engine";
    public const string Tank_Shoot = "sfx_tank_shoot";
    public const string Tank_Bullet = "sfx_tank_bullet";
    /// <summary>
    /// The cleaning truck's keys start with sfx_clean, not with the full vehicle name.
    /// </summary>
    public const string CleaningTruck_Horn = "sfx_clean_horn";
    public const string CleaningTruck_Drive = "sfx_clean_engine";
    public const string CleaningTruck_Suck = "sfx_clean_suck";
    public const string CleaningTruck_Water = "sfx_clean_water";
    /// <summary>
    /// This key names the brush alone, without the truck's prefix.
    /// </summary>
    public const string CleaningTruck_Brush = "sfx_brush_rotate";
    public const string Drill_Horn = "sfx_drill_horn";
    public const string Drill_Drive = "sfx_drill_engine";
    public const string Drill_Drilling = "sfx_drill_drill";
    public const string Vehicle_Reversing = "sfx_vehicle_backwards";
}
