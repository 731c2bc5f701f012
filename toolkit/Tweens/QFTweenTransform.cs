using static QF.Base.Tween.QFTweenMotionSpace;
using static QF.Base.Tween.QFTweenMotionTransformType;
using static QF.Base.Tween.QFTweenMotionType;

namespace QF.Base.Tween;

/// <summary>
/// Queues motions on an object, which plays them one after another; on an idle object the first step is taken inside
/// the call. Forms without a duration take <see cref="DEFAULT_DURATION"/>, and forms without an ease are linear.
/// </summary>
public static class QFTweenTransform
{
    public const float DEFAULT_DURATION = 1;

    private const QFTweenEaseType Linear = QFTweenEaseType.LinearNone;

    /// <summary>Moves to a world position.</summary>
    public static void QFMove(
        Transform transform,
        Vector3 target,
        float duration = DEFAULT_DURATION,
        QFTweenEaseType easeType = Linear,
        Action? onMotionFinished = null
    ) => Queue(transform, new(MOVE, GLOBAL, GENERAL, target, duration, easeType, onMotionFinished));

    public static void QFMoveLocal(
        Transform transform,
        Vector3 target,
        float duration = DEFAULT_DURATION,
        QFTweenEaseType easeType = Linear,
        Action? onMotionFinished = null
    ) => Queue(transform, new(MOVE, LOCAL, GENERAL, target, duration, easeType, onMotionFinished));

    /// <summary>Moves the anchored position.</summary>
    public static void QFMoveLocal(
        RectTransform transform,
        Vector2 target,
        float duration = DEFAULT_DURATION,
        QFTweenEaseType easeType = Linear,
        Action? onMotionFinished = null
    ) => Queue(transform, new(MOVE, LOCAL, RECT, new(target, 0), duration, easeType, onMotionFinished));

    public static void QFScale(
        Transform transform,
        Vector3 target,
        float duration = DEFAULT_DURATION,
        QFTweenEaseType easeType = Linear,
        Action? onMotionFinished = null
    ) => Queue(transform, new(SCALE, QFTweenMotionSpace.NONE, GENERAL, target, duration, easeType, onMotionFinished));

    /// <summary>The same as <see cref="QFScale(Transform, Vector3, float, QFTweenEaseType, Action?)"/>.</summary>
    public static void PrepareScaleMotion(
        Transform transform,
        Vector3 target,
        float duration,
        QFTweenEaseType easeType,
        Action? onMotionFinished
    ) => QFScale(transform, target, duration, easeType, onMotionFinished);

    /// <summary>Changes the rectangle's size, not its scale.</summary>
    public static void QFScale(
        RectTransform transform,
        Vector2 target,
        float duration = DEFAULT_DURATION,
        QFTweenEaseType easeType = Linear,
        Action? onMotionFinished = null
    ) =>
        Queue(
            transform,
            new(SCALE, QFTweenMotionSpace.NONE, RECT, new(target, 0), duration, easeType, onMotionFinished)
        );

    /// <summary>Takes each local Euler angle from its reading (0 to 360) to the target, even the long way round.</summary>
    public static void QFRotate(
        Transform transform,
        Vector3 target,
        float duration = DEFAULT_DURATION,
        QFTweenEaseType easeType = Linear,
        Action? onMotionFinished = null
    ) =>
        Queue(
            transform,
            new(
                ROTATE,
                QFTweenMotionSpace.NONE,
                transform is RectTransform ? RECT : GENERAL,
                target,
                duration,
                easeType,
                onMotionFinished
            )
        );

    // A shake's duration comes before its magnitude, which has no default, so its short form stays an overload.
    public static void QFShake(
        Transform transform,
        UIAxis axis,
        float duration,
        float magnitude,
        Action? onMotionFinished = null
    ) => Queue(transform, new(SHAKE, LOCAL, GENERAL, default, duration, Linear, onMotionFinished, axis, magnitude));

    public static void QFShake(Transform transform, UIAxis axis, float magnitude, Action? onMotionFinished) =>
        QFShake(transform, axis, DEFAULT_DURATION, magnitude, onMotionFinished);

    /// <summary>Shakes the anchored position.</summary>
    public static void QFShake(
        RectTransform transform,
        UIAxis axis,
        float duration,
        QFTweenEaseType easeType,
        float magnitude,
        Action? onMotionFinished = null
    ) => Queue(transform, new(SHAKE, LOCAL, RECT, default, duration, easeType, onMotionFinished, axis, magnitude));

    public static void QFShake(RectTransform transform, UIAxis axis, float magnitude, Action? onMotionFinished) =>
        QFShake(transform, axis, DEFAULT_DURATION, Linear, magnitude, onMotionFinished);

    /// <summary>Stops the running motion without its callback, and starts the next.</summary>
    public static void StopCurrent(Transform transform) =>
        transform.Object.Get<QFTweenObjManager>()?.StopCurrent(fireOnFinishedEvent: false);

    /// <summary>Stops the running motion without its callback, and drops the queued ones.</summary>
    public static void StopAll(Transform transform) =>
        transform.Object.Get<QFTweenObjManager>()?.StopAll(fireOnFinishedEvent: false);

    private static void Queue(Transform transform, QFTweenMotionParams motion) =>
        (transform.Object.Get<QFTweenObjManager>() ?? transform.Object.Add(new QFTweenObjManager())).RunMotion(motion);
}
