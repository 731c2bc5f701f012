/*
 * Names the sounds of walls, here called blocks, and of roofs, for three events in three materials
 * each. Use the constants instead of joining a name from its parts, as the values don't follow one
 * pattern.
 */
namespace Haulworks.Game;

/// <summary>Walls and roofs as they land, slide and break, by material.</summary>
public static class HwSoundsNameBlocks
{
    public const string Block_Destroy_Wood = "sfx_block_destroy_wood";
    public const string Block_Destroy_Metal = "sfx_block_destroy_metal";
    /// <summary>
    /// Concrete is spelled stone in the value, here and in the other concrete entries.
    /// </summary>
    public const string Block_Destroy_Concrete = "sfx_block_destroy_stone";
    public const string Block_On_Ground_Wood = "sfx_block_on_ground_wood";
    public const string Block_On_Ground_Metal = "sfx_block_on_ground_metal";
    public const string Block_On_Ground_Concrete = "sfx_block_on_ground_stone";
    /// <summary>
    /// Pushed blocks are named wall, with the material before the action; the roofs put it last, as
    /// in sfx_roof_push_wood.
    /// </summary>
    public const string Block_Push_Wood = "sfx_wall_wood_push";
    public const string Block_Push_Metal = "sfx_wall_metal_push";
    public const string Block_Push_Concrete = "sfx_wall_stone_push";
    public const string Roof_Destroy_Wood = "sfx_roof_destroy_wood";
    public const string Roof_Destroy_Metal = "sfx_roof_destroy_metal";
    public const string Roof_Destroy_Concrete = "sfx_roof_destroy_stone";
    public const string Roof_On_Ground_Wood = "sfx_roof_on_ground_wood";
    public const string Roof_On_Ground_Metal = "sfx_roof_on_ground_metal";
    public const string Roof_On_Ground_Concrete = "sfx_roof_on_ground_stone";
    public const string Roof_Push_Wood = "sfx_roof_push_wood";
    public const string Roof_Push_Metal = "sfx_roof_push_metal";
    public const string Roof_Push_Concrete = "sfx_roof_push_stone";
    /// <summary>
    /// The one entry with no material.
    /// </summary>
    public const string Decoration_Added = "sfx_wall_decoration";
}
