/*
 * Passes WeChat questions and share requests to the connected module, and answers false or does
 * nothing while there is none. Connect initialises the module and relays its two share events
 * through the events declared here.
 */
namespace QF.Base.WeChat;

public sealed class QFBaseWeChatProxyManager : QFBaseProxyManager<IQFBaseWeChatProxy>
{
    public event Action? OnShareToFriendSucceed;
    public event Action? OnShareToMomentsSucceed;

    public static QFBaseWeChatProxyManager Instance { get; } = new();

    public bool IsWeChatAppInstalled() => Proxy?.IsWeChatAppInstalled() == true;

    public void OpenWeChatApp() => Proxy?.OpenWeChatApp();

    public void ShareImageToFriend(string data) => Proxy?.ShareImageToFriend(data);

    public void ShareImageToMoments(string data) => Proxy?.ShareImageToMoments(data);

    public void ShareImageUrlToFriend(string imageUrl) => Proxy?.ShareImageUrlToFriend(imageUrl);

    public void ShareImageUrlToMoments(string imageUrl) => Proxy?.ShareImageUrlToMoments(imageUrl);

    public void ShareUrlToFriend(string title, string description, string webPageUrl, string thumbImageUrl) =>
        Proxy?.ShareUrlToFriend(title, description, webPageUrl, thumbImageUrl);

    public void ShareUrlToMoments(string title, string description, string webPageUrl, string thumbImageUrl) =>
        Proxy?.ShareUrlToMoments(title, description, webPageUrl, thumbImageUrl);

    /// <summary>
    /// Drops the module's answer, so a caller here does not learn whether an attempt was made.
    /// </summary>
    public void OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath) =>
        Proxy?.OpenWeChatMiniProgram(miniProgramId, miniProgramPath);

    protected override void Connect(IQFBaseWeChatProxy proxy)
    {
        proxy.Initialize();
        // The lambda looks up the event at each raise, so listeners added after Connect still hear
        // of a successful share.
        proxy.OnShareToFriendSucceed += () => OnShareToFriendSucceed?.Invoke();
        proxy.OnShareToMomentsSucceed += () => OnShareToMomentsSucceed?.Invoke();
    }
}
