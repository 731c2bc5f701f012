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
