/*
 * Drives the storage check as a chain of callbacks: Initialize either goes straight to
 * ProceedWithDownload or attaches to the permission helper and asks. A grant leads to
 * ProceedWithDownload, a refusal to a dialog whose answer asks again, opens the settings page or
 * quits. Coming back from the settings page or from a download arrives through OnPause, which
 * tells the two apart by _initialized and waitingForUserToManuallyEnablePermission. Initialize
 * must run first, as it creates the helper and the permission data that the callbacks use
 * unchecked, and a subscriber to OnDownloadComplete has to be attached before that call.
 */
using QF.Permissions;
using QF.Permissions.Platform.Android;
using QF.Starter2.AndroidNative;
using static QF.Starter2.AndroidNative.QFAndroidNativePopUpManager;

namespace QF.Starter2.Core;

/// <summary>
/// Makes sure that the main expansion file is on the device: it needs the storage permission, explains the need when
/// it is refused, sends the user to the settings page when the system will no longer ask, and has the store download
/// the file when it is missing.
/// </summary>
public sealed class GoogleOBBHandler : Component, IPauseListener
{
    private const string Tag = "OBB";

    private bool _isExternalStorageAccessAllowed;
    private readonly PopUpText _popUp = new();
    private QFAndroidNativePopUpManager? _popUpManager;
    /// <summary>
    /// Set once storage is allowed; from then on each resume looks for the file again.
    /// </summary>
    private bool _initialized;
    private QFPermissionWriteExternalStorageDataAndroid? permissionData;
    private QFPermissionHelperAndroid? androidPermissionHelper;
    /// <summary>
    /// True from the opening of the settings page until the next resume.
    /// </summary>
    private bool waitingForUserToManuallyEnablePermission;
    private IExpansionFileDownloader? downloader;

    /// <summary>
    /// Raised when Fetch finds the file, which can be before Initialize returns, and again on a
    /// later resume while a handler is still attached.
    /// </summary>
    public event Action? OnDownloadComplete;

    public bool IsExternalStorageAllowed => _isExternalStorageAccessAllowed;

    /// <summary>The address of an entry inside the main expansion file, which is an archive.</summary>
    public static string GetFilePathInOBB(string name)
    {
        // A path of /x/main.obb and a name of a.txt end in /x/main.obb!/a.txt; without a
        // downloader or a file the path part is empty.
        IExpansionFileDownloader? files = Host.Current.Find<IExpansionFileDownloader>();
        return $"jar:file://{files?.GetMainOBBPath(files.GetExpansionFilePath())}!/{name}";
    }

    public void Initialize(string packageName, int versionNumber)
    {
        QFLogger.Log(Tag, "GoogleOBBHandler is initialized");
        downloader = Host.Current.Find<IExpansionFileDownloader>();
        downloader?.Configure(packageName, versionNumber);
        permissionData = new();
        androidPermissionHelper = new();
        QFAndroidNativePopUpLocalisation.GetPopUpLocalisation(
            out _popUp.Heading,
            out _popUp.MainText,
            out _popUp.Yes,
            out _popUp.No
        );

        if (androidPermissionHelper.HasPermission(permissionData))
        {
            _isExternalStorageAccessAllowed = true;
            QFLogger.Log(
                Tag,
                $"The permission is already granted to the app. The isExternalStorageAccessAllowed value is :- {true}"
            );
        }
        else
        {
            // Attached before the request, so that an answer given during the call is not missed.
            Listen();
            QFLogger.Log(Tag, "asking for storage access");
            if (androidPermissionHelper.CanRequestPermission(permissionData))
                androidPermissionHelper.RequestPermission(permissionData);
            else
                ShowDialog(HandleManualEnableAnswer);
        }

        // While the request or the dialog is unanswered the flag is still false; HandleGranted or
        // OnPause then starts the download later.
        if (_isExternalStorageAccessAllowed)
            ProceedWithDownload();
        else
            QFLogger.Log(Tag, "External storage access is not allowed OBB Download will NOT happen.");
    }

    void IPauseListener.OnPause(bool paused)
    {
        if (paused)
            return;
        // Fetch takes no result from FetchOBB, so coming back to the app is what triggers the next
        // look for the file.
        if (_initialized)
            Fetch();
        if (!waitingForUserToManuallyEnablePermission)
            return;
        waitingForUserToManuallyEnablePermission = false;
        // The outcome of the settings page is read here; a missing QFPermissionHandler counts as
        // refused and brings the dialog back.
        _isExternalStorageAccessAllowed = QFPermissionHandler.Instance?.HasPermission(permissionData!) == true;
        if (_isExternalStorageAccessAllowed)
            ProceedWithDownload();
        else
            ShowDialog(HandleManualEnableAnswer);
    }

    protected override void OnDestroy() => Unlisten();

    private void Listen()
    {
        androidPermissionHelper!.OnAuthorized += HandleGranted;
        androidPermissionHelper.OnDenied += HandleDenied;
    }

    private void Unlisten()
    {
        if (androidPermissionHelper is null)
            return;
        androidPermissionHelper.OnAuthorized -= HandleGranted;
        androidPermissionHelper.OnDenied -= HandleDenied;
    }

    private void ProceedWithDownload()
    {
        QFLogger.Log(Tag, "External storage is allowed. Proceeding with download");
        _initialized = true;
        downloader?.Initialize();
        Fetch();
    }

    private void Fetch()
    {
        Log.Info("OBBDownloader.FetchOBB");
        // A null path means that there is no file, or no downloader, in which case nothing is
        // fetched and the event stays unraised.
        if (downloader?.GetMainOBBPath(downloader.GetExpansionFilePath()) is null)
        {
            downloader?.FetchOBB();
            return;
        }
        QFLogger.Log(Tag, "DispatchComplete is called");
        if (OnDownloadComplete is null)
        {
            QFLogger.Log(Tag, "OnDownloadComplete is came out as NULL");
            return;
        }
        QFLogger.Log(Tag, "OnDownloadComplete is NOT null");
        OnDownloadComplete();
    }

    private void HandleGranted(string permission)
    {
        QFLogger.Log(Tag, $"Permission is granted for {permission}");
        _isExternalStorageAccessAllowed = true;
        Unlisten();
        ProceedWithDownload();
    }

    private void HandleDenied(string permission)
    {
        QFLogger.Log(Tag, $"Permission denied for {permission}");
        _isExternalStorageAccessAllowed = false;
        // Detached before going on, because HandleDeniedAnswer attaches again for the next request
        // and a leftover handler would then run twice.
        Unlisten();
        ShowDialog(HandleDeniedAnswer);
    }

    private void ShowDialog(UserResoponseCallback answer)
    {
        QFLogger.Log(Tag, "You need to allow storage access for playing this game");
        // One manager serves each dialog in turn, so the answer handler added below has to remove
        // itself when called, or it would also hear the next dialog.
        _popUpManager ??= new();
        _popUpManager.Initialize(_popUp.Heading, _popUp.MainText, _popUp.Yes, _popUp.No);
        _popUpManager.UserResponseValue += answer;
        _popUpManager.TriggerNativePopUp();
    }

    private void HandleDeniedAnswer(UserResponse response)
    {
        _popUpManager!.UserResponseValue -= HandleDeniedAnswer;
        QFLogger.Log(Tag, $"User response is {response}");
        if (response == UserResponse.NO)
        {
            Quit();
            return;
        }
        Log.Info("yes clicked, calling CheckForExternalStoragePermission");
        // The refusal may have been final, so the helper is asked whether another request is
        // possible; if not, only the settings page is left.
        if (androidPermissionHelper!.CanRequestPermission(permissionData!))
        {
            Listen();
            androidPermissionHelper.RequestPermission(permissionData!);
        }
        else
            OpenSettings();
    }

    private void HandleManualEnableAnswer(UserResponse response)
    {
        _popUpManager!.UserResponseValue -= HandleManualEnableAnswer;
        if (response == UserResponse.NO)
            Quit();
        else
            OpenSettings();
    }

    private void OpenSettings()
    {
        // Set before the page opens, so that the resume already finds it.
        waitingForUserToManuallyEnablePermission = true;
        androidPermissionHelper!.ShowAppSettings();
    }

    private static void Quit()
    {
        QFLogger.Log(Tag, "QUIT application is called in the Android Device");
        Runtime.Quit();
    }

    public sealed class PopUpText
    {
        public string Heading = "";
        public string MainText = "";
        public string Yes = "";
        public string No = "";
    }
}
