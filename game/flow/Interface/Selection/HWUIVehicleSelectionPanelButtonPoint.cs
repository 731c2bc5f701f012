namespace Haulworks.Game;

/// <summary>A slot of the selection panel.</summary>
public sealed class HWUIVehicleSelectionPanelButtonPoint : HwUIObject
{
    private Vector2 referencePosToActiveButtonPoint;
    private HwUISwitchVehicleButton? switchVehicleButtonInPoint;

    public void Initialise(float xPosition, float activeButtonPointDistance)
    {
        Initialise();
        myUITransform.AnchoredPosition = new(xPosition, 0);
        referencePosToActiveButtonPoint = new(activeButtonPointDistance, 0);
    }

    /// <summary>Where the slot will be, seen from the active button point, once the panel is open.</summary>
    public Vector2 GetOpenedUIPosition() => referencePosToActiveButtonPoint;

    public HwVehicleType VehicleButtonTypeInPoint() =>
        switchVehicleButtonInPoint?.GetTargetVehicle ?? HwVehicleType.None;

    /// <summary>A slot is never emptied: it goes on switching its button's input while that is away.</summary>
    public void RegisterButtonOnPoint(HwUISwitchVehicleButton? button) =>
        switchVehicleButtonInPoint = button ?? switchVehicleButtonInPoint;

    public void ToggleButtonInput(bool on) => switchVehicleButtonInPoint?.ToggleInput(on);
}
