namespace Haulworks.Game;

// Saved maps hold these as numbers, so no value may ever change.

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
