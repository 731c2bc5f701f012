namespace QFCommon;

/// <summary>An authoring aid: slides its object sideways to a fraction of the screen's width while the <see cref="Workbench"/> is open.</summary>
public sealed class ScreenAlign : Component, IUpdate
{
    public Camera? cameraToAlignTo;
    public Mode mode = Mode.DistanceToEdgeBased;
    public float oldScreenWidth = 1024;
    public float oldScreenHeight = 768;
    public float distanceFromLeftEdge = 0.5f;

    public enum Mode
    {
        /// <summary>To the fraction at which a screen of the old shape would have shown it.</summary>
        RelativeToScreenSizeBased,

        /// <summary>To <see cref="distanceFromLeftEdge"/>.</summary>
        DistanceToEdgeBased,
    }

    public void Update()
    {
        if (!cameraToAlignTo.Exists())
            return;

        Vector3 onScreen = cameraToAlignTo.WorldToScreenPoint(Transform.Position);
        float oldWidth = Screen.Height * oldScreenWidth / oldScreenHeight;
        float fraction =
            mode == Mode.DistanceToEdgeBased
                ? distanceFromLeftEdge
                : 0.5f + (onScreen.X - Screen.Size.X / 2) / oldWidth;
        Transform.Position = cameraToAlignTo.ScreenToWorldPoint(onScreen with { X = fraction * Screen.Width });
    }

    protected override void OnStart() => Enabled = Workbench.IsOpen;
}
