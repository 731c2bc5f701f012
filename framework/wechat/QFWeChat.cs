/*
 * Runs the WeChat follow flow by joining three managers through events: one brings the back end's
 * data, one shows the popup and one talks to the WeChat app. Initialize builds and wires them
 * once; until then the share and popup methods do nothing. Arriving pictures or user data can
 * bring up a waiting popup, and a tap leads through the parents' lock to a subscription request.
 * Its confirmation goes to the back end, and the answer ends in an offer to open WeChat. The steps
 * share _isOnScreen, which SetOnScreen changes and reports to the framework.
 */
using QF.Base;
using QF.Base.Data;
using QF.Base.Language;
using QF.Base.ParentsLock;
using QF.WeChat.Core;
using QF.WeChat.Core.AccountBinding;
using QF.WeChat.Core.Data;
using QF.WeChat.Core.Debugging;
using QF.WeChat.Core.Proxy;
using QF.WeChat.Core.SDK;
using QF.WeChat.Core.UI;

namespace QF.WeChat;

/// <summary>
/// The WeChat module. It shows the follow popup as often as the back end allows, and after the parents' lock asks
/// WeChat for the parent's consent, registers it with the user back end and offers to open WeChat. It never asks for
/// the screen; it only tells the framework when its popups are up.
/// </summary>
[DeclarationOrder(20)]
public sealed class QFWeChat : IQFBaseModuleProxy
{
    /// <summary>
    /// Serves as module key, language module name, log tag and the key that published events carry,
    /// so a change here touches all of them.
    /// </summary>
    public const string ClassName = "QFWeChat";

    private QFWeChatDataManager? _dataManager;
    private QFWeChatPopupManager? _popupManager;
    private QFWeChatRuntimeHelper? _runtimeHelper;
    /// <summary>
    /// Null until the back end's data first arrives, later than the other managers.
    /// </summary>
    private QFWeChatAccountBindingManager? _accountBindingManager;
    private QFWeChatSDKManager? _sdkManager;
    /// <summary>
    /// Written only by SetOnScreen, which also publishes the change; a direct write would leave the
    /// framework with the old state.
    /// </summary>
    private bool _isOnScreen;
    private bool _isInitialized;
    private bool _isWeChatSessionActive;

    /// <summary>The module once it has initialised; before that, one that answers every question with its default.</summary>
    public static QFWeChat Instance { get; private set; } = new();

    /// <summary>
    /// Raised for the follow popup only, after its shown count has gone up; the reward popup does
    /// not raise it.
    /// </summary>
    public static event Action? OnWeChatPopupShown;

    /// <summary>Whether the user follows, and the back end's game parameters, when it offers the game reward.</summary>
    public static event Action<bool, string>? OnUserAndGameDataUpdated;

    /// <summary>
    /// Carries the same two values when no game reward is offered, without checking that there are
    /// any game parameters.
    /// </summary>
    public static event Action<bool, string>? OnUserDataUpdatedWithNoGameRewards;

    /// <summary>The follow popup's manager, once the module has initialised.</summary>
    public QFWeChatPopupManager? PopupManager => _popupManager;

    public QFWeChatDataManager? DataManager => _dataManager;

    public QFWeChatSDKManager? SDKManager => _sdkManager;

    public void Initialize()
    {
        // A second run would build new managers and subscribe every handler again.
        if (_isInitialized)
            return;
        // Set before the managers are built, so code that they run while starting already finds
        // this object through Instance.
        Instance = this;
        _isInitialized = true;

        WeChatInformationData record = QFBase.Instance.RuntimeCoreData.weChatInformationData;
        record.apiVersion = QFWeChatAPIVersion.APIVersion;
        Log("Initializing: " + record.version);

        // For each of the three managers the handlers are attached before its Initialize, so an
        // event raised during that call is not lost.
        _sdkManager = new QFWeChatSDKManager();
        _sdkManager.OnSDKWeChatAppNotInstalled += ShowWeChatNotInstalledPopup;
        _sdkManager.OnSDKOneTimeSubscriptionMessageConfirmed += HandleSubscriptionConfirmed;
        _sdkManager.OnSDKOneTimeSubscriptionMessageCancelled += HandleSubscriptionCancelled;
        _sdkManager.OnSDKShareSucceed += HandleShareSucceed;
        _sdkManager.OnSDKOpenAppFromWeChat += HandleOpenAppFromWeChat;
        _sdkManager.OnSDKAuthLoginCancelled += HandleAuthLoginEndedWithoutCode;
        _sdkManager.OnSDKAuthLoginDenied += HandleAuthLoginEndedWithoutCode;
        _sdkManager.Initialize();

        _popupManager = new QFWeChatPopupManager();
        _popupManager.OnPopupTapped += HandlePopupTapped;
        _popupManager.OnPopupClosed += () => SetOnScreen(false);
        _popupManager.Initialize();

        // Comes after the other two managers because its handlers use them without a null check: a
        // loaded picture goes to the popup manager, and received data needs the SDK manager.
        _dataManager = new QFWeChatDataManager();
        _dataManager.OnPopupImageLoaded += HandlePopupImageLoaded;
        _dataManager.OnWeChatUserDataUpdated += HandleUserDataUpdated;
        _dataManager.OnUserDataAfterAuthorizationRequestComplete += ShowOpenWeChatPopup;
        _dataManager.OnUserDataAfterAuthorizationRequestFailed += () => SetOnScreen(false);
        _dataManager.OnAllDataReceived += HandleAllDataReceived;
        _dataManager.Initialize();

        QFWeChatWebViewCallbackListener.Initialize();
        QFWeChatWebViewNotifyListener.Initialize();

        _runtimeHelper = new QFWeChatRuntimeHelper();
        new SceneObject(QFWeChatRuntimeHelper.ObjectName).With(_runtimeHelper);
        _runtimeHelper.Initialize();
        _runtimeHelper.HandleOnApplicationPause += HandleApplicationPause;

        QFWeChatConsoleCommands.Initialize();
        GetEvent<OnModuleScreenGrantedEvent>().Subscribe(HandleScreenGranted);
        GetEvent<OnModuleScreenDeniedEvent>().Subscribe(HandleScreenDenied);

        // The initialised event is published from the language load's callback, so a return from
        // Initialize does not by itself mean that it has gone out.
        QFBaseLanguageManager.Instance.LoadModuleLanguage(
            ClassName,
            () => GetEvent<OnModuleInitializedEvent>().Publish(ClassName)
        );
    }

    // Every arrival of the back end's data makes a new binding manager, which takes the account module's requests
    // over from the one before.
    private void HandleAllDataReceived()
    {
        _accountBindingManager = new QFWeChatAccountBindingManager(_sdkManager!);
        _accountBindingManager.Initialize(_dataManager!.GetBoundCheckTimes(), _dataManager.GetBoundCheckInterval());
    }

    /// <summary>
    /// A login that ends before the back end's data has arrived finds no binding manager and is
    /// ignored.
    /// </summary>
    private void HandleAuthLoginEndedWithoutCode() => _accountBindingManager?.AccountBindingCanceled();

    public void Launch() => GetEvent<OnModuleLaunchedEvent>().Publish(ClassName);

    public string GetModuleKey() => ClassName;

    /// <summary>
    /// Either source is enough. The reward popup sets only the flag, and AnimateOutWeChatPopup
    /// clears the flag before it asks the follow popup to leave.
    /// </summary>
    public bool IsModuleOnScreen() => _isInitialized && (_isOnScreen || _popupManager?.IsShowing == true);

    public bool IsModuleInTheBackground() => false;

    public bool TryMoveModuleToScreen()
    {
        Log("Move Module To Screen");
        return false;
    }

    public bool TryMoveModuleToBackground()
    {
        Log("Move Module To Background");
        return false;
    }

    /// <summary>Shows the follow popup if it may show now, and otherwise as soon as it may; answers whether it is up.</summary>
    public bool AnimateInWeChatPopup()
    {
        if (!_isInitialized)
            return false;
        TryShowWeChatPopup();
        // The attempt returns nothing, so its outcome is read from the flag, which is also true
        // while something shown earlier still holds it.
        if (!_isOnScreen)
        {
            // RetryIfWaiting looks at this mark whenever a picture or user data arrives.
            _popupManager!.SetPopupWaitingToShow();
            Log("WeChat popup can't be shown.");
        }
        return _isOnScreen;
    }

    public void AnimateOutWeChatPopup()
    {
        if (!_isInitialized)
            return;
        // Tells the framework at once instead of waiting for the popup to close; if OnPopupClosed
        // follows, false is published again.
        SetOnScreen(false);
        _popupManager!.TryAnimateOutPopup();
    }

    public void AnimateInGameRewardsUnlockedPopup()
    {
        // Stops both before initialisation and when the back end has no texts, leaving the screen
        // flag untouched.
        if (_dataManager?.GetGameRewardPopupData() is not { } texts)
            return;
        // Set before the popup opens, so that the button's callback, which clears it, has the last
        // word.
        SetOnScreen(true);
        QFWeChatCustomPopup.ShowOneButton(texts.PopupDescriptionText, texts.PopupOKText, () => SetOnScreen(false));
    }

    public bool IsUserFollowing() => _dataManager?.IsUserFollowing() == true;

    public string UserInitialFollowDate_UTC() => _dataManager?.UserInitialFollowDate_UTC() ?? "";

    public bool IsWeChatSessionActive() => _isWeChatSessionActive;

    /// <summary>
    /// Before Initialize there is no SDK manager, and the callback is dropped without being called.
    /// </summary>
    public void AuthLoginWeChat(Action<string> callback) => _sdkManager?.TryAuthLogin(callback);

    /// <summary>
    /// True only if the SDK manager exists, which is why the methods guarded by it may use
    /// _sdkManager without a null check of their own.
    /// </summary>
    public bool IsWeChatAppInstalled() => _sdkManager?.IsWeChatAppInstalled() == true;

    public void OpenWeChat()
    {
        if (IsWeChatAppInstalled())
            _sdkManager!.TryOpenWeChatApp();
    }

    public void ShareImageToFriend(string data)
    {
        if (IsWeChatAppInstalled())
            _sdkManager!.ShareImageToFriend(data);
    }

    public void ShareImageToMoments(string data)
    {
        if (IsWeChatAppInstalled())
            _sdkManager!.ShareImageToMoments(data);
    }

    public void ShareImageUrlToFriend(string imageUrl)
    {
        if (IsWeChatAppInstalled())
            _sdkManager!.ShareImageUrlToFriend(imageUrl);
    }

    public void ShareImageUrlToMoments(string imageUrl)
    {
        if (IsWeChatAppInstalled())
            _sdkManager!.ShareImageUrlToMoments(imageUrl);
    }

    public void ShareUrlToFriend(string title, string description, string webPageUrl, string thumbImageUrl)
    {
        if (IsWeChatAppInstalled())
            _sdkManager!.ShareUrlToFriend(title, description, webPageUrl, thumbImageUrl);
    }

    public void ShareUrlToMoments(string title, string description, string webPageUrl, string thumbImageUrl)
    {
        if (IsWeChatAppInstalled())
            _sdkManager!.ShareUrlToMoments(title, description, webPageUrl, thumbImageUrl);
    }

    /// <summary>Whether it tried to open the mini program.</summary>
    public bool OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath)
    {
        // False covers a missing app and a module not yet initialised; true means only that the
        // request was handed to the SDK manager.
        if (!IsWeChatAppInstalled())
            return false;
        _sdkManager!.OpenWeChatMiniProgram(miniProgramId, miniProgramPath);
        return true;
    }

    public bool GetCrmEnabledStatus() => _dataManager?.GetCrmEnabledStatus() == true;

    /// <summary>
    /// Succeeds only if the app is installed, the SDK manager reports new data and that data is not
    /// empty. On each false answer data is an empty string.
    /// </summary>
    public bool TryGetNewWeChatLaunchAppData(out string data)
    {
        data = "";
        if (!IsWeChatAppInstalled() || !_sdkManager!.HasNewWeChatLaunchAppData())
            return false;
        data = _sdkManager.GetWeChatLaunchAppData();
        return data.Length > 0;
    }

    /// <summary>
    /// Unlike TryGetNewWeChatLaunchAppData, does not ask whether the data is new.
    /// </summary>
    public string GetCacheWeChatLaunchAppData() => IsWeChatAppInstalled() ? _sdkManager!.GetWeChatLaunchAppData() : "";

    public bool HasNewWeChatLaunchAppData() => _sdkManager?.HasNewWeChatLaunchAppData() == true;

    public IReadOnlyList<QFWeChatMiniProgramConfigData>? GetMiniProgramConfigs() =>
        _dataManager?.GetMiniProgramConfigs();

    private static void Log(string message) => QFWeChatLogger.Log(ClassName, message);

    private void SetOnScreen(bool onScreen)
    {
        _isOnScreen = onScreen;
        // Published on every call, even if the value is unchanged, so two closings in a row send
        // false twice.
        GetEvent<OnModuleOnScreenEvent>().Publish(ClassName, onScreen);
    }

    /// <summary>The conditions in order; the first that fails ends the attempt.</summary>
    private void TryShowWeChatPopup()
    {
        // TryAnimateInPopup must stay last, because it acts as well as answers: asked earlier, it
        // could bring up the popup although another condition forbids it.
        if (QFBase.IsOnScreen || !_dataManager!.HasRequirementsForPopup() || !_popupManager!.TryAnimateInPopup())
            return;
        SetOnScreen(true);
        // Counted only once the popup is up, so a blocked attempt does not add to the count.
        _dataManager.IncrementCurrentPopupShownCount();
        OnWeChatPopupShown?.Invoke();
    }

    private void RetryIfWaiting()
    {
        // Without the mark, arriving data never brings up the popup unasked.
        if (_popupManager!.IsWaitingToShow)
            TryShowWeChatPopup();
    }

    /// <summary>The module counts as active from the first picture or user-data answer, which may free an update prompt.</summary>
    private void MarkSessionActive()
    {
        if (_isWeChatSessionActive)
            return;
        _isWeChatSessionActive = true;
        // The helper is built after the data manager, so an answer that arrives while that manager
        // initialises finds none here.
        _runtimeHelper?.TryShowPendingAlert();
    }

    private void HandlePopupImageLoaded(byte[]? bytes)
    {
        MarkSessionActive();
        // The picture is handed over before the retry, so a waiting popup does not come up ahead
        // of it. Null bytes are passed on as they are.
        _popupManager!.UpdatePopupImage(bytes);
        RetryIfWaiting();
    }

    private void HandleUserDataUpdated()
    {
        MarkSessionActive();
        QFWeChatDataManager data = _dataManager!;
        // There are three outcomes. Without a game reward the first event goes out; with a reward
        // and parameters, the second; with a reward but no parameters, neither. The retry below
        // runs in all three.
        if (!data.IsGameReward())
            OnUserDataUpdatedWithNoGameRewards?.Invoke(IsUserFollowing(), data.GameParameters());
        else if (data.HasGameParameters())
            OnUserAndGameDataUpdated?.Invoke(IsUserFollowing(), data.GameParameters());
        RetryIfWaiting();
    }

    private void HandlePopupTapped()
    {
        if (QFWeChatBuildPlatformChecker.IsHuaweiPlatform())
            QFParentsLockManager.ForceShow(HandleParentsLockOutcome, accessPoint: null);
        else
            QFParentsLockManager.Show(HandleParentsLockOutcome, accessPoint: null);
    }

    private void HandleParentsLockOutcome(bool passed)
    {
        // A failed lock leaves the popup and the screen flag as they are.
        if (!passed)
            return;
        _popupManager!.TryAnimateOutPopup();
        QFWeChatPopupManager.ParentsLockSuccess();
        // The flow goes on in HandleSubscriptionConfirmed or HandleSubscriptionCancelled, which
        // Initialize attached to the SDK manager's events.
        _sdkManager!.TryOneTimeSubscriptionMessage();
    }

    /// <summary>A consent that cannot be registered leaves nothing on screen, so the module lets go of it.</summary>
    private void HandleSubscriptionConfirmed(string openId)
    {
        if (string.IsNullOrEmpty(openId) || _dataManager!.CMSData is null)
        {
            SetOnScreen(false);
            return;
        }
        // The flag is left alone while the request runs: completion leads to ShowOpenWeChatPopup,
        // and failure clears it through the handler attached in Initialize.
        _dataManager.RequestUserDataAfterAuthorization(openId);
    }

    private void HandleSubscriptionCancelled() => SetOnScreen(false);

    private void ShowOpenWeChatPopup()
    {
        // Without texts there is nothing to offer, so the flow ends here and the flag is cleared.
        if (_dataManager!.GetCustomPopupData() is not { } texts)
        {
            SetOnScreen(false);
            return;
        }
        QFWeChatCustomPopup.ShowTwoButton(
            texts.PopupDescriptionText,
            texts.PopupOKText,
            texts.PopupCloseText,
            openWeChat =>
            {
                if (openWeChat)
                    _sdkManager!.TryOpenWeChatApp();
                // Runs for both buttons, since either choice ends the flow.
                SetOnScreen(false);
            }
        );
    }

    private void ShowWeChatNotInstalledPopup()
    {
        // These texts come from the language module and not from the back end, so the notice does
        // not depend on received data.
        QFBaseLanguageManager texts = QFBaseLanguageManager.Instance;
        QFWeChatCustomPopup.ShowOneButton(
            texts.GetModuleLocalizedText(ClassName, QFWeChatCustomPopupConstStrings.WeChatNotInstalled),
            texts.GetModuleLocalizedText(ClassName, QFWeChatCustomPopupConstStrings.WeChatNotInstalledOKText),
            () => SetOnScreen(false)
        );
    }

    private static void HandleShareSucceed(QFWeChatSDKShareType type)
    {
        // Any other share type is ignored, and so is a success that comes while there is no proxy
        // instance to pass it on.
        switch (type)
        {
            case QFWeChatSDKShareType.ShareToMoments:
                QFBaseWeChatProxy.Instance?.SendShareToMomentsSucceedEvent();
                break;
            case QFWeChatSDKShareType.ShareToFriend:
                QFBaseWeChatProxy.Instance?.SendShareToFriendSucceedEvent();
                break;
        }
    }

    private void HandleOpenAppFromWeChat()
    {
        // SetOnScreen publishes every time, so the check avoids a needless false when nothing was
        // up.
        if (_isOnScreen)
            SetOnScreen(false);
    }

    private void HandleApplicationPause()
    {
        Log("HandleOnApplicationPause");
        // The SDK manager exists by now, as Initialize attaches this handler after building it.
        _sdkManager!.CheckActionBackFromWeChatApp();
    }

    private static void HandleScreenGranted(string key)
    {
        // The event carries a module's key, so keys of other modules are passed over. A grant is
        // only logged, since the module does not act on one.
        if (key == ClassName)
            Log("Module Granted");
    }

    private static void HandleScreenDenied(string key)
    {
        if (key == ClassName)
            Log("Module Denied");
    }
}
