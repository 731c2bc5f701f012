using QF.Base;
using QF.Base.GenericPopup;
using QF.Base.Language;
using QF.Base.Utilities;
using QF.Permissions;

namespace QF.Starter2;

/// <summary>One language's texts of the storage permission's explanation.</summary>
public sealed record LocalizedPopupStrings(
    QFBaseLanguage Language,
    string TitleText,
    string MessageText,
    string ButtonText
);

/// <summary>
/// The storage-permission step of a build that asks at start: once the modules are initialised it explains the
/// need, goes on to the starter at once, and asks when the explanation is closed.
/// </summary>
public sealed class CheckPermissionsAndroid : Component
{
    public const string StarterSceneName = QFStarter.SceneName;

    /// <summary>Must hold an English entry, for the languages that have none.</summary>
    public required IReadOnlyList<LocalizedPopupStrings> permissionPopupLocalization;

    protected override void OnCreate() => QFBase.Instance.OnUtilitiesAndModulesInitialized += HandleInitialized;

    private void HandleInitialized()
    {
        QFBase.Instance.OnUtilitiesAndModulesInitialized -= HandleInitialized;
        if (!this.Exists())
            return;
        var permission = new QFPermissionWriteExternalStorageDataAndroid();
        if (
            QFPermissionHandler.Instance is { } permissions
            && !permissions.HasPermission(permission)
            && permissions.CanRequestPermission(permission)
        )
            Explain(permissions);

        Scenes.Load(StarterSceneName);
    }

    private void Explain(QFPermissionHandler permissions)
    {
        Object.KeepAcrossLoads();
        QFBaseLanguage language = QFBaseLanguageManager.Instance.Language;
        LocalizedPopupStrings texts =
            permissionPopupLocalization.FirstOrDefault(entry => entry.Language == language)
            ?? permissionPopupLocalization.First(entry => entry.Language == QFBaseLanguage.English);
        if (Host.Current.Platform == Platform.Editor)
            QFGenericPopupManager.ShowPopup(
                new QFGenericPopupConfiguration(
                    texts.MessageText,
                    texts.ButtonText,
                    HeaderIcons.None,
                    "",
                    isScalable: true,
                    isTransparent: false
                ),
                () => Ask(permissions)
            );
        else
            QFNativePopup.ShowPopup(texts.TitleText, texts.MessageText, texts.ButtonText, "", _ => Ask(permissions));
    }

    private void Ask(QFPermissionHandler permissions)
    {
        permissions.RequestPermission(
            new QFPermissionRequestWriteExternalStorageDataAndroid(
                null,
                QFPermissionHandler.ShowRationaleType.IfRequired,
                "",
                nativePopup: true
            )
        );
        Object.Destroy();
    }
}
