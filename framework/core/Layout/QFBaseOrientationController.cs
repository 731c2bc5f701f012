/*
 * Turns the screen on request and tells the caller and the listeners when it is done. Both
 * ChangeOrientation overloads reduce the request to a target, or to null for no change, and hand
 * it to Change. Change stops the pending turn, then either calls back at once or starts Rotate,
 * which waits, turns, waits again, limits auto-rotation and reports.
 */
namespace QF.Base.OrientationController;

public enum QFBaseOrientationType
{
    /// <summary>No change.</summary>
    FollowApp,
    Portrait,
    Landscape,

    /// <summary>Back to the orientation before the latest change.</summary>
    Previous,
}

/// <summary>The one place that turns the app. A new request ends the one under way, whose callback is then never called.</summary>
public sealed class QFBaseOrientationController
{
    /// <summary>
    /// Read once, when the instance is made, and later used as a mask, so that a turn never permits
    /// a rotation that was off at that time.
    /// </summary>
    private readonly AutoRotation autoRotation = Screen.AutoRotation;
    private QFBaseTask? _orientationChangeTask;

    private QFBaseOrientationController() { }

    public event Action<ScreenOrientation>? OnScreenOrientationChanged;

    public static QFBaseOrientationController Instance => field ??= new();

    /// <summary>
    /// Before the first change this is the orientation the screen had when the instance was made.
    /// </summary>
    public ScreenOrientation PreviousScreenOrientation { get; private set; } = Screen.Orientation;

    public bool IsLandscape => Screen.Width > Screen.Height;

    public void ChangeOrientation(
        QFBaseOrientationType orientationType,
        Action? onOrientationChangeCompleteAction = null,
        RotationChangeExtraConfig? rotationChangeExtraConfig = null
    )
    {
        // FollowApp falls to null, so its callback comes at once. The target is not compared with
        // the present orientation here, unlike in the other overload.
        ScreenOrientation? target = orientationType switch
        {
            QFBaseOrientationType.Portrait => ScreenOrientation.Portrait,
            QFBaseOrientationType.Landscape => ScreenOrientation.LandscapeLeft,
            QFBaseOrientationType.Previous => PreviousScreenOrientation,
            _ => null,
        };
        Change(target, onOrientationChangeCompleteAction, rotationChangeExtraConfig);
    }

    /// <summary>Calls back at once, and tells no listener, when the screen has that orientation already.</summary>
    public void ChangeOrientation(
        ScreenOrientation targetOrientation,
        Action? onOrientationChangeCompleteAction = null,
        RotationChangeExtraConfig? rotationChangeExtraConfig = null
    ) =>
        Change(
            targetOrientation == Screen.Orientation ? null : targetOrientation,
            onOrientationChangeCompleteAction,
            rotationChangeExtraConfig
        );

    private void Change(ScreenOrientation? target, Action? onComplete, RotationChangeExtraConfig? delays)
    {
        // Comes before the early return, so that even a request for no change cancels a pending
        // turn.
        _orientationChangeTask?.Stop();
        if (target is null || Host.Current.Platform == Platform.Editor)
        {
            onComplete?.Invoke();
            return;
        }
        // Set after the target has been read, so Previous swaps the two: from landscape with
        // portrait before it, the screen turns to portrait and landscape becomes the previous one.
        PreviousScreenOrientation = Screen.Orientation;
        _orientationChangeTask = new(Rotate(target.Value, onComplete, delays));
    }

    private IEnumerator<Wait> Rotate(ScreenOrientation target, Action? onComplete, RotationChangeExtraConfig? delays)
    {
        if (delays is not null)
            yield return Wait.RealSeconds(delays.PreRotateDelay);
        Screen.Orientation = target;
        if (delays is not null)
            yield return Wait.RealSeconds(delays.PostRotateDelay);

        // Keeps auto-rotation within the shape the screen now has, as read from its width and
        // height after the second wait.
        Screen.AutoRotation = autoRotation & (IsLandscape ? AutoRotation.Landscape : AutoRotation.Portrait);
        // Cleared before the callbacks, so that one of them can ask for another turn without
        // stopping this routine or having its new task overwritten.
        _orientationChangeTask = null;
        OnScreenOrientationChanged?.Invoke(target);
        onComplete?.Invoke();
    }

    /// <summary>Seconds of real time to wait before the screen turns, and after.</summary>
    public sealed record RotationChangeExtraConfig(float PreRotateDelay, float PostRotateDelay);
}
