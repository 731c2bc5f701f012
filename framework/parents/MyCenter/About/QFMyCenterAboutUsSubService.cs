/*
 * Creates the About overlay, announces its entry button to the centre and opens the page behind a
 * tapped link. Launch builds the overlay, wires its events to the handlers here, and publishes
 * Open as the callback for the entry button. ApplyBackendData may run before or after it,
 * replacing the addresses and storing them for a later start. Opening and hiding the overlay set
 * IsShowing, switch multi-touch off and back, and publish the matching service event.
 * HandleAllServicesDisabled takes down the overlay and its subscriptions.
 */
using QF.Base;
using QF.Base.Data;
using QF.Base.OrientationController;
using QF.Base.ServiceImplementer;
using QF.Base.WebView;
using QF.MyCenter.Core.Data.About;
using QF.MyCenter.Pages;
using QF.MyCenter.SubServices.About.Analytics;
using QF.MyCenter.SubServices.About.UI;

namespace QF.MyCenter.SubServices.About;

/// <summary>The About page: the app's icon and version, and the maker's links. It keeps the back end's addresses.</summary>
public sealed class QFMyCenterAboutUsSubService : IQFMyCenterSubService, IServiceImplementer
{
    public const string ClassName = "QFMyCenterAboutUsSubService";
    public const string AboutUsButtonContentName = "AboutUsButtonContent";
    public const string UIObjectLandscapeName = "AboutUsOverlay_Landscape";
    public const string UIObjectPortraitName = "AboutUsOverlay_Portrait";

    /// <summary>
    /// Starts with empty addresses, so the link handlers have an object to read before any data
    /// arrives.
    /// </summary>
    private QFMyCenterAboutData _aboutData = new();
    private RectTransform? _aboutButtonContent;
    private AboutUsOverlay? _aboutUsOverlay;
    private bool _backendDataReceived;
    /// <summary>
    /// What Input.MultiTouchEnabled was before Open switched it off, to be put back on closing.
    /// </summary>
    private bool _multiTouchStateWhenOpened = true;

    public string ServiceName => "AboutUs";
    public int ServiceOrder => 10;
    public bool IsShowing { get; private set; }

    public static string DefaultPrivacyURL => QFMyCenterPages.OnSite(BuildSettings.Current.webSite, "/privacy");
    public static string DefaultTermOfServiceUrl => QFMyCenterPages.OnSite(BuildSettings.Current.webSite, "/terms");

    public static string DefaultHowToDeleteAccountUrl =>
        QFMyCenterPages.OnSite(BuildSettings.Current.webSite, "/about/delete.html");

    internal QFMyCenterAboutData AboutData => _aboutData;

    public void Launch()
    {
        // The orientation is read once here, and the overlay keeps that form until the services
        // are disabled.
        _aboutUsOverlay = Resources
            .Require<SceneObject>(
                QFBaseOrientationController.Instance.IsLandscape ? UIObjectLandscapeName : UIObjectPortraitName
            )
            .Require<AboutUsOverlay>();
        // Initialize hides the overlay, which raises OnOverlayHidden. It therefore runs before
        // HandleOverlayHidden is subscribed; otherwise OnServiceClosed would go out for a page
        // that had not been opened.
        _aboutUsOverlay.Initialize();
        _aboutUsOverlay.OnBrandIntroductionButtonPressed += OpenBrandIntroduction;
        _aboutUsOverlay.OnWriteReviewButtonPressed += OpenReview;
        _aboutUsOverlay.OnPrivacyPolicyButtonPressed += OpenPrivacyPolicy;
        _aboutUsOverlay.OnNewsLetterButtonPressed += OpenNewsletter;
        _aboutUsOverlay.OnBtnTermOfServicePressed += OpenTermsOfService;
        _aboutUsOverlay.OnBtnHowToDeleteAccountPressed += OpenHowToDeleteAccount;
        _aboutUsOverlay.OnOverlayHidden += HandleOverlayHidden;
        _aboutUsOverlay.SetAppIconImage(QFBase.Instance.RuntimeCoreData.myCenterInformationData.appIconPath);
        // Data that came before Launch found no overlay to mark, so the mark is made up for here.
        if (_backendDataReceived)
            _aboutUsOverlay.SetBackendDataIndicatorStateToReceived();

        _aboutButtonContent = Resources.Require<SceneObject>(AboutUsButtonContentName).RectTransform;
        GetEvent<OnAllServicesDisabled>().Subscribe(HandleAllServicesDisabled);
        GetEvent<OnSecondaryServiceInitialized>().Publish(ServiceName, ServiceOrder, _aboutButtonContent, Open);
        ReadStoredData();
        // Comes after ReadStoredData, so that the buttons follow the stored addresses and not the
        // initial empty ones.
        _aboutUsOverlay.ShowLinks(_aboutData);
    }

    public void ApplyBackendData(QFMyCenterAboutData aboutData)
    {
        _aboutData = aboutData;
        _backendDataReceived = true;
        // Without an overlay, before Launch or after the services are disabled, the data is still
        // kept and stored.
        _aboutUsOverlay?.SetBackendDataIndicatorStateToReceived();
        _aboutUsOverlay?.ShowLinks(aboutData);
        Preferences.Set(ClassName, Json.Write(aboutData));
        Preferences.Save();
    }

    // Damaged stored data is only logged: it must not stop the centre from loading at every start.
    private void ReadStoredData()
    {
        string stored = Preferences.GetString(ClassName);
        if (string.IsNullOrWhiteSpace(stored))
            return;
        try
        {
            // If this throws, the assignment does not happen and _aboutData keeps its earlier
            // value.
            _aboutData = Json.Read<QFMyCenterAboutData>(stored);
        }
        catch (System.Text.Json.JsonException failure)
        {
            QFMyCenterLogger.LogError(
                ClassName,
                "The stored about data does not read, the defaults stay: " + failure.Message
            );
        }
    }

    private void Open()
    {
        _aboutUsOverlay?.Show();
        IsShowing = true;
        GetEvent<OnServiceOpened>().Publish(ServiceName);
        // Saved before the next line switches it off, since HandleOverlayHidden restores from this
        // value.
        _multiTouchStateWhenOpened = Input.MultiTouchEnabled;
        Input.MultiTouchEnabled = false;
    }

    private void HandleOverlayHidden()
    {
        Input.MultiTouchEnabled = _multiTouchStateWhenOpened;
        // Cleared before publishing, so a subscriber that looks at IsShowing finds the page
        // closed.
        IsShowing = false;
        GetEvent<OnServiceClosed>().Publish(ServiceName);
    }

    private void HandleAllServicesDisabled()
    {
        GetEvent<OnAllServicesDisabled>().Unsubscribe(HandleAllServicesDisabled);
        _aboutButtonContent = null;
        if (_aboutUsOverlay is not { } overlay)
            return;
        overlay.OnBrandIntroductionButtonPressed -= OpenBrandIntroduction;
        overlay.OnWriteReviewButtonPressed -= OpenReview;
        overlay.OnPrivacyPolicyButtonPressed -= OpenPrivacyPolicy;
        overlay.OnNewsLetterButtonPressed -= OpenNewsletter;
        overlay.OnBtnTermOfServicePressed -= OpenTermsOfService;
        overlay.OnBtnHowToDeleteAccountPressed -= OpenHowToDeleteAccount;
        overlay.OnOverlayHidden -= HandleOverlayHidden;
        // OnOverlayHidden is no longer heard at this point, so an open page has its multi-touch
        // setting put back by hand. OnServiceClosed is not published on this path.
        if (IsShowing)
        {
            Input.MultiTouchEnabled = _multiTouchStateWhenOpened;
            IsShowing = false;
        }
        // A web page may still be open, and its closing must not call back into this service.
        // Removing a handler that is not subscribed does nothing.
        QFBaseWebView.OnWebViewClosed -= HandleWebViewClosed;
        overlay.Object.DestroyNow();
        _aboutUsOverlay = null;
    }

    private void OpenBrandIntroduction()
    {
        AboutUsAnalytics.SendMyCenterAboutQFTapEvent();
        OpenPage(_aboutData.brandIntroductionURL, null);
    }

    private void OpenNewsletter()
    {
        AboutUsAnalytics.SendMyCenterNewsletterTapEvent();
        OpenPage(_aboutData.newsletterURL, null);
    }

    /// <summary>
    /// Goes to the store without OpenPage, so the overlay keeps the back key. An empty address is
    /// logged by the helper and opens nothing.
    /// </summary>
    private void OpenReview()
    {
        AboutUsAnalytics.SendMyCenterWriteReviewTapEvent();
        AboutUsAppReviewHelper.TryOpenAppPageInStore(_aboutData.appReviewURL, _aboutData.platformAppStorePackageName);
    }

    private void OpenPrivacyPolicy()
    {
        AboutUsAnalytics.SendMyCenterPrivacyPolicyTapEvent();
        OpenPage(WithDefault(_aboutData.privacyURL, DefaultPrivacyURL, "privacyURL"), QFMyCenterPages.Privacy);
    }

    private void OpenTermsOfService()
    {
        AboutUsAnalytics.SendMyCenterTermOfServiceTapEvent();
        OpenPage(
            WithDefault(_aboutData.termOfServiceUrl, DefaultTermOfServiceUrl, "termOfServiceUrl"),
            QFMyCenterPages.Terms
        );
    }

    private void OpenHowToDeleteAccount()
    {
        AboutUsAnalytics.SendMyCenterHowToDeleteAccountTapEvent();
        OpenPage(
            WithDefault(_aboutData.howToDeleteAccountUrl, DefaultHowToDeleteAccountUrl, "howToDeleteAccountUrl"),
            null
        );
    }

    /// <summary>
    /// Only null or empty counts as missing here; a blank made of spaces is passed on, and OpenPage
    /// tests for that.
    /// </summary>
    private static string WithDefault(string address, string fallback, string name)
    {
        if (!string.IsNullOrEmpty(address))
            return address;
        QFMyCenterLogger.Log(ClassName, name + " is empty in CMS.");
        return fallback;
    }

    // Without an address the build's own page stands in, where it has one. A page that went to the system's browser,
    // or that the web view refused, leaves nothing on screen, so the overlay does not count it as showing.
    private void OpenPage(string address, string? packagedPage)
    {
        if (_aboutUsOverlay is not { } overlay)
            return;
        overlay.WebViewIsShowing = true;
        if (string.IsNullOrWhiteSpace(address) && packagedPage is not null)
        {
            QFMyCenterPages.Show(packagedPage, () => overlay.WebViewIsShowing = false);
            return;
        }
        // Subscribed before opening, so a close raised during OpenWebView is not missed. If
        // nothing is open afterwards, the handler is called directly, which removes the
        // subscription and gives the back key to the overlay again.
        QFBaseWebView.OnWebViewClosed += HandleWebViewClosed;
        QFBaseWebView.OpenWebView(address);
        if (!QFBaseWebView.IsOpen)
            HandleWebViewClosed(address);
    }

    private void HandleWebViewClosed(string _)
    {
        QFBaseWebView.OnWebViewClosed -= HandleWebViewClosed;
        _aboutUsOverlay?.WebViewIsShowing = false;
    }
}
