/*
 * Follows one vehicle at a time with a picture. ShowBubble starts it if bubbles are allowed and
 * the vehicle's type still has a picture, LateUpdate keeps it over the vehicle, and either the end
 * of its life time or the vehicle's deactivation hides it. Initialise must come first, since
 * placing the bubble needs the camera and the canvas.
 */
namespace Haulworks.Game;

/// <summary>Shows what a vehicle can do, in a bubble over it, until the child has once seen that bubble to its end.</summary>
public sealed class HwTutorialTruckBubble : Component, ILateUpdate
{
    public required Image bubbleImage;

    /// <summary>The vehicles that may still get a bubble, with their pictures.</summary>
    public required Dictionary<HwVehicleType, Sprite> vehicleAndSprites;

    /// <summary>From the vehicle, in canvas units.</summary>
    public Vector2 offset = new(0, 200);

    public float lifeTime = 3;

    private Camera mainCam = null!;
    private RectTransform canvasRectTransform = null!;
    private HwVehicle? currentTruck;
    private bool canShowBubble;
    private float endTime;

    public void Initialise(RectTransform canvasTransform) =>
        (mainCam, canvasRectTransform) = (HwCameraController.Instance!.MainGameCamera, canvasTransform);

    /// <summary>
    /// Switching this off refuses new bubbles and stops LateUpdate from moving or ending the
    /// current one, but does not hide its picture.
    /// </summary>
    public void ToggleCanShowBubble(bool on) => canShowBubble = on;

    public void ToggleBubbleImage(bool on) => bubbleImage.Enabled = on;

    public void ShowBubble(HwVehicle vehicle)
    {
        if (!canShowBubble || !vehicleAndSprites.TryGetValue(vehicle.GetVehicleType, out Sprite? picture))
            return;

        (currentTruck, endTime, bubbleImage.Sprite) = (vehicle, Time.Now + lifeTime, picture);
        vehicle.OnVehicleDeactivated += OnCurrentTruckFinishedWithBubble;
        ToggleBubbleImage(true);
        // Placed at once, so the picture does not appear first where the last bubble was.
        SetBubblePositionImmediate(vehicle);
    }

    public void LateUpdate()
    {
        if (!canShowBubble || currentTruck is not { } truck)
            return;
        SetBubblePositionImmediate(truck);
        if (Time.Now < endTime)
            return;
        // Only a bubble that lasted its full time uses up the type. With a life time of 3, one
        // shown at 10 is used up at 13; if the vehicle is deactivated at 12, the entry stays and
        // the bubble can come again.
        vehicleAndSprites.Remove(truck.GetVehicleType);
        OnCurrentTruckFinishedWithBubble(truck);
    }

    protected override void OnDestroy() => currentTruck?.OnVehicleDeactivated -= OnCurrentTruckFinishedWithBubble;

    /// <summary>
    /// Goes from world to screen to canvas coordinates, and adds the offset last because it is in
    /// canvas units.
    /// </summary>
    private void SetBubblePositionImmediate(HwVehicle truck) =>
        bubbleImage.Object.RectTransform.AnchoredPosition =
            canvasRectTransform.ScreenToLocal(mainCam.WorldToScreenPoint(truck.Transform.Position).XY) + offset;

    /// <summary>
    /// Shared by both endings, the timer and the deactivation, so the handler is removed either
    /// way.
    /// </summary>
    private void OnCurrentTruckFinishedWithBubble(HwVehicle vehicle)
    {
        vehicle.OnVehicleDeactivated -= OnCurrentTruckFinishedWithBubble;
        currentTruck = null;
        ToggleBubbleImage(false);
    }
}
