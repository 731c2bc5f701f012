using QF.Base.GenericPopup.Core;

namespace Haulworks.Content;

/// <summary>Which screen lies over which. The gaps leave each screen room for cameras and canvases of its own.</summary>
public static class ScreenDepth
{
    public const float Game = 10;
    public const float Starter = 30;
    public const float CrossPromotion = 35;
    public const float ParentsCentre = 40;

    /// <summary>
    /// Over the grown-ups' button, which takes a second to shrink away as the view lifts to the slots, where the slots'
    /// own Back comes in at its place.
    /// </summary>
    public const float MapSlots = 42;

    /// <summary>The cover between scenes, over the intro's buttons for grown-ups, which go only with the intro.</summary>
    public const float Loader = 45;
    public const float Services = 50;

    /// <summary>The follow popup, and above it the WeChat module's small popups; both under the parents' lock.</summary>
    public const float WeChat = 55;

    public const float WeChatPopup = 57;
    public const float WebView = 60;
    public const float ParentsLock = 70;
    public const float Consent = 80;
    public const float LoadingPopup = 90;
    public const float Popup = QFGenericPopupUI.DefaultCameraDepth;

    /// <summary>Over ordinary popups, and under those that ask for the greatest depth.</summary>
    public const float Diagnostics = QFGenericPopupUI.MaxCameraDepth - 1;

    public const float SystemDialog = 200;
}
