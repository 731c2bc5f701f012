/*
 * Shows the About page and turns clicks on its links into events, leaving the opening of pages to
 * the subscriber. Initialize has to run before use: it wires the buttons, hides the page and finds
 * the version popup. Show and Hide then switch the page on and off, loading the icon and letting
 * it go, and Hide raises OnOverlayHidden whether it came from the close button or the back key.
 * Which links are offered depends on the data given to ShowLinks and, for account deletion, on the
 * account module.
 */
using QF.Base.Account;
using QF.MyCenter.Core.Data.About;
using QF.MyCenter.Core.UI;

namespace QF.MyCenter.SubServices.About.UI;

/// <summary>The About page: icon, version, and a button for each of the maker's links.</summary>
public sealed class AboutUsOverlay : Component, IBackKeyListener
{
    public required QFMyCenterUIButton _closeButton;
    public required QFMyCenterUIButton _brandIntroductionButton;
    public required QFMyCenterUIButton _writeReviewButton;
    public required QFMyCenterUIButton _privacyPolicyButton;
    public required QFMyCenterUIButton _newsletterButton;
    public required QFMyCenterUIButton _termOfServiceButton;
    public required QFMyCenterUIButton _howToDeleteAccountButton;
    public required Image _appIconRawImage;
    public required Button _versionNumberButton;
    public required Text _versionNumberText;

    private AboutUsVersionInfoPopup? _popup;
    /// <summary>
    /// Resource path of the icon; it stays blank when none was given, and Show then loads nothing.
    /// </summary>
    private string _iconResourcesPath = "";

    public event Action? OnBrandIntroductionButtonPressed;
    public event Action? OnWriteReviewButtonPressed;
    public event Action? OnPrivacyPolicyButtonPressed;
    public event Action? OnNewsLetterButtonPressed;
    public event Action? OnOverlayHidden;
    public event Action? OnBtnTermOfServicePressed;
    public event Action? OnBtnHowToDeleteAccountPressed;

    /// <summary>A page opened from here is on screen, and has the back key.</summary>
    public bool WebViewIsShowing { get; set; }

    float IBackKeyListener.BackKeyDepth => Object.GetInParents<Canvas>()?.Depth ?? 0;

    /// <summary>
    /// While an opened page is on top, the back key must not hide the overlay beneath it.
    /// </summary>
    bool IBackKeyListener.WantsBackKey => !WebViewIsShowing;

    public void Initialize()
    {
        foreach (QFMyCenterUIButton button in Object.GetAllInChildren<QFMyCenterUIButton>(includeInactive: true))
            button.Initialize();
        Object.KeepAcrossLoads();
        // Raises OnOverlayHidden too, so a subscriber that should not hear of this first hiding
        // subscribes after Initialize.
        Hide();
        _closeButton.AddOnClickListener(Hide);
        // The events are looked up at click time, so handlers added after Initialize are still
        // reached.
        _brandIntroductionButton.AddOnClickListener(() => OnBrandIntroductionButtonPressed?.Invoke());
        _writeReviewButton.AddOnClickListener(() => OnWriteReviewButtonPressed?.Invoke());
        _privacyPolicyButton.AddOnClickListener(() => OnPrivacyPolicyButtonPressed?.Invoke());
        _newsletterButton.AddOnClickListener(() => OnNewsLetterButtonPressed?.Invoke());
        _termOfServiceButton.AddOnClickListener(() => OnBtnTermOfServicePressed?.Invoke());
        _howToDeleteAccountButton.AddOnClickListener(() => OnBtnHowToDeleteAccountPressed?.Invoke());
        UpdateAccountState();
        // Off until SetAppIconImage gets a path, which is why that call has to come after
        // Initialize.
        _appIconRawImage.Object.Active = false;
        _popup = Object.GetInChildren<AboutUsVersionInfoPopup>(includeInactive: true);
        _popup?.Initialize();
        _versionNumberButton.Clicked += () => _popup?.Show();
        _versionNumberText.Value = Base.QFBase.Instance.RuntimeCoreData.buildInformationData.bundleVersion;
    }

    public void Show()
    {
        Object.Active = true;
        if (!string.IsNullOrWhiteSpace(_iconResourcesPath))
            _appIconRawImage.Sprite = Resources.Load<Sprite>(_iconResourcesPath);
    }

    public void Hide()
    {
        Object.Active = false;
        // Drops the reference to the picture while hidden; Show loads it again from the path.
        _appIconRawImage.Sprite = null;
        OnOverlayHidden?.Invoke();
    }

    public void SetAppIconImage(string pathInResources)
    {
        if (string.IsNullOrWhiteSpace(pathInResources))
            return;
        _appIconRawImage.Object.Active = true;
        _iconResourcesPath = pathInResources;
    }

    public void SetBackendDataIndicatorStateToReceived() => _popup?.SetPawToBackendDataReceivedColor();

    /// <summary>A link that the back end has not given, and that has no page of the build's own, is not offered.</summary>
    public void ShowLinks(QFMyCenterAboutData data)
    {
        _brandIntroductionButton.Object.Active = data.brandIntroductionURL != "";
        _newsletterButton.Object.Active = data.newsletterURL != "";
        _writeReviewButton.Object.Active = data.appReviewURL != "";
    }

    void IBackKeyListener.OnBackKeyUp() => Hide();

    /// <summary>
    /// Does nothing when ShowDeleteAccount was not subscribed; when it was, the account manager
    /// would otherwise keep calling a destroyed overlay.
    /// </summary>
    protected override void OnDestroy() =>
        QFBaseAccountProxyManager.Instance.OnAccountModuleOnline -= ShowDeleteAccount;

    private void UpdateAccountState()
    {
        // Hidden first, so the button stays away when accounts are disabled. If the module is not
        // online yet, its event shows the button later.
        _howToDeleteAccountButton.Object.Active = false;
        if (!Base.QFBase.Instance.RuntimeCoreData.accountInformationData.enabled)
            return;
        if (QFBaseAccountProxyManager.Instance.IsAccountModuleOnline())
            ShowDeleteAccount();
        else
            QFBaseAccountProxyManager.Instance.OnAccountModuleOnline += ShowDeleteAccount;
    }

    private void ShowDeleteAccount() => _howToDeleteAccountButton.Object.Active = true;
}
