namespace QF.Base.WeChat;

/// <summary>What the WeChat module offers the rest of the framework. Image data is Base64 text.</summary>
public interface IQFBaseWeChatProxy
{
    event Action? OnShareToFriendSucceed;
    event Action? OnShareToMomentsSucceed;

    void Initialize();
    bool IsWeChatAppInstalled();
    void OpenWeChatApp();
    void ShareImageToFriend(string data);
    void ShareImageToMoments(string data);
    void ShareImageUrlToFriend(string imageUrl);
    void ShareImageUrlToMoments(string imageUrl);
    void ShareUrlToFriend(string title, string description, string webPageUrl, string thumbImageUrl);
    void ShareUrlToMoments(string title, string description, string webPageUrl, string thumbImageUrl);

    /// <summary>False when it did not even try.</summary>
    bool OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath);
}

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

    public void OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath) =>
        Proxy?.OpenWeChatMiniProgram(miniProgramId, miniProgramPath);

    protected override void Connect(IQFBaseWeChatProxy proxy)
    {
        proxy.Initialize();
        proxy.OnShareToFriendSucceed += () => OnShareToFriendSucceed?.Invoke();
        proxy.OnShareToMomentsSucceed += () => OnShareToMomentsSucceed?.Invoke();
    }
}
