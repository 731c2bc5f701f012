/*
 * Turns pointer events on a child into press, hold and release steps for derived controls and
 * listeners. SetUpInput connects the child's down and up events to OnPressed and OnReleased, and
 * Update repeats the hold step while pressed and inputActivated are both true. Each step runs its
 * protected action method first and then raises the public event. ToggleInput gates them all, and
 * is called as a show completes and as a hide starts.
 */
namespace Haulworks.Game;

/// <summary>An element that takes presses while its input is on: from the end of a show to the start of a hide.</summary>
public class HwUIPressableObject : HwUIObject, IUpdate
{
    public string pressedSoundName = HwSoundsNameUI.UI_Button;

    protected bool inputActivated;
    protected bool pressed;
    protected Widget? uiSelectable;

    private PointerEvents? eventTrigger;

    public event Action? OnButtonPressed;

    /// <summary>Raised in every frame while it is held.</summary>
    public event Action? OnButtonHeldDown;

    public event Action? OnButtonReleased;

    public override void Initialise()
    {
        uiSelectable = Object.GetInChildren<Widget>();
        eventTrigger = Object.GetInChildren<PointerEvents>();
        SetUpInput();
        base.Initialise();
    }

    /// <summary>A control that is held is released first.</summary>
    public virtual void ToggleInput(bool on)
    {
        // The release has to go out while inputActivated still has its old value: OnReleased
        // ignores events once input is off, and pressed would then stay true.
        if (pressed)
            ForceReleaseTouchFromUI();
        inputActivated = on;
        uiSelectable?.Interactable = on;
    }

    public void SetPressedSoundName(string name) => pressedSoundName = name;

    /// <summary>
    /// Sends a pointer-up to the trigger's object, so a forced release takes the same path through
    /// OnReleased as a real one.
    /// </summary>
    public void ForceReleaseTouchFromUI()
    {
        if (eventTrigger is not null)
            Pointer.SendUp(eventTrigger.Object);
    }

    public override void HideObject(Action? callback, bool disableObjectOnHide)
    {
        ToggleInput(false);
        base.HideObject(callback, disableObjectOnHide);
    }

    public override void HideObjectInstantly(Action? callback, bool disableObjectOnHide)
    {
        ToggleInput(false);
        base.HideObjectInstantly(callback, disableObjectOnHide);
    }

    public virtual void Update()
    {
        if (!pressed || !inputActivated)
            return;
        OnHeldDownAction();
        SendObjectHeldDownEvent();
    }

    protected override void OnShowComplete(Action? callback)
    {
        ToggleInput(true);
        base.OnShowComplete(callback);
    }

    protected virtual void SetUpInput()
    {
        // Clearing first keeps a second Initialise from attaching the handlers twice, which would
        // run each press twice.
        CleanListeners();
        eventTrigger?.Down += OnPressed;
        eventTrigger?.Up += OnReleased;
    }

    protected virtual void CleanListeners() => eventTrigger?.Clear();

    protected virtual void OnPressed(Pointer data)
    {
        if (!inputActivated)
            return;
        // Set before OnPressedAction, so that a ToggleInput call made in there sees the control as
        // held and releases it.
        pressed = true;
        PlayPressedEffect();
        PlayPressedSound();
        OnPressedAction();
        SendObjectPressedEvent();
    }

    protected virtual void OnReleased(Pointer data)
    {
        if (!inputActivated)
            return;
        pressed = false;
        StopPressedEffect();
        OnReleasedAction();
        SendObjectReleasedEvent();
    }

    protected virtual void PlayPressedEffect() { }

    protected virtual void StopPressedEffect() { }

    protected virtual void PlayPressedSound() => UISounds?.PlaySound(pressedSoundName);

    protected virtual void SendObjectPressedEvent() => OnButtonPressed?.Invoke();

    protected virtual void SendObjectHeldDownEvent() => OnButtonHeldDown?.Invoke();

    protected virtual void SendObjectReleasedEvent() => OnButtonReleased?.Invoke();

    protected virtual void OnPressedAction() { }

    protected virtual void OnHeldDownAction() { }

    protected virtual void OnReleasedAction() { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CleanListeners();
    }

    /// <summary>Null outside the game scene.</summary>
    protected static HwUISoundHelper? UISounds => HwUIManager.Instance?.SoundHelper;
}
