/*
 * Gives code constants for clip names, which HwAnimationPlayer looks up as plain strings. Each
 * value has to match the name in the model exactly: with a mistyped one, HasAnimation simply
 * returns false and speed or layer changes do nothing.
 */
namespace Haulworks.Game;

/// <summary>The names of the clips that the animals' and drivers' models carry.</summary>
public static class HwAnimationAnimalName
{
    public const string Animal_CheckBlueprint = "An_Animal_CheckBlueprint";
    public const string Animal_Cheer = "An_Animal_Cheer";
    public const string Animal_Greet = "An_Animal_Greet";
    public const string Animal_Hammer = "An_Animal_Hammer";
    public const string Animal_PathFinding = "An_Animal_PathFinding";
    public const string Animal_Run = "An_Animal_Run";
    public const string Animal_Shock = "An_Animal_Shock";
    public const string Animal_Screwing = "An_Animal_Screwing";
    public const string Animal_StandIdle = "An_Animal_StandIdle";
    public const string Animal_StandIdle_NonLoop = "An_Animal_StandIdle_NonLoop";
    public const string Animal_Cheer_Goal = "An_Animal_Cheer_Goal";
    /// <summary>
    /// Unlike its neighbours, this constant carries the An_ prefix in its own name as well as in
    /// its value.
    /// </summary>
    public const string An_Animal_Cheer_Idle = "An_Animal_Cheer_Idle";
    public const string Animal_OnVehicleDriving = "An_Animal_OnVehicleDriving";
    /// <summary>
    /// The value names the horn clip, so search the models for An_Animal_OnVehicleHorn, not for the
    /// constant's name.
    /// </summary>
    public const string Animal_OnVehicleHitObstacle = "An_Animal_OnVehicleHorn";
    public const string Animal_OnVehicleIdle = "An_Animal_OnVehicleIdle";
    public const string Animal_OnVehicleWaveLeft = "An_Animal_OnVehicleWaveLeft";
    public const string Animal_OnVehicleWaveRight = "An_Animal_OnVehicleWaveRight";
    public const string Animal_OnVehicleWaveStandUp = "An_Animal_OnVehicleWaveStandUp";
    public const string Animal_OnVehicleWaveStandUp_NonLoop = "An_Animal_OnVehicleWaveStandUp_NonLoop";
    public const string Animal_Sad = "An_Animal_Sad";
}
