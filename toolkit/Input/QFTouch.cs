namespace QFCommon;

/// <summary>One finger on the screen. Records are reused: do not keep one past its <see cref="QFInput.OnTouchUp"/>.</summary>
public sealed class QFTouch
{
    /// <summary>The finger id of a record, or of a holder, without a finger. The mouse's -1 is a finger like any other.</summary>
    public const int NoFinger = int.MinValue;

    public int fingerId = NoFinger;
    public TouchPhase touchPhase;
    public Vector2 touchPosition;
    public Vector2 deltaPosition;
    public float deltaTime;
    public bool isFake;
    public bool isOverUI;

    /// <summary>Whether the finger came down on the interface, which then owns it while it stays over the interface.</summary>
    public bool BeganOverUI { get; private set; }

    /// <summary>The receiver on which the touch began, if any.</summary>
    public QFRaycastReceiver? raycastReceiver;

    public Vector2 startPosition;

    public QFTouch() { }

    public QFTouch(
        int fingerId,
        TouchPhase phase,
        Vector2 position,
        Vector2 delta,
        float deltaTime,
        bool overUI,
        bool fake
    ) => Init(fingerId, phase, position, delta, deltaTime, overUI, fake);

    internal bool IsLifted => touchPhase is TouchPhase.Ended or TouchPhase.Canceled;

    public QFTouch Init(
        int fingerId,
        TouchPhase phase,
        Vector2 position,
        Vector2 delta,
        float deltaTime,
        bool overUI,
        bool fake
    )
    {
        this.fingerId = fingerId;
        this.deltaTime = deltaTime;
        touchPhase = phase;
        touchPosition = startPosition = position;
        deltaPosition = delta;
        isOverUI = BeganOverUI = overUI;
        isFake = fake;
        return this;
    }

    public void Reset()
    {
        Init(NoFinger, TouchPhase.Canceled, default, default, 0, overUI: false, fake: false);
        raycastReceiver = null;
    }

    public override string ToString() =>
        $"""
            finger id : {fingerId}
            touchPhase : {touchPhase}
            touchPosition : {touchPosition}
            deltaPosition : {deltaPosition}
            deltaTime : {deltaTime}
            isOverUI : {isOverUI}
            isFake : {isFake}
            """;

    /// <summary>Takes the finger to where it is in this frame.</summary>
    internal void MoveTo(Vector2 position)
    {
        deltaPosition = position - touchPosition;
        touchPosition = position;
        deltaTime = Time.Delta;
    }
}
