namespace Haulworks.Game;

public enum HwMainUIButtonType
{
    None = -1,
    Back = 0,
    RotateLeft = 1,
    RotateRight = 2,
    CompleteObjective = 3,
}

/// <summary>A button that belongs to no vehicle.</summary>
public class HwMainUIButton : HWUIBasicButton
{
    public required HwMainUIButtonType ButtonType { get; init; }
}
