namespace Haulworks.Game;

/// <summary>A finger that a two-finger gesture follows, where it last was.</summary>
public sealed class GestureFingerInstance(int fingerID, Vector2 fingerPositionScreenSpace)
{
    public int FingerID { get; } = fingerID;
    public Vector2 FingerPositionScreenSpace { get; set; } = fingerPositionScreenSpace;
}
