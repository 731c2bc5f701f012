namespace Haulworks.Game;

internal static class VehicleContacts
{
    /// <summary>The vehicle whose own trigger this is. Its tools share the layer, but do not count.</summary>
    public static HwVehicle? GetVehicleComponent(this Collider other) =>
        other.Object.Layer == HWLayer.VehicleTriggerCol ? other.Object.Get<HwVehicle>() : null;
}
