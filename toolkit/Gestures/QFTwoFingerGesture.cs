/*
 * Tracks two touches and leaves the measuring to subclasses: SecondArrived runs when the pair is
 * complete, Moved when either finger moves, and Ended when one lifts from a recognised gesture.
 */
namespace QFCommon;

/// <summary>What two fingers share: the first two that land are tracked, and one that lifts leaves the other ready.</summary>
public abstract class QFTwoFingerGesture : QFGesture
{
    protected bool HasTwo => trackedTouches.Count == 2;

    /// <summary>
    /// Needs HasTwo, as the indexes throw otherwise; in Ended one finger is already gone, so
    /// subclasses report a stored result there.
    /// </summary>
    protected QFFingerPair Fingers => QFFingerPair.Of(trackedTouches[0], trackedTouches[1]);

    public override void TouchDown(QFTouch touch)
    {
        if (state != QFGestureState.Idle || trackedTouches.Count >= 2)
            return;
        trackedTouches.Add(touch);
        if (HasTwo)
            SecondArrived();
    }

    public override void Touching(QFTouch touch)
    {
        if (IsTracked(touch) && HasTwo)
            Moved();
    }

    public override void TouchUp(QFTouch touch)
    {
        if (!IsTracked(touch))
            return;
        trackedTouches.Remove(touch);
        if (state == QFGestureState.RecognizedAndStillRecognizing)
            Ended();
        if (trackedTouches.Count == 1)
        {
            // SetState clears the tracked list through Reset, so the finger still down is kept
            // aside and put back afterwards; the next one to land completes a pair.
            QFTouch remaining = trackedTouches[0];
            SetState(QFGestureState.FailedOrEnded);
            trackedTouches.Add(remaining);
        }
        else
            SetState(QFGestureState.FailedOrEnded);
    }

    protected abstract void SecondArrived();

    protected abstract void Moved();

    protected abstract void Ended();
}
