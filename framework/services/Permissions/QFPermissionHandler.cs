/*
 * Chooses a platform helper and routes permission queries, requests and settings calls to it.
 * Initialize has to run first: until then queries return false and requests are dropped.
 * RequestPermission either goes straight to the helper or shows a rationale first, and the outcome
 * comes back through the two static-name events, which carry the permission's name. ShowRationale
 * serves both the explanation before a request and the question that leads to the settings page.
 */
using QF.Base;
using QF.Base.Data;
using QF.Base.GenericPopup;
using QF.Base.Language;
using QF.Base.Utilities;
using QF.Permissions.Core;
using QF.Permissions.Platform.Android;
using QF.Permissions.Platform.Editor;
using QF.Permissions.Platform.IOS;

namespace QF.Permissions;

/// <summary>
/// The module through which the app asks for the system's permissions. On the Chinese market, a sensitive Android
/// permission is explained before the system asks.
/// </summary>
[DeclarationOrder(40)]
public sealed class QFPermissionHandler : IQFBaseModuleProxy
{
    public const string ModuleKey = "QFPermissions";

    /// <summary>
    /// Compared by exact text with the permission names, so entries carry no "android.permission."
    /// prefix. A name listed here is explained under IfRequired when the market check also passes.
    /// </summary>
    public static readonly IReadOnlyList<string> AndroidSensitivePermissions =
    [
        "CAMERA",
        "RECORD_AUDIO",
        "WRITE_EXTERNAL_STORAGE",
        "READ_EXTERNAL_STORAGE",
        "ACCESS_FINE_LOCATION",
        "ACCESS_COARSE_LOCATION",
        "WRITE_SETTINGS",
    ];

    private static QFPermissionHandler? _instance;

    private bool _isInitialized;
    private IQFPermissionHelper? _permissionHelper;

    /// <summary>
    /// Never skips the explanation, Always forces it, and IfRequired leaves the choice to
    /// ShouldShowRationale.
    /// </summary>
    public enum ShowRationaleType
    {
        Never,
        IfRequired,
        Always,
    }

    public event Action<string>? OnPermissionRequestAuthorized;
    public event Action<string>? OnPermissionRequestDenied;

    /// <summary>The module once it has initialised; null before.</summary>
    public static QFPermissionHandler? Instance => _instance;

    public void Initialize()
    {
        _instance = this;
        // Platforms other than iOS and Android get the editor helper, which simulates answers
        // through dialogs and preferences.
        _permissionHelper = Host.Current.Platform switch
        {
            Haulworks.Engine.Platform.IOS => new QFPermissionHelperIOS(),
            Haulworks.Engine.Platform.Android => new QFPermissionHelperAndroid(),
            _ => new QFPermissionHelperEditor(),
        };
        // The lambdas read this class's events when an answer arrives, so listeners may subscribe
        // after Initialize.
        _permissionHelper.OnAuthorized += name => OnPermissionRequestAuthorized?.Invoke(name);
        _permissionHelper.OnDenied += name => OnPermissionRequestDenied?.Invoke(name);
        _isInitialized = true;
        // The initialized event is published from the language callback. Modules waiting for it
        // therefore hear of this one only after that callback runs, although requests are accepted
        // from the line above.
        QFBaseLanguageManager.Instance.LoadModuleLanguage(
            ModuleKey,
            () => GetEvent<OnModuleInitializedEvent>().Publish(ModuleKey)
        );
    }

    public void Launch() => GetEvent<OnModuleLaunchedEvent>().Publish(ModuleKey);

    public string GetModuleKey() => ModuleKey;

    public bool IsModuleOnScreen() => false;

    public bool IsModuleInTheBackground() => false;

    public bool TryMoveModuleToScreen() => false;

    public bool TryMoveModuleToBackground() => false;

    /// <summary>
    /// A missing helper compares as null == true, which gives false rather than an exception.
    /// </summary>
    public bool HasPermission(QFPermissionData data) => _permissionHelper?.HasPermission(data) == true;

    public bool CanRequestPermission(QFPermissionData data) => _permissionHelper?.CanRequestPermission(data) == true;

    public void ShowAppSettings() => _permissionHelper?.ShowAppSettings();

    public void RequestPermission(QFPermissionRequestData request)
    {
        // Returns without raising an event, so a request made before Initialize gets no answer.
        if (!_isInitialized)
            return;
        string name = request.permissionData.permissionType;
        // With IfRequired, CAMERA on Android in the China region is explained first, while the
        // same request on iOS goes straight to the helper.
        bool explain =
            request.showRationale == ShowRationaleType.Always
            || (request.showRationale == ShowRationaleType.IfRequired && ShouldShowRationale(name));
        if (!explain)
        {
            _permissionHelper!.RequestPermission(request.permissionData);
            return;
        }
        ShowRationale(
            request.rationale,
            request.nativePopup,
            accepted =>
            {
                // A declined explanation never reaches the system. It is reported as a denial
                // here, so listeners still hear an outcome and the system's own question remains
                // unused.
                if (accepted)
                    _permissionHelper!.RequestPermission(request.permissionData);
                else
                    OnPermissionRequestDenied?.Invoke(name);
            }
        );
    }

    /// <summary>Asks whether to open the settings page for the permission, and opens it on a yes.</summary>
    public void ShowSettingsPopup(string permission, Action<bool>? callback, bool nativePopup) =>
        ShowRationale(
            QFPermissionDefaultRationale.GetLocalizedSettingsRedirect(permission),
            nativePopup,
            accepted =>
            {
                // The settings page is requested before the callback runs, and the callback hears
                // the choice either way.
                if (accepted)
                    ShowAppSettings();
                callback?.Invoke(accepted);
            }
        );

    public bool ShouldShowRationale(string permission) => IsSensitivePermission(permission) && IsAndroidChinaMarket();

    public bool IsSensitivePermission(string permission) => AndroidSensitivePermissions.Contains(permission);

    /// <summary>
    /// Either sign is enough: a Chinese app language counts even when the configured region is a
    /// different one. The platform is tested first, so region and language are not read elsewhere.
    /// </summary>
    private static bool IsAndroidChinaMarket() =>
        Host.Current.Platform == Haulworks.Engine.Platform.Android
        && (
            QFBase.Instance.RuntimeCoreData.gameInformationData.region == QFBaseRegion.China
            || QFBaseLanguageManager.Instance.IsCurrentLanguageChinese()
        );

    private static void ShowRationale(string text, bool nativePopup, Action<bool> answered)
    {
        string accept = QFPermissionDefaultRationale.GetLocalizedAccept();
        string decline = QFPermissionDefaultRationale.GetLocalizedDecline();
        // The native popup reports an option, which is reduced to a yes-or-no here; the generic
        // popup takes the answered callback directly. Callers can then treat both kinds alike.
        if (nativePopup)
            QFNativePopup.ShowPopup("", text, accept, decline, option => answered(option == QFNativePopup.YesOption));
        else
            QFGenericPopupManager.ShowPopup(
                new QFGenericPopupConfiguration(
                    text,
                    accept,
                    decline,
                    HeaderIcons.Wombo_PointAt,
                    "",
                    isScalable: true,
                    isTransparent: false
                ),
                answered
            );
    }
}
