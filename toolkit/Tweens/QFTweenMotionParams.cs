namespace QF.Base.Tween;

public enum QFTweenMotionType
{
    NONE,
    MOVE,
    SCALE,
    ROTATE,
    SHAKE,
}

public enum QFTweenMotionSpace
{
    NONE,
    LOCAL,
    GLOBAL,
}

public enum QFTweenMotionTransformType
{
    NONE,
    RECT,
    GENERAL,
}

/// <summary>One queued motion.</summary>
/// <param name="targetVector">The position, scale, size or Euler angles to reach; zero for a shake.</param>
/// <param name="magnitude">A shake's reach along <paramref name="axis"/>.</param>
public readonly record struct QFTweenMotionParams(
    QFTweenMotionType motionType,
    QFTweenMotionSpace motionSpace,
    QFTweenMotionTransformType transformType,
    Vector3 targetVector,
    float duration,
    QFTweenEaseType easeType,
    Action? onMotionFinished,
    UIAxis axis = UIAxis.Horizontal,
    float magnitude = 0
);
