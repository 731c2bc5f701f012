namespace QFCommon;

/// <summary>A recognised swipe reports one of the first eight; the rest are unions for testing against.</summary>
[Flags]
public enum SwipeDirection
{
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    UpLeft = 16,
    DownLeft = 32,
    UpRight = 64,
    DownRight = 128,
    Horizontal = Left | Right,
    Vertical = Up | Down,
    Cardinal = Horizontal | Vertical,
    DiagonalUp = UpLeft | UpRight,
    DiagonalDown = DownLeft | DownRight,
    DiagonalLeft = UpLeft | DownLeft,
    DiagonalRight = UpRight | DownRight,
    Diagonal = DiagonalUp | DiagonalDown,
    RightSide = Right | DiagonalRight,
    LeftSide = Left | DiagonalLeft,
    TopSide = Up | DiagonalUp,
    BottomSide = Down | DiagonalDown,
    All = Cardinal | Diagonal,
}
