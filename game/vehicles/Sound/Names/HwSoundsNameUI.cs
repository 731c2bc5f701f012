/*
 * Names the sounds of menus, vehicle choice and controls. Values with ui_ belong to buttons, the
 * logo, choices and the lever; those with sfx_ belong to the turning arms and the confetti.
 */
namespace Haulworks.Game;

/// <summary>Buttons, levers and the arms that the levers turn.</summary>
public static class HwSoundsNameUI
{
    /// <summary>
    /// The map's two sounds are called save in their values, so search for that word as well.
    /// </summary>
    public const string Map_Select = "ui_save_select";
    public const string Delete_Map = "ui_save_delete";
    public const string UI_Button = "ui_button";
    public const string Back_Button = "ui_back_button";
    public const string Start_Button = "ui_start_button";
    public const string UI_Logo = "ui_game_logo";
    /// <summary>
    /// One choice sound for each of seven vehicles.
    /// </summary>
    public const string Bulldozer_Select = "ui_select_bulldozer";
    public const string Crane_Select = "ui_select_crane";
    public const string DumpTruck_Select = "ui_select_dump_truck";
    public const string WreckingBall_Select = "ui_select_wrecking_ball";
    public const string Tank_Select = "ui_select_tank";
    public const string Drill_Select = "ui_select_drill";
    public const string CleaningTruck_Select = "ui_select_cleaning truck";
    public const string Vehicle_General_Button = "ui_press_button";
    public const string Vehicle_Lever = "ui_lever";
    /// <summary>
    /// Four of those vehicles also have a turning sound: the crane, the wrecking ball, the tank and
    /// the drill.
    /// </summary>
    public const string Crane_Rotation = "sfx_crane_rotation";
    public const string WreckingBall_Rotation = "sfx_wrecking_ball_rotation";
    public const string Tank_Rotation = "sfx_tank_rotation";
    public const string Drill_Rotation = "sfx_drill_rotation";
    public const string Confetti = "sfx_confetti";
}
