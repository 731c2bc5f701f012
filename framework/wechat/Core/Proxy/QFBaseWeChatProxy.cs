/*
 * Passes the framework's calls on to QFWeChat.Instance and carries share results the other way, as
 * events. The forwarding methods keep no state here, so their answers are those of the module at
 * the time of the call. Subscribers belong to the proxy object they subscribed to, so the success
 * methods must be called on that same object.
 */
using QF.Base.WeChat;

namespace QF.WeChat.Core.Proxy;

/// <summary>The WeChat module as the framework sees it. Before the module has started, it answers false and does nothing.</summary>
public sealed class QFBaseWeChatProxy : IQFBaseWeChatProxy
{
    public static QFBaseWeChatProxy? Instance { get; private set; }

    public event Action? OnShareToFriendSucceed;
    public event Action? OnShareToMomentsSucceed;

    /// <summary>
    /// The first proxy to be initialized stays the shared one; a later call, even on another
    /// object, leaves Instance unchanged.
    /// </summary>
    public void Initialize() => Instance ??= this;

    public bool IsWeChatAppInstalled() => QFWeChat.Instance.IsWeChatAppInstalled();

    public void OpenWeChatApp() => QFWeChat.Instance.OpenWeChat();

    public void ShareImageToFriend(string data) => QFWeChat.Instance.ShareImageToFriend(data);

    public void ShareImageToMoments(string data) => QFWeChat.Instance.ShareImageToMoments(data);

    public void ShareImageUrlToFriend(string imageUrl) => QFWeChat.Instance.ShareImageUrlToFriend(imageUrl);

    public void ShareImageUrlToMoments(string imageUrl) => QFWeChat.Instance.ShareImageUrlToMoments(imageUrl);

    public void ShareUrlToFriend(string title, string description, string webPageUrl, string thumbImageUrl) =>
        QFWeChat.Instance.ShareUrlToFriend(title, description, webPageUrl, thumbImageUrl);

    public void ShareUrlToMoments(string title, string description, string webPageUrl, string thumbImageUrl) =>
        QFWeChat.Instance.ShareUrlToMoments(title, description, webPageUrl, thumbImageUrl);

    public bool OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath) =>
        QFWeChat.Instance.OpenWeChatMiniProgram(miniProgramId, miniProgramPath);

    /// <summary>
    /// C# lets only the declaring class raise an event, so code outside reports a finished share
    /// through this method. Without subscribers nothing happens.
    /// </summary>
    public void SendShareToFriendSucceedEvent() => OnShareToFriendSucceed?.Invoke();

    public void SendShareToMomentsSucceedEvent() => OnShareToMomentsSucceed?.Invoke();
}
