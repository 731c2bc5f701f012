using QF.Base.Core;
using QF.Base.Language;
using QF.Starter2;
using QF.Starter2.AndroidNative;
using QF.Starter2.Core;

namespace Haulworks.Content;

/// <summary>
/// The scenes of a build that ships an expansion file or asks for the storage permission at start. The shipped app
/// has neither, so they are only reached by name.
/// </summary>
public static class StartUpScenes
{
    public const string StoragePermissionScene = "StoragePermission";
    public const string ExpansionPackage = "com.quillfen.haulworks";
    public const int ExpansionVersion = 1;

    public static void ExpansionFile(Scene scene)
    {
        var handler = new GoogleOBBHandler();
        scene.Add(Backdrop());
        scene.Add(
            new SceneObject(nameof(OBBDownloadManager)).With(
                handler,
                new OBBDownloadManager
                {
                    _googleOBBDownloadHandler = handler,
                    packageName = ExpansionPackage,
                    versionNumber = ExpansionVersion,
                }
            )
        );
    }

    public static void StoragePermission(Scene scene)
    {
        scene.Add(Backdrop());
        scene.Add(
            new SceneObject(nameof(CheckPermissionsAndroid)).With(
                new CheckPermissionsAndroid { permissionPopupLocalization = ExplanationTexts() }
            )
        );
    }

    /// <summary>The start scenes, with the storage permission's among them.</summary>
    public static QFBaseModuleAutoInitializationConfig AutoInitialization() =>
        new()
        {
            ScenesForInitializingModules =
            [
                .. new QFBaseModuleAutoInitializationConfig().ScenesForInitializingModules,
                StoragePermissionScene,
            ],
        };

    /// <summary>The explanation is that of the start-up dialog, which has each language that it needs.</summary>
    private static List<LocalizedPopupStrings> ExplanationTexts() =>
        [
            .. Enum.GetValues<QFBaseLanguage>()
                .Select(language =>
                {
                    QFAndroidNativePopUpLocalisation.GetPopUpLocalisation(
                        language,
                        out string heading,
                        out string message,
                        out string ok,
                        out _
                    );
                    return new LocalizedPopupStrings(language, heading, message, ok);
                }),
        ];

    private static SceneObject Backdrop() =>
        Ui.Screen("Backdrop", ScreenDepth.Starter).Holding(Ui.Panel("Sky", Palette.Sky).Filling());
}
