/*
 * Translates the clip choice stored on a way point into the clip name that the animation player
 * takes. HwFSMStateAnimal_Working calls it on entry and gives up the work when it returns false.
 * Many enum members share a name with a clip constant, so the constants are reached through the
 * Clips alias.
 */
using static Haulworks.Game.HwAnimationAnimalNameEnum;
using Clips = Haulworks.Game.HwAnimationAnimalName;

namespace Haulworks.Game;

/// <summary>The clips that a way point can ask of an animal.</summary>
public enum HwAnimationAnimalNameEnum
{
    /// <summary>
    /// Has no arm in the switch below, so a point left at this value asks for no work.
    /// </summary>
    None = 0,
    /// <summary>
    /// The vehicle clips count from 100 and the others from 200. Their clip constants have On in
    /// the name, which the members here lack.
    /// </summary>
    Animal_VehicleDriving = 100,
    Animal_VehicleHitObstacle = 101,
    Animal_VehicleIdle = 102,
    Animal_VehicleWaveLeft = 103,
    Animal_VehicleWaveRight = 104,
    Animal_VehicleWaveStandUp = 105,
    Animal_CheckBlueprint = 200,
    Animal_Cheer = 201,
    Animal_Greet = 202,
    Animal_Hammer = 203,
    Animal_PathFinding = 204,
    Animal_Screwing = 205,
    Animal_StandIdle = 206,
    Animal_Shock = 207,
    Animal_Run = 208,
}

public static class HwAnimalAnimationNameHelper
{
    /// <summary>
    /// A new enum member needs its own arm here. Without one it falls to the default arm and the
    /// method returns false, just as None does.
    /// </summary>
    public static bool TryFindAnimationName(HwAnimationAnimalNameEnum nameEnum, out string name)
    {
        name = nameEnum switch
        {
            Animal_VehicleDriving => Clips.Animal_OnVehicleDriving,
            Animal_VehicleHitObstacle => Clips.Animal_OnVehicleHitObstacle,
            Animal_VehicleIdle => Clips.Animal_OnVehicleIdle,
            Animal_VehicleWaveLeft => Clips.Animal_OnVehicleWaveLeft,
            Animal_VehicleWaveRight => Clips.Animal_OnVehicleWaveRight,
            Animal_VehicleWaveStandUp => Clips.Animal_OnVehicleWaveStandUp,
            Animal_CheckBlueprint => Clips.Animal_CheckBlueprint,
            Animal_Cheer => Clips.Animal_Cheer,
            Animal_Greet => Clips.Animal_Greet,
            Animal_Hammer => Clips.Animal_Hammer,
            Animal_PathFinding => Clips.Animal_PathFinding,
            Animal_Screwing => Clips.Animal_Screwing,
            Animal_StandIdle => Clips.Animal_StandIdle,
            Animal_Shock => Clips.Animal_Shock,
            Animal_Run => Clips.Animal_Run,
            _ => "",
        };
        return name != "";
    }
}
