/*
 * Names the sounds of scenery, from bushes and puddles to the football pitch and the UFO. The
 * values are close to the constants but not always derived from them, so look a sound up by its
 * constant and change a value only together with the sound it names.
 */
namespace Haulworks.Game;

/// <summary>The map's scenery and attractions.</summary>
public static class HwSoundsNameEnvironment
{
    public const string Fireworks = "sfx_fireworks";
    public const string Bush_Shuffle = "sfx_bush_shuffle";
    public const string Mud_Splash = "sfx_mud_splash";
    public const string Water_Splash = "sfx_water_splash";
    /// <summary>
    /// The value says volcano, while the hit and the eruption further down say only crater.
    /// </summary>
    public const string Crater = "sfx_volcano_crater";
    public const string Bird_Chirp = "sfx_bird_chirp";
    public const string Block_Clean = "sfx_block_clean";
    /// <summary>
    /// A general name here, but the value belongs to the tank.
    /// </summary>
    public const string Explosion = "sfx_tank_explosion";
    public const string Tree_Hit = "sfx_tree_hit";
    public const string Grass_Hit = "sfx_grass_hit";
    public const string Stone_Hit = "sfx_stone_hit";
    public const string Barrel_Hit = "sfx_barrel_hit";
    public const string Box_Hit = "sfx_box_hit";
    public const string Crater_Hit = "sfx_crater_hit";
    public const string Crater_Eruption = "sfx_crater_eruption";
    public const string Dinosaur_Hit = "sfx_dinosaur_hit";
    public const string Dinosaur_Roar = "sfx_dinosaur_roar";
    /// <summary>
    /// Capitals inside a value, as here and in sfx_bananaOil_slip, are part of the name.
    /// </summary>
    public const string UFO_FlyAway = "sfx_ufo_flyAway";
    public const string UFO_Hit = "sfx_ufo_hit";
    /// <summary>
    /// Land in the constant, lands in the value; the ramp's landing has no such s.
    /// </summary>
    public const string UFO_Land = "sfx_ufo_lands";
    public const string UFO_StartEngine = "sfx_ufo_start_engine";
    public const string Ramp_Jump = "sfx_ramp_jump";
    public const string Ramp_Land = "sfx_ramp_land";
    public const string Manhole_Eruption = "sfx_manhole_eruption";
    public const string Football_Cheer = "sfx_football_cheer";
    public const string Football_Fail = "sfx_football_fail";
    public const string Football_Hit = "sfx_football_hit";
    public const string Football_Goal = "sfx_football_goal";
    public const string BananaOil_Slip = "sfx_bananaOil_slip";
    public const string Manhole_Lands = "sfx_manhole_lands";
    public const string KidsScreaming = "sfx_kids_scream";
}
