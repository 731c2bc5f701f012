using QF.Diagnostics;

namespace Haulworks.Content;

/// <summary>
/// Lowers the top edge of the interface's corners while diagnose mode's banner lies along the top of the screen, so that
/// the back button and the drawer stay whole and can be pressed. The element fills its parent and pivots on its bottom.
/// </summary>
public sealed class BelowTheBanner : Component, ILateUpdate
{
    public void LateUpdate()
    {
        RectTransform area = Object.RectTransform;
        float room = QFDiagnostics.IsEnabled ? -DeviceScreens.BannerHeight : 0;
        if (area.SizeDelta.Y != room)
            area.SizeDelta = area.SizeDelta with { Y = room };
    }
}
