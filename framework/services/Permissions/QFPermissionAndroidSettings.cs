namespace QF.Permissions;

/// <summary>
/// Which permissions an Android build declares, and whether it skips the dialog the system shows at the first start.
/// The app packages one under <see cref="ResourceName"/>; the build reads it.
/// </summary>
public sealed class QFPermissionAndroidSettings
{
    public const string ResourceName = nameof(QFPermissionAndroidSettings);

    public bool skipPermissionDialog;
    public bool camera;
    public bool microphone;
    public bool writeExternalStorage;
}
