namespace Haulworks.Game;

/// <summary>Ties a vehicle to its switch button and its control panel. Each kind's subclass binds its own controls.</summary>
/// <param name="activatedSoundName">What the switch button plays when the vehicle is chosen.</param>
public abstract class HwVehicleUIHelper(string activatedSoundName)
{
    protected bool vehicleIsActive;
    protected HwVehicle vehicle = null!;
    protected HwUISwitchVehicleButton? boundUIButton;
    protected HwUIPanel? vehicleUIPanel;

    private Action? untie;

    /// <summary>The panel has slid in, and has switched all its controls on; at once if there is none to show.</summary>
    public event Action? OnUIPanelShown;

    public virtual void Initialise(HwVehicle tkVehicle)
    {
        vehicle = tkVehicle;
        vehicle.OnVehicleDeactivated += OnVehicleDeactivated;
        vehicle.OnVehicleActivated += OnVehicleActivated;

        vehicleUIPanel = HwUIManager.Instance!.GetVehicleUIPanel(vehicle.GetVehicleType);
        vehicleUIPanel?.OnUIObjectShown += OnPanelShown;

        boundUIButton = HwUIManager.Instance.GetSwitchVehicleButton(vehicle.GetVehicleType);
        if (boundUIButton is null)
            return;
        boundUIButton.OnButtonPressed += OnUIButtonDown;
        boundUIButton.SetActivatedSoundName(activatedSoundName);
        SetUpButtonListeners();
    }

    public virtual void CleanData()
    {
        CleanButtonListeners();
        vehicle.OnVehicleActivated -= OnVehicleActivated;
        vehicle.OnVehicleDeactivated -= OnVehicleDeactivated;
        vehicleUIPanel?.OnUIObjectShown -= OnPanelShown;
        boundUIButton?.OnButtonPressed -= OnUIButtonDown;
    }

    protected virtual void SetUpButtonListeners() =>
        Bind<HwVehicleUIHornButton>(
            horn => horn.OnButtonPressed += OnHornPressed,
            horn => horn.OnButtonPressed -= OnHornPressed
        );

    /// <summary>Lets go of every control that <see cref="Bind"/> tied to the vehicle.</summary>
    protected virtual void CleanButtonListeners()
    {
        untie?.Invoke();
        untie = null;
    }

    /// <summary>
    /// Finds the panel's control of that class and ties it to the vehicle, until <see cref="CleanButtonListeners"/>
    /// lets go of it; null where the panel has none.
    /// </summary>
    protected T? Bind<T>(Action<T> tie, Action<T> letGo)
        where T : HwUIPressableObject
    {
        if (vehicleUIPanel?.GetPanelObject<T>() is not { } control)
            return null;
        tie(control);
        untie += () => letGo(control);
        return control;
    }

    /// <summary>Binds the panel's on/off button of that class, whose presses go to <paramref name="toggled"/>.</summary>
    protected T? BindToggle<T>(Action<bool> toggled)
        where T : HwVehicleUIOnOffButton =>
        Bind<T>(button => button.OnToggled += toggled, button => button.OnToggled -= toggled);

    protected virtual void OnHornPressed()
    {
        vehicle.Driver.ShockAllAnimalsAround();
        vehicle.VehicleSoundHelper.PlayHornSound();
    }

    private void OnUIButtonDown()
    {
        if (!vehicleIsActive)
            vehicle.TrySetVehicleActive();
    }

    private void OnVehicleActivated(HwVehicle _)
    {
        vehicleIsActive = true;
        boundUIButton?.OnVehicleActivatedEffect(playSound: true);
        HwUIManager.Instance!.TruckBubble.ShowBubble(vehicle);
        if (vehicleUIPanel is { PanelFunctionalityActive: true })
            vehicleUIPanel.ShowObject();
        else
            OnPanelShown();
    }

    private void OnVehicleDeactivated(HwVehicle _)
    {
        vehicleIsActive = false;
        boundUIButton?.OnVehicleDeactivatedEffect();
        vehicleUIPanel?.HideObject(null, disableObjectOnHide: true);
    }

    private void OnPanelShown() => OnUIPanelShown?.Invoke();
}
