namespace Haulworks.Game;

// Saved maps hold these as numbers, so no value may ever change.

public enum HwBlockShape
{
    NONE = -1,
    ROUND = 0,
    SQUARE = 1,
    TRIANGLE = 2,
}
