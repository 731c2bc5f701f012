namespace Haulworks.Game;

/// <summary>A hopper that stays level, and opens a door to let its blocks out.</summary>
public sealed class HwCleaningTruckContainer : HwVehicleStorageContainer
{
    /// <summary>The door's angle while blocks leave.</summary>
    public float doorCloseRotateX = 90;

    /// <summary>The seconds that a turn of the door takes.</summary>
    public float containerMovementSpeed = 1.5f;

    public required Transform door;

    private Tween? doorTween;

    protected override void PlayRaisingContainerAnimation() => TurnDoor(doorCloseRotateX);

    protected override void PlayLoweringContainerAnimation() => TurnDoor(0);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HwUtils.KillTween(doorTween);
    }

    private void TurnDoor(float degrees)
    {
        HwUtils.KillTween(doorTween);
        doorTween = door.TweenLocalRotation(new Vector3(degrees, 0, 0), containerMovementSpeed);
    }
}
