using QFCommon;

namespace Haulworks.Game;

/// <summary>Casts the game's touches. A finger that drives passes over the interface, and sees only the driving layers.</summary>
public sealed class HwRaycastCamera : QFRaycastCamera
{
    public required LayerMask drivingModeMask;

    private LayerMask defaultMask;

    public void Initialise() => defaultMask = mask;

    public void ToggleDrivingMode(bool on) => (blockedByUI, mask) = (!on, on ? drivingModeMask : defaultMask);
}
