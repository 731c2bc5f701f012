namespace QF.Permissions;

/// <summary>
/// The build's access to the packaged <see cref="QFPermissionAndroidSettings"/>: a step that changes the flags for one
/// build keeps a copy first and puts it back afterwards.
/// </summary>
public static class QFPermissionSettingsHandler
{
    private static readonly QFPermissionAndroidSettings Cached = new();

    /// <summary>The packaged settings, or none where the app packages none.</summary>
    public static QFPermissionAndroidSettings? GetPermissionSettings() =>
        Resources.Load<QFPermissionAndroidSettings>(QFPermissionAndroidSettings.ResourceName);

    public static void CachePermissionSettings()
    {
        if (Loaded() is not { } settings)
            return;
        Cached.skipPermissionDialog = settings.skipPermissionDialog;
        Cached.camera = settings.camera;
        Cached.microphone = settings.microphone;
        Cached.writeExternalStorage = settings.writeExternalStorage;
    }

    public static void SetPermissionSettingsToCache()
    {
        ToggleAndroidSkipPermissionDialog(Cached.skipPermissionDialog);
        ToggleCameraPermission(Cached.camera);
        ToggleMicrophonePermission(Cached.microphone);
        ToggleAndroidWriteExternalStoragePermission(Cached.writeExternalStorage);
    }

    public static void ToggleAndroidSkipPermissionDialog(bool on)
    {
        if (Loaded() is { } settings)
            settings.skipPermissionDialog = on;
    }

    public static void ToggleCameraPermission(bool on)
    {
        if (Loaded() is { } settings)
            settings.camera = on;
    }

    public static void ToggleMicrophonePermission(bool on)
    {
        if (Loaded() is { } settings)
            settings.microphone = on;
    }

    public static void ToggleAndroidWriteExternalStoragePermission(bool on)
    {
        if (Loaded() is { } settings)
            settings.writeExternalStorage = on;
    }

    /// <summary>The packaged settings; their absence is reported rather than a flag silently going nowhere.</summary>
    private static QFPermissionAndroidSettings? Loaded()
    {
        QFPermissionAndroidSettings? settings = GetPermissionSettings();
        if (settings is null)
            QFPermissionLogger.LogError($"There is no {QFPermissionAndroidSettings.ResourceName} to change.");
        return settings;
    }
}
