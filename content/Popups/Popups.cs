/*
 * Registers the popup builders under the resource paths by which the framework looks them up, and
 * returns the same app for chaining.
 */
using QF.Base.GenericPopup;
using QF.Base.Utilities;

namespace Haulworks.Content;

public static class Popups
{
    /// <summary>Adds the prefabs that the framework's popups ask for.</summary>
    public static AppDefinition WithPopups(this AppDefinition app)
    {
        app.Resources[QFGenericPopupManager.GenericPopupResourcePath] = GenericPopup.Scalable;
        app.Resources[QFGenericPopupManager.GenericPopupFixedSizeResourcePath] = GenericPopup.FixedSize;
        app.Resources[QFLoadingPopup.QFLoadingPopupResourcePath] = LoadingPopup.Build;
        // This screen depends on its question, so the resource wraps the builder instead of a
        // finished object.
        app.Resources[SystemDialog.ResourcePath] = () => new SystemDialog.Prefab(SystemDialogScreen.Build);
        return app;
    }
}
