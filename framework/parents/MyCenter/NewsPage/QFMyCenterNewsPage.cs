/*
 * Joins the data manager, the button and the web view's events into one news page. Launch makes
 * the button and subscribes; Dispose undoes both, while the data manager lives on and replays its
 * pictures at the next Launch. A tap leads through the parents' lock, if the page asks for it, to
 * EnterNewsPage and the web view, whose opened and closed events are matched by address.
 * IsOnScreen follows that path, and each branch that ends it without an open page has to set it
 * back.
 */
using QF.Base;
using QF.Base.ParentsLock;
using QF.Base.WebView;
using QF.MyCenter.Core.Data.NewsPage;

namespace QF.MyCenter.Core.NewsPage;

/// <summary>
/// The centre's news button and the page that it opens in the web view, usually behind the parents' lock. The
/// centre makes it once, launches it with each load and disposes of its button at each unload; what the back end
/// sent, and its pictures, stay for the run.
/// </summary>
public sealed class QFMyCenterNewsPage
{
    public const string ClassName = nameof(QFMyCenterNewsPage);

    /// <summary>The packaged button, with a <see cref="NewsPageUI"/> at its root.</summary>
    public const string NewsPageUIResourceName = "NewsPageUI";

    private readonly NewsPageDataManager _dataManager = new();
    private NewsPageUI? _newsPageUI;
    private NewsPageWebView? _newsPageWebView;
    /// <summary>
    /// Set when the first picture comes and kept through Dispose, so that a later Launch knows
    /// there is something to replay.
    /// </summary>
    private bool _newsPageDataLoaded;
    private bool _isLaunched;
    /// <summary>
    /// Dispose leaves this set, so a page that hides after a visit stays hidden through later
    /// launches of this object.
    /// </summary>
    private bool _hasBeenVisitedAndShouldHide;
    /// <summary>
    /// True between the opened and closed events of a view with this page's address. Other pages
    /// use the same events and leave it alone.
    /// </summary>
    private bool webViewShowsNewsPage;

    public QFMyCenterNewsPage()
    {
        _dataManager.Initialize();
        // Subscribed here, not in Launch, so that pictures which come before a launch are noted as
        // well.
        _dataManager.OnNewsPageIconAndStickerIconLoaded += HandleImagesLoaded;
    }

    /// <summary>The centre tells the module system again whether it is on screen.</summary>
    public event Action? OnUIToggled;

    /// <summary>From a tap on the button until its lock fails or its page has closed.</summary>
    public bool IsOnScreen { get; private set; }

    public static bool IsNewsPageEnabled() =>
        Host.Current.Platform != Platform.IOS || QFBaseVersionChecker.IsEqualOrHigheriOSVersionThan("10");

    public void Launch()
    {
        // A second call without a Dispose between would make another button and double the
        // subscriptions.
        if (_isLaunched || !IsNewsPageEnabled())
            return;
        _isLaunched = true;
        _newsPageUI = Resources.Require<SceneObject>(NewsPageUIResourceName).Require<NewsPageUI>();
        _newsPageUI.OnNewsPageEnter += OnNewsPageEnter;
        _newsPageUI.Initialize();

        // Asked anew at each link message, so the answer follows the view that is open at that
        // moment.
        _newsPageWebView = new NewsPageWebView(() => webViewShowsNewsPage && QFBaseWebView.IsOpen);
        _newsPageWebView.ToggleNewsPageWebViewEventSubscription(true);

        // Calls HandleImagesLoaded at once, which needs _isLaunched and _newsPageUI; both are set
        // above for that reason.
        if (_newsPageDataLoaded)
            _dataManager.LoadNewsPageIconAndStickerIconFromCache();

        QFBaseWebView.OnWebViewOpened += HandleWebViewOpened;
        QFBaseWebView.OnWebViewClosed += HandleWebViewClosed;
    }

    public void ApplyBackendData(QFMyCenterNewsPageData? newsPageData) => _dataManager.ApplyBackendData(newsPageData);

    public void AnimateInNewsPage()
    {
        if (_isLaunched && !_hasBeenVisitedAndShouldHide)
            TryShowNewsPage(false);
    }

    public void AnimateInNewsPageInstantly()
    {
        if (_isLaunched && !_hasBeenVisitedAndShouldHide)
            TryShowNewsPage(true);
    }

    public void AnimateOutNewsPage()
    {
        if (_isLaunched)
            TryHideNewsPage(false);
    }

    public void AnimateOutNewsPageInstantly()
    {
        if (_isLaunched)
            TryHideNewsPage(true);
    }

    public void TryShowNewsPage(bool instantly) => _newsPageUI?.TryShowNewsPageUI(instantly);

    public void TryHideNewsPage(bool instantly) => _newsPageUI?.TryHideNewsPageUI(instantly);

    public void ReturnToForeground() => _newsPageUI?.ReturnToForeground();

    public void SendToBackground() => _newsPageUI?.SendToBackground();

    public void Dispose()
    {
        if (!_isLaunched)
            return;
        // These events are static and would otherwise keep this object and call it after its
        // button is gone.
        QFBaseWebView.OnWebViewOpened -= HandleWebViewOpened;
        QFBaseWebView.OnWebViewClosed -= HandleWebViewClosed;
        _newsPageWebView?.ToggleNewsPageWebViewEventSubscription(false);
        _newsPageWebView = null;
        if (_newsPageUI is { } ui)
        {
            ui.OnNewsPageEnter -= OnNewsPageEnter;
            ui.Dispose();
            ui.Object.DestroyNow();
        }
        _newsPageUI = null;
        _isLaunched = false;
        (webViewShowsNewsPage, IsOnScreen) = (false, false);
    }

    private void HandleImagesLoaded(byte[] newsPageIcon, byte[]? stickerIcon)
    {
        _newsPageDataLoaded = true;
        // Without a button the pictures stay in the data manager until Launch asks for them.
        if (!_isLaunched || _newsPageUI is not { } ui)
            return;
        // Both pictures go in before SetUpUI, which shows the sticker only if its texture is
        // there. This runs again when a later picture comes.
        ui.SetNewsPageButtonIcon(newsPageIcon);
        ui.SetStickerIcon(stickerIcon);
        ui.SetUpUI(
            _dataManager.GetNewsPageStickerStatus(),
            _dataManager.GetNewsPageStickerTitle(),
            _dataManager.GetNewsPageSpeechBubbleText()
        );
        // A show that was asked for before the picture came is carried out now, with its
        // animation.
        if (ui.IsWaitingToShow)
            ui.TryShowNewsPageUI(false);
    }

    private void OnNewsPageEnter()
    {
        if (QFBase.IsOnScreen)
            return;
        // Set before the lock appears, so that the time spent at the lock counts as on screen too.
        SetOnScreen(true);
        if (!_dataManager.GetNewsPageParentsLockOnEnter())
        {
            EnterNewsPage();
            return;
        }
        QFParentsLockManager.Show(
            (bool passed) =>
            {
                // The lock may answer after Dispose. The page is then not opened, even if the lock
                // was passed.
                if (passed && _isLaunched)
                    EnterNewsPage();
                else
                    SetOnScreen(false);
            },
            QFMyCenterAccessPoints.NewsPage
        );
    }

    private void EnterNewsPage()
    {
        if (_dataManager.NewsPageShouldHideAfterVisit())
        {
            // Set before the view opens, so that the button is already gone when the grown-up
            // comes back from the page.
            _hasBeenVisitedAndShouldHide = true;
            AnimateOutNewsPageInstantly();
        }
        // HandleWebViewOpened has to run within this call, since the flag that it sets is read
        // straight after.
        QFBaseWebView.OpenWebView(_dataManager.GetNewsPageWebsiteUrl());

        // Handed to the system's browser, refused, or kept out by a view already open: no view will close for it.
        if (!webViewShowsNewsPage)
            SetOnScreen(false);
    }

    private void HandleWebViewOpened(string url)
    {
        if (!IsNewsPageAddress(url))
            return;
        webViewShowsNewsPage = true;
        IsOnScreen = true;
    }

    private void HandleWebViewClosed(string initialUrl)
    {
        if (!IsNewsPageAddress(initialUrl))
            return;
        webViewShowsNewsPage = false;
        SetOnScreen(false);
    }

    /// <summary>
    /// The match is exact, by letter case too. Without a current page there is no address, and the
    /// length test keeps that from matching a view opened without one.
    /// </summary>
    private bool IsNewsPageAddress(string url) =>
        url.Length > 0 && string.Equals(url, _dataManager.GetNewsPageWebsiteUrl(), StringComparison.Ordinal);

    private void SetOnScreen(bool onScreen)
    {
        IsOnScreen = onScreen;
        OnUIToggled?.Invoke();
    }
}
