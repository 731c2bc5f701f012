namespace Haulworks.Game;

// Saved maps hold these as numbers, so no value may ever change.

public enum HwBlockType
{
    NONE = -1,
    WALL = 0,
    ROOF = 1,

    /// <summary>The big roof into which four roofs on two by two tiles merge.</summary>
    ROOF_COMBINED = 2,
}

public enum HwBlockMaterial
{
    NONE = -1,
    CONCRETE = 0,
    METAL = 1,
    WOOD = 2,
}

public enum HwBlockShape
{
    NONE = -1,
    ROUND = 0,
    SQUARE = 1,
    TRIANGLE = 2,
}

public enum HwDecorationTypeEnum
{
    None = -1,
    Door_0 = 100,
    Door_1 = 101,
    Door_2 = 102,
    Window_0 = 110,
    Window_1 = 111,
    Window_2 = 112,
    Flag_0 = 120,
    Flag_1 = 121,
    Flag_2 = 122,
    Chimney_0 = 130,
    Chimney_1 = 131,
    Antenna_0 = 140,
    Windmill_0 = 150,
    WindVane_0 = 160,
    Gooes_0 = 170,
    Flower_0 = 180,
}

/// <summary>A side of a block on the grid. Right is the next row and Front the next line.</summary>
public enum NeighbourDirectionEnum
{
    None = -1,
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
    Front = 4,
    Back = 5,
}
