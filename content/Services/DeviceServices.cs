using QF.Base.Core;
using QF.Deploy.Runtime;
using QF.Diagnostics;
using QF.Permissions;
using QF.Starter2.Core;

namespace Haulworks.Content;

public static class DeviceServices
{
    /// <summary>One for the run, so that what the build changes in it stays changed. Saving photos needs storage.</summary>
    private static readonly QFPermissionAndroidSettings PermissionSettings = new() { writeExternalStorage = true };

    /// <summary>Adds the screens and scenes of the device services, and diagnose mode's start before the first scene.</summary>
    public static AppDefinition WithDeviceServices(this AppDefinition app)
    {
        app.Resources[QFDiagnostics.OverlayResourcePath] = DeviceScreens.DiagnosticsOverlay;
        app.Resources[QFDiagnosticsReportUploader.ResourcePath] = DeviceScreens.ReportUploader;
        app.Resources[QFDiagnosticService.ContentResourcePath] = DeviceScreens.DiagnosticsServiceContent;
        app.Resources[QFBaseModuleAutoInitializationConfig.DataPathInResources] = StartUpScenes.AutoInitialization;
        app.Resources[RuntimeSettingsLoader.ResourceName] = () => ShippedConfiguration.RuntimeSettings;
        app.Resources[QFPermissionAndroidSettings.ResourceName] = () => PermissionSettings;

        // First in the build, so that the scene after the expansion file's is the one that a build would start with.
        app.Scenes.Insert(0, OBBDownloadManager.SceneName, StartUpScenes.ExpansionFile);
        app.Scenes[StartUpScenes.StoragePermissionScene] = StartUpScenes.StoragePermission;

        Action? before = app.BeforeFirstScene;
        app.BeforeFirstScene = () =>
        {
            before?.Invoke();
            QFDiagnostics.TryEnableDiagnoseOnStartup();
        };
        return app;
    }
}
