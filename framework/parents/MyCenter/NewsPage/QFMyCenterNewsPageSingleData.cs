namespace QF.MyCenter.Core.Data.NewsPage;

/// <summary>One news page: the picture of its button, its sticker and bubble, and the page that the button opens.</summary>
public sealed class QFMyCenterNewsPageSingleData
{
    public string websiteUrl = "";
    public string iconUrl = "";

    /// <summary>A page that does not say is guarded.</summary>
    public bool parentsLockOnEnter = true;

    public bool hideAfterVisit;

    /// <summary>Bundle ids: the page is dropped when every one of them is on the device.</summary>
    public List<string> excludeBasedOnInstalledApps = [];

    public string stickerTitle = "";
    public string stickerImageUrl = "";
    public bool stickerEnable;

    /// <summary>Empty shows no bubble.</summary>
    public string speechBubbleText = "";
}
