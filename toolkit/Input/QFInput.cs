namespace QFCommon;

/// <summary>
/// Tracks fingers, and the mouse as one more finger, and reports each in every frame, over the interface too.
/// Everything in the game that reacts to the player's hand listens here.
/// </summary>
public sealed class QFInput : Component, IUpdate, IPauseListener
{
    public const int MouseFingerId = -1;
    public const int MaximumTouchesCount = 16;

    private static QFInput? _instance;

    private readonly List<QFTouch> _touchList = new(MaximumTouchesCount);
    private readonly Stack<QFTouch> _touchPool = new(
        Enumerable.Range(0, MaximumTouchesCount).Select(_ => new QFTouch())
    );
    private bool _enableInput = true;
    private QFTouch? beingReleased;

    private QFInput() { }

    public delegate void QFInputHandler(QFTouch touch);

    public event QFInputHandler? OnTouchDown;

    /// <summary>A finger moved or rests.</summary>
    public event QFInputHandler? OnTouching;

    /// <summary>A finger was lifted or cancelled, or is let go because the app pauses or input is switched off.</summary>
    public event QFInputHandler? OnTouchUp;

    public static QFInput Instance => _instance ??= new SceneObject("QFInput").KeepAcrossLoads().Add(new QFInput());

    /// <summary>The live touches in the order in which they began.</summary>
    public static IReadOnlyList<QFTouch> Touches => Instance._touchList;

    public static int TouchCount => Touches.Count;

    private bool HasRoom => _touchList.Count < MaximumTouchesCount;

    public static QFTouch? GetTouch(int fingerId)
    {
        foreach (QFTouch touch in Instance._touchList)
            if (touch.fingerId == fingerId)
                return touch;
        return null;
    }

    public void EnableInput() => _enableInput = true;

    /// <summary>Lets go of every finger. Those that stay down count again only after they have been lifted.</summary>
    public void DisableInput()
    {
        _enableInput = false;
        while (_touchList is [var first, ..])
        {
            // A finger whose own notice has led here is not announced again.
            if (first.IsLifted || first == beingReleased)
                RemoveTouch(first);
            else
                Release(first);
        }
    }

    /// <summary>Takes a touch that a simulator has made, whether or not input is switched on.</summary>
    public void HandleFakeTouch(QFTouch fakeTouch)
    {
        if (fakeTouch.touchPhase != TouchPhase.Began)
            Report(fakeTouch);
        else if (HasRoom)
            Track(fakeTouch);
    }

    /// <summary>A handler that throws is logged, so that it cannot leave a finger stuck to the screen.</summary>
    public void TriggerEvent(QFInputHandler? eventToTrigger, QFTouch parameter) =>
        Guard.Run((eventToTrigger, parameter), static call => call.eventToTrigger?.Invoke(call.parameter));

    public void Update()
    {
        for (int i = 0; _enableInput && i < Input.Touches.Count; i++)
            ReadFinger(Input.Touches[i]);
        if (_enableInput)
            ReadMouse();
    }

    public void OnPause(bool paused)
    {
        while (_touchList is [var first, ..])
            Release(first);
    }

    private void ReadFinger(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began)
            Begin(finger.FingerId, finger.Position);
        else if (GetTouch(finger.FingerId) is { } touch)
        {
            Follow(touch, finger.Position);
            touch.touchPhase = finger.Phase;
            Report(touch);
        }
    }

    private void ReadMouse()
    {
        if (Input.MouseCameDown)
            Begin(MouseFingerId, Input.MousePosition);
        else if (GetTouch(MouseFingerId) is { } touch)
        {
            Follow(touch, Input.MousePosition);
            touch.touchPhase = touch.deltaPosition.Length() > 1 ? TouchPhase.Moved : TouchPhase.Stationary;
            if (!Input.IsHeld(Key.MouseLeft))
                (touch.touchPhase, touch.deltaPosition) = (TouchPhase.Ended, Vector2.Zero);
            Report(touch);
        }
    }

    private void Begin(int fingerId, Vector2 position)
    {
        if (!HasRoom)
            return;
        QFTouch touch = _touchPool.TryPop(out QFTouch? spare) ? spare : new();
        Track(touch.Init(fingerId, TouchPhase.Began, position, default, Time.Delta, IsOverUI(position), fake: false));
    }

    private static bool IsOverUI(Vector2 position) => Canvas.HitTest(position) is not null;

    private static void Follow(QFTouch touch, Vector2 position)
    {
        touch.MoveTo(position);
        touch.isOverUI = IsOverUI(position);
    }

    private void Track(QFTouch touch)
    {
        _touchList.Add(touch);
        TriggerEvent(OnTouchDown, touch);
    }

    private void Report(QFTouch touch)
    {
        if (touch.IsLifted)
            Release(touch);
        else
            TriggerEvent(OnTouching, touch);
    }

    private void Release(QFTouch touch)
    {
        beingReleased = touch;
        TriggerEvent(OnTouchUp, touch);
        beingReleased = null;
        RemoveTouch(touch);
    }

    private void RemoveTouch(QFTouch touch)
    {
        // A simulator goes on using its record, so that one must never reach the pool.
        if (!_touchList.Remove(touch) || touch.isFake)
            return;
        touch.Reset();
        if (_touchPool.Count < MaximumTouchesCount)
            _touchPool.Push(touch);
    }
}
