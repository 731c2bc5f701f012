namespace Haulworks.Engine;

/// <summary>One press of the mouse or of a finger on the interface, from down to up. Positions are screen pixels.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    /// <summary>How far a hand may wobble during a click, as a fraction of the screen's shorter side.</summary>
    private const float Wobble = 0.015f;

    private Graphic? hit;
    private SceneObject? pressed;
    private IPressListener[] owedUp = [];
    private IDragListener? dragged;

    internal Pointer(int id, Vector2 position) => (Id, PressPosition, Position) = (id, position, position);

    /// <summary>The finger's id, or <see cref="MouseId"/>.</summary>
    public int Id { get; }

    public Vector2 PressPosition { get; }
    public Vector2 Position { get; private set; }

    /// <summary>True once it has been farther from where it went down than a click allows for.</summary>
    public bool HasTravelled { get; private set; }

    /// <summary>
    /// Tells an object's listeners that the pointer is up, though it may not be. They hear the real lift as well.
    /// </summary>
    public static void SendUp(SceneObject target)
    {
        var press = new Pointer(MouseId, Input.MousePosition);
        press.Tell(target.GetAll<IPressListener>(), static (listener, press) => listener.OnPointerUp(press));
    }

    /// <summary>Ends the press now, without a click, as a list does when it starts to scroll. A drag goes on.</summary>
    public void CancelPress()
    {
        (IPressListener[] listeners, owedUp, pressed) = (owedUp, [], null);
        Tell(listeners, static (listener, press) => listener.OnPointerUp(press));
    }

    internal static SceneObject? Nearest<T>(Graphic? from)
        where T : class
    {
        Transform? level = from?.Transform;
        while (level is not null && level.Object.GetEnabled<T>() is null)
            level = level.Parent;
        return level?.Object;
    }

    internal void Press(Graphic graphic)
    {
        hit = graphic;
        pressed = Nearest<IPressListener>(graphic);
        owedUp = RunningListeners(pressed);
        Tell(owedUp, static (listener, press) => listener.OnPointerDown(press));
    }

    internal void MoveTo(Vector2 position)
    {
        if (position == Position)
            return;
        Position = position;
        HasTravelled |= Vector2.Distance(position, PressPosition) > Wobble * Math.Min(Screen.Width, Screen.Height);

        if (dragged is null)
            OfferDrag();
        if (dragged is Component { IsActiveAndEnabled: true })
            Guard.Run(this, static press => press.dragged!.OnDrag(press));
    }

    internal void Lift(bool mayClick)
    {
        SceneObject? clicked =
            mayClick && Nearest<IPressListener>(Canvas.HitTest(Position)) == pressed ? pressed : null;
        CancelPress();
        Tell(RunningListeners(clicked), static (listener, press) => listener.OnClick(press));
        if (dragged is Component { IsDestroyed: false })
            Guard.Run(this, static press => press.dragged!.OnDragEnd(press));
    }

    private static IPressListener[] RunningListeners(SceneObject? target) =>
        [.. target?.Components.Where(component => component.IsActiveAndEnabled).OfType<IPressListener>() ?? []];

    private void OfferDrag()
    {
        for (Transform? level = hit?.Transform; level is not null; level = level.Parent)
        for (int i = 0; i < level.Object.Components.Count; i++)
        {
            Component component = level.Object.Components[i];
            if (component is not IDragListener listener || !component.IsActiveAndEnabled || !listener.TakesDrag(this))
                continue;

            dragged = listener;
            if (level.Object != pressed)
                pressed = null;
            Guard.Run(this, static press => press.dragged!.OnDragBegin(press));
            return;
        }
    }

    private void Tell(IPressListener[] listeners, Action<IPressListener, Pointer> notice)
    {
        foreach (IPressListener listener in listeners)
            if (listener is Component { IsDestroyed: false })
                Guard.Run(() => notice(listener, this));
    }
}
