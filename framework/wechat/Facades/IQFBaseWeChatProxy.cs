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
