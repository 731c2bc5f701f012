/*
 * Shows two kinds of call on the permission handler. HasPermission and CanRequestPermission answer
 * at once, and their result goes straight into the text field; a request is answered later,
 * through the handler's two events. OnStart waits for the modules and launches them, Subscribe
 * ties the events once a handler exists, and OnDestroy unties them. Until there is a handler, the
 * buttons do nothing.
 */
using QF.Base;

namespace QF.Permissions;

/// <summary>
/// One way to use the permission module: a button for each question about the camera, storage and the microphone,
/// and one that opens the app's settings page. Every answer is written into the text field.
/// </summary>
public sealed class Example : Component
{
    public required Text _resultText;

    /// <summary>
    /// Keeps the two module events from subscribing twice, and tells OnDestroy whether there is
    /// anything to undo.
    /// </summary>
    private bool subscribed;

    public void HasCameraPermission() => Has("Camera", new QFPermissionCameraData());

    public void HasStoragePermission() => Has("Storage", new QFPermissionWriteExternalStorageDataAndroid());

    public void HasMicrophonePermission() => Has("Microphone", new QFPermissionMicrophoneData());

    public void CanRequestCameraPermission() => CanRequest("Camera", new QFPermissionCameraData());

    public void CanRequestStoragePermission() =>
        CanRequest("Storage", new QFPermissionWriteExternalStorageDataAndroid());

    public void CanRequestMicrophonePermission() => CanRequest("Microphone", new QFPermissionMicrophoneData());

    /// <summary>
    /// The text does not change here; HandleAuthorized or HandleDenied writes it when the answer
    /// comes.
    /// </summary>
    public void RequestCameraPermission() =>
        Request(new QFPermissionRequestCameraData(null, QFPermissionHandler.ShowRationaleType.IfRequired, null, false));

    public void RequestStoragePermission() =>
        Request(
            new QFPermissionRequestWriteExternalStorageDataAndroid(
                null,
                QFPermissionHandler.ShowRationaleType.IfRequired,
                null,
                false
            )
        );

    public void RequestMicrophonePermission() =>
        Request(
            new QFPermissionRequestMicrophoneData(null, QFPermissionHandler.ShowRationaleType.IfRequired, null, false)
        );

    public void ShowAppSettings() => QFPermissionHandler.Instance?.ShowAppSettings();

    protected override void OnStart()
    {
        // Both subscriptions come before the launch, so that an event raised during it is not
        // missed.
        QFBase.Instance.OnUtilitiesAndModulesInitialized += Subscribe;
        QFBase.Instance.OnUtilitiesAndModulesLaunched += Subscribe;
        QFBase.Instance.LaunchUtilitiesAndModules();
    }

    protected override void OnDestroy()
    {
        // The base may already be gone when this component is destroyed, so it is checked before
        // its events are touched.
        if (QFBase.Instance.Exists())
        {
            QFBase.Instance.OnUtilitiesAndModulesInitialized -= Subscribe;
            QFBase.Instance.OnUtilitiesAndModulesLaunched -= Subscribe;
        }
        if (subscribed && QFPermissionHandler.Instance is { } handler)
        {
            handler.OnPermissionRequestAuthorized -= HandleAuthorized;
            handler.OnPermissionRequestDenied -= HandleDenied;
        }
    }

    /// <summary>Once the modules are initialised; the launch that follows asks again and finds it done.</summary>
    private void Subscribe()
    {
        // With no handler yet, the flag stays false, so the next module event can try again.
        if (subscribed || QFPermissionHandler.Instance is not { } handler)
            return;
        subscribed = true;
        handler.OnPermissionRequestAuthorized += HandleAuthorized;
        handler.OnPermissionRequestDenied += HandleDenied;
    }

    private void Has(string name, QFPermissionData permission)
    {
        // For the camera this writes, for example, "Has Permission Camera ----> True". Without a
        // handler the old text stays.
        if (QFPermissionHandler.Instance is { } handler)
            _resultText.Value = $"Has Permission {name} ----> {handler.HasPermission(permission)}";
    }

    private void CanRequest(string name, QFPermissionData permission)
    {
        // Asks only whether a request is possible and does not make one.
        if (QFPermissionHandler.Instance is { } handler)
            _resultText.Value = $"Can Request Permission {name} ----> {handler.CanRequestPermission(permission)}";
    }

    private static void Request(QFPermissionRequestData request) =>
        QFPermissionHandler.Instance?.RequestPermission(request);

    private void HandleAuthorized(string permission) =>
        _resultText.Value = $"Permission----> {permission} Result: OnAuthorized";

    private void HandleDenied(string permission) =>
        _resultText.Value = $"Permission----> {permission} Result: OnDenied";
}
