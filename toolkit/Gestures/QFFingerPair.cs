namespace QFCommon;

/// <summary>
/// Two fingertips on the screen, in pixels with y up, and the line between them: how long it is and how it turns.
/// Every two-finger gesture reads its pinch and its twist from here, each with its own way of taking an angle.
/// </summary>
public readonly record struct QFFingerPair(Vector2 First, Vector2 Second)
{
    /// <summary>Where the two touches are now.</summary>
    public static QFFingerPair Of(QFTouch first, QFTouch second) => new(first.touchPosition, second.touchPosition);

    /// <summary>Where the two touches were a frame ago.</summary>
    public static QFFingerPair Previous(QFTouch first, QFTouch second) =>
        new(first.touchPosition - first.deltaPosition, second.touchPosition - second.deltaPosition);

    /// <summary>From the first finger to the second.</summary>
    public Vector2 Span => Second - First;

    public float Distance => Vector2.Distance(First, Second);

    /// <summary>How far the fingers closed in since <paramref name="before"/>; positive when they did.</summary>
    public float ClosedInSince(QFFingerPair before) => before.Distance - Distance;

    /// <summary>
    /// Radians that the line turned clockwise since <paramref name="before"/>, into -π..π, with
    /// <paramref name="angle"/> the counter-clockwise angle of a direction.
    /// </summary>
    public float TurnSince(QFFingerPair before, Func<Vector2, float> angle) =>
        WrappedRadians(angle(before.Span) - angle(Span));

    /// <summary>Into -π..π, for a difference of two angles that each lie in -π..π.</summary>
    public static float WrappedRadians(float radians) =>
        radians > MathF.PI ? radians - 2 * MathF.PI
        : radians < -MathF.PI ? radians + 2 * MathF.PI
        : radians;
}
