using QF.MyCenter.Core.Data.NewsPage;

namespace QF.MyCenter.Core.NewsPage;

/// <summary>
/// Knows the news page of this run: each arrival of the back end's list moves the rotation on by one, which the
/// stored index carries over to the next start, and fetches that page's pictures.
/// </summary>
public sealed class NewsPageDataManager
{
    public const string NewsPageOrderIndexKey = "NewsPageOrderIndexKey";

    private const string ClassName = nameof(NewsPageDataManager);

    private QFMyCenterNewsPageData newsPageData = new();
    private NewsPageDataRequestProcessor _requestProcessor = new();
    private int _newsPageOrderIndex;

    /// <summary>The button's picture, and the sticker's if it has come; again when a later one comes.</summary>
    public event Action<byte[], byte[]?>? OnNewsPageIconAndStickerIconLoaded;

    private QFMyCenterNewsPageSingleData? CurrentPage =>
        newsPageData.newsPageList is { } pages && _newsPageOrderIndex >= 0 && _newsPageOrderIndex < pages.Count
            ? pages[_newsPageOrderIndex]
            : null;

    public void Initialize()
    {
        newsPageData = new();
        _requestProcessor = new();
        _requestProcessor.OnNewsPageIconAndPromptIconRequestComplete += (icon, sticker) =>
            OnNewsPageIconAndStickerIconLoaded?.Invoke(icon, sticker);
    }

    public void ApplyBackendData(QFMyCenterNewsPageData? newsPageData)
    {
        this.newsPageData = newsPageData ?? new();
        this.newsPageData.newsPageList ??= [];
        this.newsPageData.newsPageList.RemoveAll(page => page is null);
        ExcludeNewsPagesBasedOnInstalledApps();
        SetupNewsPageOrderIndex();
        if (CurrentPage is { } page)
            _requestProcessor.HandleRequestNewsPageIconAndStickerIcon(page);
    }

    public string GetNewsPageWebsiteUrl() => CurrentPage?.websiteUrl ?? "";

    public string GetNewsPageStickerTitle() => CurrentPage?.stickerTitle ?? "";

    public string GetNewsPageSpeechBubbleText() => CurrentPage?.speechBubbleText ?? "";

    public bool GetNewsPageStickerStatus() => CurrentPage?.stickerEnable == true;

    public bool GetNewsPageParentsLockOnEnter() => CurrentPage?.parentsLockOnEnter == true;

    public bool NewsPageShouldHideAfterVisit() => CurrentPage?.hideAfterVisit == true;

    /// <summary>Tells again of the pictures that have come, for a button made after they did.</summary>
    public void LoadNewsPageIconAndStickerIconFromCache()
    {
        if (_requestProcessor.GetNewsPageIconBytes() is { } icon)
            OnNewsPageIconAndStickerIconLoaded?.Invoke(icon, _requestProcessor.GetStickerIconBytes());
    }

    // The centre cannot ask the device which apps it has, so the list is empty and only a rule without apps would
    // drop a page, which the rule's own test excludes.
    private void ExcludeNewsPagesBasedOnInstalledApps()
    {
        List<string> installed = [];
        QFMyCenterLogger.Log(ClassName, "Found installed apps : \n" + string.Join("\n", installed));
        List<QFMyCenterNewsPageSingleData> pages = newsPageData.newsPageList;
        for (int i = pages.Count - 1; i >= 0; i--)
            if (
                pages[i].excludeBasedOnInstalledApps is { Count: > 0 } apps
                && apps.TrueForAll(app => installed.Contains(app))
            )
                pages.RemoveAt(i);
    }

    private void SetupNewsPageOrderIndex()
    {
        if (Preferences.Has(NewsPageOrderIndexKey))
        {
            _newsPageOrderIndex = Preferences.GetInt(NewsPageOrderIndexKey);
            // A stored value below zero is no page either, and must not be read as one.
            if (_newsPageOrderIndex < 0 || _newsPageOrderIndex >= newsPageData.newsPageList.Count)
                _newsPageOrderIndex = 0;
        }
        QFMyCenterLogger.Log(ClassName, "NewsPage index to show : " + _newsPageOrderIndex);
        Preferences.Set(NewsPageOrderIndexKey, _newsPageOrderIndex + 1);
    }
}
