/*
 * Turns the object to the main camera on each update while faceCamera is set. OnStart looks the
 * camera up once and, if there is a messenger, lets its view events switch the flag until
 * OnDestroy unsubscribes.
 */
namespace Haulworks.Game;

/// <summary>Keeps its forward axis on the camera; with a messenger, only while that is in view.</summary>
public sealed class HwCameraFacingBillboard : Component, IUpdate
{
    public HwVisibilityMessenger? visibilityMessenger;

    private Camera? targetCamera;
    /// <summary>
    /// Stays true when there is no messenger.
    /// </summary>
    private bool faceCamera = true;

    public void Update()
    {
        if (faceCamera && targetCamera.Exists())
            Transform.LookAt(targetCamera.Transform.Position);
    }

    protected override void OnStart()
    {
        targetCamera = Camera.Main;
        if (visibilityMessenger is null)
            return;
        // Sets the starting state, as the flag would otherwise stay true until the first exit
        // event.
        faceCamera = visibilityMessenger.IsInView();
        visibilityMessenger.OnEnteredView += StartFacing;
        visibilityMessenger.OnExitView += StopFacing;
        visibilityMessenger.StartCheckingVisibility();
    }

    protected override void OnDestroy()
    {
        visibilityMessenger?.OnEnteredView -= StartFacing;
        visibilityMessenger?.OnExitView -= StopFacing;
    }

    private void StartFacing() => faceCamera = true;

    private void StopFacing() => faceCamera = false;
}
