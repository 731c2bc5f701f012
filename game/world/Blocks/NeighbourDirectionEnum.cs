namespace Haulworks.Game;

// Saved maps hold these as numbers, so no value may ever change.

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
