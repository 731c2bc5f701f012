namespace Haulworks.Game;

/// <summary>Takes the picture of the building area that a map's button shows.</summary>
public sealed class HwCaptureCamera : Component, IHwMainGameComponent
{
    public const int CapturedImageWidth = 800;
    public const int CapturedImageHeight = 600;

    /// <summary>Switched off, and blind to <see cref="HWLayer.IgnoreCaptureCamera"/>.</summary>
    public required Camera captureCamera;

    public static HwCaptureCamera? Instance { get; private set; }

    public void Initialise() => Instance ??= this;

    /// <summary>Draws a new picture inside this call.</summary>
    public Texture Capture(int width = CapturedImageWidth, int height = CapturedImageHeight) =>
        captureCamera.Capture(width, height, smoothEdges: QualityHelper.DeviceQuality != DeviceQualities.Low);

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
