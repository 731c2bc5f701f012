/*
 * Plays the crane's hand sound whenever the clamp reports a grabbed object, by listening to the
 * clamp between SetUpEvents and CleanEvents.
 */
namespace Haulworks.Game;

public sealed class HwCraneSoundHelper()
    : HwVehicleSoundHelper(HwSoundsNameVehicle.Crane_Drive, HwSoundsNameVehicle.Crane_Horn)
{
    /// <summary>
    /// Null when the vehicle is not a crane, and then both event hooks are skipped.
    /// </summary>
    private HwCraneClampHelper? Clamp => (vehicle as HwCrane)?.ClampHelper;

    protected override void SetUpEvents()
    {
        Clamp?.OnGrabbedObjectAction += PlayHandSound;
        base.SetUpEvents();
    }

    protected override void CleanEvents()
    {
        base.CleanEvents();
        Clamp?.OnGrabbedObjectAction -= PlayHandSound;
    }

    private void PlayHandSound() => PlaySound(HwSoundsNameVehicle.Crane_Hand);
}
