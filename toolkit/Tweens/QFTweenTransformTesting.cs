/*
 * Queues the motion that the public fields describe on its own object, through the Transform forms
 * of QFTweenTransform. Running it again while a motion plays adds another behind it.
 */
namespace QF.Base.Tween;

/// <summary>Lets a developer try a motion on an object.</summary>
public sealed class QFTweenTransformTesting : Component
{
    public enum TestType
    {
        MOVEMENT,
        SCALE,
        ROTATION,
        SHAKE,
    }

    public TestType testType;
    /// <summary>
    /// Read for movements only; any value but LOCAL, NONE included, moves in world space.
    /// </summary>
    public QFTweenMotionSpace testSpaceType = QFTweenMotionSpace.LOCAL;
    public Vector3 testValue;
    public float testDuration = 1;
    /// <summary>
    /// Read for shakes only, which pass over testValue and easeType.
    /// </summary>
    public float testMagnitudeForShake = 1;
    public QFTweenEaseType easeType;

    public void RunTest()
    {
        if (testType == TestType.SHAKE)
            QFTweenTransform.QFShake(Transform, UIAxis.Horizontal, testDuration, testMagnitudeForShake, null);
        else if (testType == TestType.ROTATION)
            QFTweenTransform.QFRotate(Transform, testValue, testDuration, easeType, null);
        else if (testType == TestType.SCALE)
            QFTweenTransform.QFScale(Transform, testValue, testDuration, easeType, null);
        else if (testSpaceType == QFTweenMotionSpace.LOCAL)
            QFTweenTransform.QFMoveLocal(Transform, testValue, testDuration, easeType, null);
        else
            QFTweenTransform.QFMove(Transform, testValue, testDuration, easeType, null);
    }
}
