/*
 * Names the sounds of the conveyor belts, the block, roof and painting machines, and the piano's
 * six keys. The constants group by machine, while several values leave the machine out, so the
 * group can't be read from the value alone.
 */
namespace Haulworks.Game;

/// <summary>The machines and the piano.</summary>
public static class HwSoundsNameInteractibles
{
    public const string ConveyorBelt = "sfx_conveyor_belt";
    /// <summary>
    /// The value puts roof before belt, the other way round from the constant.
    /// </summary>
    public const string ConveyorBelt_Roof = "sfx_conveyor_roof_belt";
    /// <summary>
    /// The one value here that starts with ui_ instead of sfx_.
    /// </summary>
    public const string Machine_Parking_Space = "ui_parking_space";
    public const string Machine_On = "sfx_machine_on";
    public const string Machine_Off = "sfx_machine_off";
    public const string Machine_Block_Hum = "sfx_machine_block_hum";
    public const string Machine_Block_Slide = "sfx_machine_block_slide";
    /// <summary>
    /// Nothing in the value ties it to the block machine, so a search for that machine's sounds by
    /// value misses it.
    /// </summary>
    public const string Machine_Block_Liquid = "sfx_liquid";
    public const string Machine_Block_Lights_On = "sfx_light_wall_on";
    public const string Machine_Roof_Hum = "sfx_machine_roof_hum";
    public const string Machine_Roof_Slide = "sfx_machine_roof_slide";
    public const string Machine_Roof_Stomp = "sfx_machine_stomp";
    public const string Machine_Roof_Lights_On = "sfx_light_roof_on";
    /// <summary>
    /// Painting is called color machine in this value and the next, but not in the three after
    /// them.
    /// </summary>
    public const string Machine_Painting_Hum = "sfx_color_machine_hum";
    public const string Machine_Painting_On = "sfx_color_machine_on";
    public const string Machine_Painting_Paint = "sfx_paint";
    public const string Machine_Painting_Arm = "sfx_mech_arm";
    public const string Machine_Painting_MachinePaint = "sfx_machine_paint";
    /// <summary>
    /// Numbered from 1, so an index that starts at 0 needs 1 added.
    /// </summary>
    public const string Piano_1 = "sfx_piano_hit_1";
    public const string Piano_2 = "sfx_piano_hit_2";
    public const string Piano_3 = "sfx_piano_hit_3";
    public const string Piano_4 = "sfx_piano_hit_4";
    public const string Piano_5 = "sfx_piano_hit_5";
    public const string Piano_6 = "sfx_piano_hit_6";
}
