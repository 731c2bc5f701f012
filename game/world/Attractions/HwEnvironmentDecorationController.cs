namespace Haulworks.Game;

/// <summary>Shows the decorations that the map can do without only on a device that is up to them.</summary>
public sealed class HwEnvironmentDecorationController : Component
{
    public DeviceQualities targetQuality = DeviceQualities.Middle;
    public required SceneObject?[] extraDecorations;

    public void ToggleExtraDecorations()
    {
        bool show = QualityHelper.DeviceQuality >= targetQuality;
        for (int i = 0; i < extraDecorations.Length; i++)
        {
            if (extraDecorations[i].OrNull() is { } decoration)
                decoration.Active = show;
            else
                Log.Error($"Null reference in HwEnvironmentDecorationController at index {i}");
        }
    }
}
