/*
 * Turns the public fields into one QFTweenTransform call on this object's own RectTransform.
 * RunTest adds a motion to the object's queue, and StopCurrent and StopAll act on that same queue.
 */
namespace QF.Base.Tween;

/// <summary>Lets a developer try a motion on an interface element.</summary>
public sealed class QFTweenRectTransformTesting : Component
{
    public QFTweenMotionType testType = QFTweenMotionType.MOVE;
    public QFTweenMotionSpace testSpaceType = QFTweenMotionSpace.LOCAL;
    public Vector3 testValue;
    public float testDuration = 1;
    public float testMagnitudeForShake = 10;
    public QFTweenEaseType easeType;

    public void RunTest()
    {
        // The cast throws on an object with a plain Transform. Its static type also picks the
        // RectTransform forms of QFMoveLocal, QFScale and QFShake, which take the anchored
        // position or the size.
        var rect = (RectTransform)Transform;
        switch (testType)
        {
            case QFTweenMotionType.MOVE when testSpaceType == QFTweenMotionSpace.LOCAL:
                QFTweenTransform.QFMoveLocal(rect, testValue.XY, testDuration, easeType, null);
                break;
            // Takes what the case above leaves, so NONE moves in world space like GLOBAL.
            case QFTweenMotionType.MOVE:
                QFTweenTransform.QFMove(rect, testValue with { Z = 0 }, testDuration, easeType, null);
                break;
            case QFTweenMotionType.SCALE:
                QFTweenTransform.QFScale(rect, testValue.XY, testDuration, easeType, null);
                break;
            case QFTweenMotionType.ROTATE:
                QFTweenTransform.QFRotate(rect, testValue, testDuration, easeType, null);
                break;
            // Reads neither testValue nor easeType: the ease is fixed as linear.
            case QFTweenMotionType.SHAKE:
                QFTweenTransform.QFShake(
                    rect,
                    UIAxis.Horizontal,
                    testDuration,
                    QFTweenEaseType.LinearNone,
                    testMagnitudeForShake,
                    null
                );
                break;
        }
    }

    public void StopCurrent() => QFTweenTransform.StopCurrent(Transform);

    public void StopAll() => QFTweenTransform.StopAll(Transform);
}
