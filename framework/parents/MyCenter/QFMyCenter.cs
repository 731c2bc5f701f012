/*
 * Runs the centre from set-up to removal. Initialize builds the sub-services and the optional
 * popup and subscribes to back-end data and to services opening and closing; it must come before
 * LoadMyCenter, which creates the interface and lets services register. Registrations arrive as
 * events, and the handlers pass them on to _ui. When a service opens, the page steps aside, and it
 * returns when the service closes. UnloadMyCenter undoes the load but not the initialisation, so
 * the centre can be loaded again. _moduleLoaded gates showing, hiding and the on-screen state.
 */
using QF.Base;
using QF.Base.Data;
using QF.Base.Language;
using QF.Base.OrientationController;
using QF.MyCenter.Core.Data;
using QF.MyCenter.Core.NewsPage;
using QF.MyCenter.Core.UI;
using QF.MyCenter.MarketingPopup;
using QF.MyCenter.SubServices;
using QF.MyCenter.SubServices.About;
using QF.MyCenter.SubServices.Support;

namespace QF.MyCenter;

/// <summary>
/// The parents' centre: behind the parents' lock, a full-screen page of services in two rows. It owns the frame,
/// the news button, About and Support; every other service joins it through the service events.
/// </summary>
[DeclarationOrder(50)]
public sealed class QFMyCenter : IQFBaseModuleProxy
{
    public const string ClassName = "QFMyCenter";
    public const string UIObjectLandscapeName = "QFMyCenterUI_Landscape";
    public const string UIObjectPortraitName = "QFMyCenterUI_Portrait";

    private QFMyCenterUI? _ui;
    private QFMyCenterNewsPage? _newsPage;
    private QFMyCenterAboutUsSubService? _aboutUs;
    private QFMyCenterSupportSubService? _support;
    private QFMyCenterMarketingPopup? _marketingPopup;
    /// <summary>
    /// Holds just About and Support, and is read only to tell whether one of them is on screen.
    /// </summary>
    private List<IQFMyCenterSubService> _subServices = [];
    private bool _isInitialized;
    private bool _moduleLoaded;
    /// <summary>
    /// True from a successful move to the background until the move back or an unload.
    /// </summary>
    private bool _isInBackground;

    /// <summary>Until the framework initialises the module, an idle one on which every operation does nothing.</summary>
    public static QFMyCenter Instance { get; private set; } = new();

    internal QFMyCenterUI? UI => _ui;

    private static MyCenterInformationData Configuration => QFBase.Instance.RuntimeCoreData.myCenterInformationData;

    public void Initialize()
    {
        // A second call would subscribe the handlers twice and replace sub-services already in
        // use.
        if (_isInitialized)
            return;
        Instance = this;
        Configuration.apiVersion = QFMyCenterAPIVersion.APIVersion;
        _newsPage = new QFMyCenterNewsPage();
        _aboutUs = new QFMyCenterAboutUsSubService();
        _support = new QFMyCenterSupportSubService();
        _subServices = [_aboutUs, _support];
        // The popup is optional: it needs the setting and at least one created instance, of which
        // the first is taken. Otherwise _marketingPopup stays null, and its uses skip it.
        if (
            Configuration.marketingPopupEnabled
            && QFBaseReflectionHelper.CreateInstance<QFMyCenterMarketingPopup>(typeof(QFMyCenterMarketingPopup))
                is [var popup, ..]
        )
        {
            _marketingPopup = popup;
            popup.Initialize();
            popup.OnAndroidBackButtonPressed += HandleBackKey;
            QFMyCenterLogger.Log(ClassName, $"Initializing Promotional Popup: {popup.GetType().Name}");
        }
        _isInitialized = true;
        QFMyCenterLogger.Log(ClassName, "Initialized.");
        // These three subscriptions belong to initialisation, not to a load: back-end data can
        // reach the sub-services before the interface exists, and unloading leaves them in place.
        GetEvent<OnMyCenterDataReceivedEvent>().Subscribe(HandleBackendData);
        GetEvent<OnServiceOpened>().Subscribe(HandleServiceOpened);
        GetEvent<OnServiceClosed>().Subscribe(HandleServiceClosed);
        // The module reports itself initialised only from this callback, once its texts are
        // loaded.
        QFBaseLanguageManager.Instance.LoadModuleLanguage(
            ClassName,
            () => GetEvent<OnModuleInitializedEvent>().Publish(ClassName)
        );
    }

    public void Launch()
    {
        LoadMyCenter();
        GetEvent<OnModuleLaunchedEvent>().Publish(ClassName);
    }

    public string GetModuleKey() => ClassName;

    /// <summary>
    /// A pending parents' lock counts as on screen, because the interface sets IsShowing at the
    /// tap. An unloaded module is off screen whatever its parts say.
    /// </summary>
    public bool IsModuleOnScreen() =>
        _moduleLoaded
        && (
            _ui is { IsShowing: true }
            || _subServices.Exists(service => service.IsShowing)
            || _newsPage is { IsOnScreen: true }
            || _marketingPopup is { IsOnScreen: true }
        );

    public bool IsModuleInTheBackground() => _isInBackground;

    public bool TryMoveModuleToScreen()
    {
        // The flag changes only if the page really toggled, so a refused move leaves the state
        // untouched and returns false.
        if (!_isInBackground || !TryToggleFullScreenOverlay(true))
            return false;
        _isInBackground = false;
        _ui?.ReturnToForeground();
        _newsPage?.ReturnToForeground();
        return true;
    }

    public bool TryMoveModuleToBackground()
    {
        // Only a showing page can go to the background: with IsShowing already false the toggle
        // refuses. The buttons are put away after the page, so that the camera they share with it
        // can switch off.
        if (_isInBackground || !TryToggleFullScreenOverlay(false))
            return false;
        _isInBackground = true;
        _ui?.SendToBackground();
        _newsPage?.SendToBackground();
        return true;
    }

    /// <summary>Shows the centre's button and the news button, growing.</summary>
    public void ShowMyCenter() => ToggleButton(show: true, instantly: false);

    public void ShowMyCenterInstantly() => ToggleButton(show: true, instantly: true);

    public void HideMyCenter() => ToggleButton(show: false, instantly: false);

    public void HideMyCenterInstantly() => ToggleButton(show: false, instantly: true);

    /// <summary>As a tap on the centre's button, lock included.</summary>
    public void TryOpenMyCenter()
    {
        // IsShowing is already true while the lock is pending, so a second request does not raise
        // a second lock.
        if (_moduleLoaded && _ui is { IsShowing: false } ui)
            ui.OnOpenCenterButtonPressed();
    }

    public void CloseMyCenter() => TryToggleFullScreenOverlay(false);

    public void AnimateInNewsPage(bool instantly)
    {
        if (instantly)
            _newsPage?.AnimateInNewsPageInstantly();
        else
            _newsPage?.AnimateInNewsPage();
    }

    public void AnimateOutNewsPage(bool instantly)
    {
        if (instantly)
            _newsPage?.AnimateOutNewsPageInstantly();
        else
            _newsPage?.AnimateOutNewsPage();
    }

    public void LoadMyCenter()
    {
        // _newsPage, _aboutUs and _support are set by Initialize, which is what makes the
        // null-forgiving calls below hold.
        if (!_isInitialized || _moduleLoaded)
            return;
        // Subscribed before the sub-services launch: Support publishes its button from within
        // Launch, and an event sent earlier would find no handler.
        GetEvent<OnPrimaryServiceInitialized>().Subscribe(HandlePrimaryService);
        GetEvent<OnSecondaryServiceInitialized>().Subscribe(HandleSecondaryService);
        GetEvent<OnCustomSecondaryServiceInitialized>().Subscribe(HandleCustomSecondaryService);
        GetEvent<OnServiceRemovalRequested>().Subscribe(HandleServiceRemoval);

        // The orientation is read once per load and picks the layout. _ui must be set before the
        // launches below, since the registration handlers silently drop a service while it is
        // null.
        _ui = Resources
            .Require<SceneObject>(
                QFBaseOrientationController.Instance.IsLandscape ? UIObjectLandscapeName : UIObjectPortraitName
            )
            .Require<QFMyCenterUI>();
        _ui.OnParentsLockToggled += PublishOnScreen;
        _ui.OnHideFullScreenOverlay += PublishOnScreen;
        _ui.OnShowFullScreenOverlay += ShowMarketingPopup;
        _ui.OnAndroidBackButtonPressed += HandleBackKey;
        _ui.Initialize();

        _newsPage!.Launch();
        _newsPage.OnUIToggled += PublishOnScreen;

        _aboutUs!.Launch();
        _support!.Launch();
        // Set before the event, so that its listeners already find the module loaded.
        _moduleLoaded = true;
        GetEvent<OnAllServicesCanEnable>().Publish();
    }

    /// <summary>Removes the centre with every service in it, until the next launch.</summary>
    public void UnloadMyCenter()
    {
        if (!_moduleLoaded)
            return;
        // Cleared first, so that a service closing during the teardown cannot bring the page back:
        // HandleServiceClosed then finds the module unloaded.
        _moduleLoaded = false;
        GetEvent<OnPrimaryServiceInitialized>().Unsubscribe(HandlePrimaryService);
        GetEvent<OnSecondaryServiceInitialized>().Unsubscribe(HandleSecondaryService);
        GetEvent<OnCustomSecondaryServiceInitialized>().Unsubscribe(HandleCustomSecondaryService);
        GetEvent<OnServiceRemovalRequested>().Unsubscribe(HandleServiceRemoval);
        GetEvent<OnAllServicesDisabled>().Publish();
        if (_ui is { } ui)
        {
            // Hidden directly, since TryToggleFullScreenOverlay refuses once _moduleLoaded is
            // false. The handlers are still attached here, so the hiding also publishes that the
            // module is off screen.
            if (ui.IsOverlayOpen)
            {
                ui.HideFullScreenOverlay();
                GetEvent<OnServicesCanUnload>().Publish();
            }
            ui.OnParentsLockToggled -= PublishOnScreen;
            ui.OnHideFullScreenOverlay -= PublishOnScreen;
            ui.OnShowFullScreenOverlay -= ShowMarketingPopup;
            ui.OnAndroidBackButtonPressed -= HandleBackKey;
        }
        if (_newsPage is { } newsPage)
        {
            newsPage.OnUIToggled -= PublishOnScreen;
            newsPage.Dispose();
        }
        // With _ui null, late registrations and removals do nothing.
        _ui?.Dispose();
        _ui = null;
        _isInBackground = false;
    }

    private void ToggleButton(bool show, bool instantly)
    {
        if (!_moduleLoaded)
            return;
        _ui?.ToggleSettingsButton(show, instantly);
        if (show)
            AnimateInNewsPage(instantly);
        else
            AnimateOutNewsPage(instantly);
    }

    /// <summary>
    /// Returns true only when the page changed. Asking for the state that IsShowing already has is
    /// refused, so the load and unload events are not repeated.
    /// </summary>
    private bool TryToggleFullScreenOverlay(bool enable)
    {
        if (!_moduleLoaded || _ui is not { } ui || ui.IsShowing == enable)
            return false;
        if (enable)
        {
            ui.ShowFullScreenOverlay();
            // Published by hand because showing raises only the popup's handler, whereas hiding
            // raises OnHideFullScreenOverlay, which already leads to PublishOnScreen.
            PublishOnScreen();
            GetEvent<OnServicesCanLoad>().Publish();
        }
        else
        {
            ui.HideFullScreenOverlay();
            GetEvent<OnServicesCanUnload>().Publish();
        }
        return true;
    }

    /// <summary>
    /// Support sets its IsShowing before it publishes this, so hiding the page still reports the
    /// module as on screen: the service has taken the page's place.
    /// </summary>
    private void HandleServiceOpened(string id)
    {
        TryToggleFullScreenOverlay(false);
        QFLogger.Log(id + " is on screen.");
    }

    private void HandleServiceClosed(string id)
    {
        // The page comes back only if it is not showing already and the module is still loaded.
        TryToggleFullScreenOverlay(true);
        QFLogger.Log(id + " is off screen.");
    }

    /// <summary>The key closes a marketing popup first, and the page only once none is on it.</summary>
    private void HandleBackKey()
    {
        if (_marketingPopup is { IsOnScreen: true } popup)
            popup.HidePopup();
        else
            TryToggleFullScreenOverlay(false);
    }

    /// <summary>
    /// Runs at each showing of the page, also when it returns after a service closes.
    /// </summary>
    private void ShowMarketingPopup() => _marketingPopup?.ShowPopup();

    private void PublishOnScreen() => GetEvent<OnModuleOnScreenEvent>().Publish(ClassName, IsModuleOnScreen());

    private void HandlePrimaryService(string id, int order, RectTransform content) =>
        _ui?.AddPrimaryService(id, order, content);

    private void HandleSecondaryService(string id, int order, RectTransform content, Action tap)
    {
        // A packaged order replaces the requested one: Support asks for 40, but an entry named
        // "Support" with order 10 puts it at 10. Without an entry it keeps 40. Primary and custom
        // services skip this lookup.
        if (QFMyCenterServicesLayoutUtils.TryGetOrderBySubServicesID(id, out int packaged))
            order = packaged;
        _ui?.AddSecondaryServiceButton(id, order, content, tap);
    }

    private void HandleCustomSecondaryService(string id, int order, RectTransform content) =>
        _ui?.AddCustomSecondaryServiceButton(id, order, content);

    private void HandleServiceRemoval(string id) => _ui?.RemoveServiceObject(id);

    private void HandleBackendData(string json)
    {
        QFMyCenterLogger.Log(ClassName, "Backend data received");
        try
        {
            // Parsing comes before the first change, so unreadable data leaves the earlier
            // settings standing. The version is recorded last, only after the three parts have
            // taken their data.
            QFMyCenterData data = Json.Read<QFMyCenterData>(json);
            _aboutUs?.ApplyBackendData(data.aboutData);
            _support?.ApplyBackendData(data.supportData);
            _newsPage?.ApplyBackendData(data.newsPageData);
            Configuration.cmsDataVersion = data.cmsDataVersion;
        }
        catch (Exception failure)
        {
            QFMyCenterLogger.LogError(ClassName, "Failed to parse Backend data. " + failure);
        }
    }
}
