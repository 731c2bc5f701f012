/*
 * Sets up the loading overlay when QFLoadingPopup creates it, choosing its landscape or portrait
 * canvas.
 */
using QF.Base.OrientationController;

namespace QF.Base.Utilities;

/// <summary>The root of the loading overlay's prefab.</summary>
public sealed class QFLoadingPopupController : Component
{
    public required SceneObject landscapeCanvas;
    public required SceneObject portraitCanvas;
    public required List<SceneObject> popupBackground;

    public void ConfigurePopup(bool isBackgroundEnabled)
    {
        popupBackground.ForEach(background => background.Active = isBackgroundEnabled);
        // Orientation is read only during this call, so a later rotation does not swap the
        // canvases here.
        landscapeCanvas.Active = QFBaseOrientationController.Instance.IsLandscape;
        portraitCanvas.Active = !landscapeCanvas.Active;
    }
}
