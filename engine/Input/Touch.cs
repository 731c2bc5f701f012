namespace Haulworks.Engine;

/// <summary>A finger as this frame sees it, in screen pixels. Its id is 0 or more and lasts as long as the touch.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
