/*
 * Keeps a panel's child controls in step with the panel itself: Initialise switches their input
 * off, a completed show switches it on, and the start of a hide switches it off again. Initialise
 * must run first, since it collects the controls that the other methods loop over and look up.
 * PanelFunctionalityActive gates the show and hide overrides, so a disabled panel ignores them
 * until TogglePanelFunctionality turns it on again.
 */
namespace Haulworks.Game;

/// <summary>A vehicle's control panel. It holds at most one control of each class.</summary>
public sealed class HwUIPanel : HwUIObject
{
    public required HwVehicleType targetVehicle;

    private HwUIPressableObject[] buttonsOnPanel = [];
    private Dictionary<Type, HwUIPressableObject> panelObjectsDictionary = [];

    public HwVehicleType GetTargetVehicle => targetVehicle;
    public HwUIPressableObject[] GetButtonsOnPanel => [.. buttonsOnPanel];

    /// <summary>While false it stays hidden, and drops every request to show or hide along with its callback.</summary>
    public bool PanelFunctionalityActive { get; private set; } = true;

    public override void Initialise()
    {
        buttonsOnPanel = [.. Object.GetAllInChildren<HwUIPressableObject>()];
        // Keyed by runtime class, so a second control of the same class makes ToDictionary throw
        // an ArgumentException here.
        panelObjectsDictionary = buttonsOnPanel.ToDictionary(control => control.GetType());
        foreach (HwUIPressableObject control in buttonsOnPanel)
        {
            control.Initialise();
            control.ToggleInput(false);
        }
        base.Initialise();
    }

    /// <summary>The control of exactly that class, if the panel has one.</summary>
    public T? GetPanelObject<T>()
        where T : HwUIPressableObject => (T?)panelObjectsDictionary.GetValueOrDefault(typeof(T));

    public void ToggleUIObjectsOnPanelInput(bool on)
    {
        foreach (HwUIPressableObject control in buttonsOnPanel)
            control.ToggleInput(on);
    }

    public void TogglePanelFunctionality(bool on)
    {
        HwUtils.KillTween(moveTween);
        PanelFunctionalityActive = on;
        // The flag is already false here, so this class's own HideObjectInstantly would return at
        // once; the base version is called to get past that check. Turning the panel on shows
        // nothing by itself.
        if (!on)
            base.HideObjectInstantly(null, disableObjectOnHide: true);
    }

    public override void ShowObject(Action? callback = null)
    {
        if (PanelFunctionalityActive)
            base.ShowObject(callback);
    }

    public override void ShowObjectInstantly(Action? callback = null)
    {
        if (PanelFunctionalityActive)
            base.ShowObjectInstantly(callback);
    }

    public override void HideObject(Action? callback, bool disableObjectOnHide)
    {
        if (!PanelFunctionalityActive)
            return;
        ToggleUIObjectsOnPanelInput(false);
        base.HideObject(callback, disableObjectOnHide);
    }

    public override void HideObjectInstantly(Action? callback, bool disableObjectOnHide)
    {
        if (!PanelFunctionalityActive)
            return;
        ToggleUIObjectsOnPanelInput(false);
        base.HideObjectInstantly(callback, disableObjectOnHide);
    }

    protected override void OnShowComplete(Action? callback)
    {
        ToggleUIObjectsOnPanelInput(true);
        base.OnShowComplete(callback);
    }
}
