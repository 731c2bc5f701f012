using QF.Base.Data;
using QF.Base.GenericPopup;
using QF.Base.TestMode.Services;

namespace QF.Base.TestMode;

public enum QFBaseTestModeTierType
{
    Production,
    Preview,
    Staging,
}

public enum QFBaseTestModeForcedRegion
{
    None,
    CN,
    US,
    GB,
    DE,
}

/// <summary>
/// The testers' switch. It is let on by the configuration, by the testers' server on the local network, or by the
/// companion app; its panel then switches it, and picks the back end's tier and a forced region for the next start.
/// </summary>
public sealed class QFBaseTestMode : Component, IQFBaseInitializable, IPauseListener
{
    public enum PermissionStatus
    {
        Pending,
        Allowed,
        Disallowed,
    }

    public const string baseName = "QFBaseTestMode";
    public const int TestServerPort = 5006;
    public const string TestModePath = "/test_mode.txt";
    public const string ControlsResource = "QFBaseTestModeControls";
    public const float PermissionTimeout = 6;

    private static readonly ModuleLog Log = new(baseName, "yellow");

    private static readonly string[] Faces =
    [
        "(╯°□°）╯︵ ┻━┻",
        "ლ(ಠ_ಠლ)",
        "ლ(╥﹏╥ლ)",
        "(╬ Ò ‸ Ó)",
        "щ(ºДºщ)",
        "( ؕؔʘ̥̥̥̥ ه ؔؕʘ̥̥̥̥ )?",
        "ヽ༼ ಠ益ಠ ༽ﾉ",
        "(ノಠ益ಠ)ノ",
    ];

    private static QFBaseTestMode? _instance;

    private PermissionStatus permissionStatus;
    private QFBaseTestModeDataManager? _dataManager;
    private QFBaseTestModeControls? _controls;

    /// <summary>Carries the stored switch. It is raised at the end of <see cref="Initialize"/>, too.</summary>
    public event Action<bool>? OnTestModeToggled;

    /// <summary>The testers closed the panel.</summary>
    public event Action? OnTestModeHidden;

    public static QFBaseTestMode Instance => Singleton.Kept(ref _instance);

    public bool IsAllowed => permissionStatus == PermissionStatus.Allowed;

    /// <summary>The stored switch is on and this run is allowed in.</summary>
    public bool IsEnabled => _dataManager?.Data.IsTestModeEnabled == true && IsAllowed;

    public PermissionStatus Permission => permissionStatus;

    public QFBaseTestModeControls? Controls => _controls;

    public static QFBaseTestModeTierType TierType => _instance?._dataManager?.Data.TestModeTierType ?? default;

    public static QFBaseTestModeForcedRegion ForcedRegion =>
        _instance?._dataManager?.Data.TestModeForcedRegion ?? default;

    public void Initialize()
    {
        Log.Info("Initializing!");
        _dataManager = new();
        if (Resources.Load<SceneObject>(ControlsResource) is { } panel)
        {
            panel.Name = ControlsResource;
            _controls = panel.Require<QFBaseTestModeControls>();
            _controls.OnClickTestModeToggle += HandleToggleClicked;
            _controls.OnClickTestModeCloseButton += HandleCloseClicked;
            _controls.OnTierSelected += HandleTierSelected;
            _controls.OnForcedRegionSelected += HandleForcedRegionSelected;
            panel.Spawn(Transform);
            _controls.Initialize();
        }

        if (_dataManager.Data.IsTestModeEnabled)
        {
            permissionStatus = PermissionStatus.Allowed;
            ShowControls();
        }
        else
            StartRoutine(RequestPermission());

        QFTestModeConnector.OnExternalTestModeTriggered += HandleExternalTrigger;
        QFTestModeConnector.FetchExternalTestModeEvent();
        OnTestModeToggled?.Invoke(_dataManager.Data.IsTestModeEnabled);
    }

    public void Quit() => Haulworks.Engine.Runtime.Quit();

    public void OnPause(bool paused)
    {
        if (!paused)
            QFTestModeConnector.FetchExternalTestModeEvent();
    }

    /// <summary>The permission request's address, or null when no server is set or it is not a host.</summary>
    public static Uri? PermissionAddress(string server, long ticks)
    {
        if (string.IsNullOrWhiteSpace(server) || !Uri.TryCreate($"http://{server}", UriKind.Absolute, out Uri? host))
            return null;
        // Only a bare host and port pass, so that the setting cannot bring a path, a query or a login of its own.
        if (host.PathAndQuery != "/" || host.UserInfo != "" || host.Fragment != "")
            return null;
        int port = host.IsDefaultPort && !server.EndsWith(":80", StringComparison.Ordinal) ? TestServerPort : host.Port;
        return new UriBuilder("http", host.Host, port, TestModePath, $"?no_cache={ticks}").Uri;
    }

    private IEnumerator<Wait> RequestPermission()
    {
        Log.Info("Starting permission request.");
        BuildSettings build = BuildSettings.Current;
        if (PermissionAddress(build.testModeServer, Time.UtcNow.ToLocalTime().Ticks) is not { } address)
        {
            ReportPermission(false);
            yield break;
        }
        var request = new HttpExchange(address.AbsoluteUri).Send();
        yield return Wait.NextFrame;
        for (float timer = 0; ; timer += Time.Delta)
        {
            if (request.Answer is { } answer)
            {
                bool failed = answer.IsNetworkError || answer.IsHttpError || !string.IsNullOrEmpty(answer.Error);
                if (failed)
                    Log.Info("Permission request failed.");
                // An unset phrase lets nobody in, whatever the server says.
                ReportPermission(
                    !failed
                        && build.testModePhrase.Length > 0
                        && string.Equals(answer.Text, build.testModePhrase, StringComparison.Ordinal)
                );
                yield break;
            }
            if (timer > PermissionTimeout)
            {
                Log.Info("Permission request timed out.");
                request.Abort();
                ReportPermission(false);
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private void ReportPermission(bool allowed)
    {
        Log.Info("Permission request completed.");
        permissionStatus = allowed ? PermissionStatus.Allowed : PermissionStatus.Disallowed;
        if (!allowed)
            return;
        Log.Info("Enabling controls.");
        ShowControls();
    }

    private void ShowControls()
    {
        _controls?.EnableControls(_dataManager!.IsForcedModeOn());
        _controls?.DisplayTestMode(_dataManager!.Data);
    }

    private void HandleExternalTrigger(string action)
    {
        _dataManager!.SetIsEnabled(true);
        ShowControls();
        OnTestModeToggled?.Invoke(true);
    }

    private void HandleToggleClicked()
    {
        Log.Info("Toggled!");
        _dataManager!.SetIsEnabled(!_dataManager.Data.IsTestModeEnabled);
        _controls?.DisplayTestMode(_dataManager.Data);
        OnTestModeToggled?.Invoke(_dataManager.Data.IsTestModeEnabled);
    }

    private void HandleCloseClicked()
    {
        Log.Info("Closing controls.");
        _controls?.DisableControls(false);
        OnTestModeHidden?.Invoke();
    }

    private void HandleTierSelected(QFBaseTestModeTierType tier)
    {
        Log.Info($"Selecting Tier {tier}.");
        _controls?.DisableControls(false);
        string face = Faces[Dice.Range(0, Faces.Length)];
        Ask(
            new QFGenericPopupConfiguration(
                $"This app is going to quit now. The next time you open it, Test Mode is going to be set to the {tier} tier.\n\n{face}",
                "Oh ok!",
                HeaderIcons.None,
                "",
                isScalable: true,
                isTransparent: false
            ),
            _ =>
            {
                _dataManager!.SetTierType(tier);
                if (tier == QFBaseTestModeTierType.Production)
                    _dataManager.SetForcedRegion(QFBaseTestModeForcedRegion.None);
            }
        );
    }

    private void HandleForcedRegionSelected(QFBaseTestModeForcedRegion region)
    {
        Log.Info($"Selecting Forced Region: {region}");
        _controls?.DisableControls(false);
        if (region != QFBaseTestModeForcedRegion.None)
            Ask(
                new QFGenericPopupConfiguration(
                    $"This app is going to quit now. Please select which environment you'd like to use with the region <color=orange>{region}</color>. \n\n d=====(￣▽￣*)b",
                    "Preview",
                    "Staging",
                    HeaderIcons.None,
                    "",
                    isScalable: true,
                    isTransparent: false
                ),
                preview =>
                {
                    _dataManager!.SetTierType(
                        preview ? QFBaseTestModeTierType.Preview : QFBaseTestModeTierType.Staging
                    );
                    _dataManager.SetForcedRegion(region);
                }
            );
        else
        {
            QFBaseTestModeTierType tier = _dataManager!.Data.TestModeTierType;
            Ask(
                new QFGenericPopupConfiguration(
                    $"This app is going to quit now and your location will be used to determine your region on the next launch in the <color=yellow>{tier}</color> environment. \n\n d=====(￣▽￣*)b",
                    "OK",
                    HeaderIcons.None,
                    "",
                    isScalable: true,
                    isTransparent: false
                ),
                _ =>
                {
                    _dataManager.SetTierType(tier);
                    _dataManager.SetForcedRegion(QFBaseTestModeForcedRegion.None);
                }
            );
        }
    }

    /// <summary>Shows the popup; whichever way it closes, the choice is stored and the app quits.</summary>
    private void Ask(QFGenericPopupConfiguration popup, Action<bool> store) =>
        QFGenericPopupManager.ShowPopup(
            popup,
            right =>
            {
                store(right);
                Quit();
            }
        );
}
