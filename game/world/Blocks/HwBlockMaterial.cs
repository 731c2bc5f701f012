namespace Haulworks.Game;

// Saved maps hold these as numbers, so no value may ever change.

public enum HwBlockMaterial
{
    NONE = -1,
    CONCRETE = 0,
    METAL = 1,
    WOOD = 2,
}
