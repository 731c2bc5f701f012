namespace Haulworks.Game;

/// <summary>Puts its object at a point of a camera's view, as far from the camera as it was.</summary>
public sealed class HwUIAutoFitScreen : Component
{
    /// <summary>The view it is fitted to, a camera or the canvas that it stands on; the main camera, when null.</summary>
    public View? overrideCamera;

    public bool fitAtCreation = true;

    /// <summary>From (0, 0) at the lower left to (1, 1). An axis with a value outside that is left alone.</summary>
    public Vector2 PositionInView { get; set; }

    public void SetPosition(Vector2 positionInView)
    {
        PositionInView = positionInView;
        FitScreen();
    }

    protected override void OnCreate()
    {
        if (fitAtCreation)
            FitScreen();
    }

    private void FitScreen()
    {
        if ((overrideCamera ?? Camera.MainOrNull) is not { } camera)
            return;
        Vector3 now = Transform.Position;
        Vector3 fitted = camera.ScreenToWorldPoint(new(PositionInView * Screen.Size, camera.WorldToScreenPoint(now).Z));
        Transform.Position = new(
            PositionInView.X is >= 0 and <= 1 ? fitted.X : now.X,
            PositionInView.Y is >= 0 and <= 1 ? fitted.Y : now.Y,
            fitted.Z
        );
    }
}
