namespace QF.WeChat.Core.SDK;

/// <summary>One platform's door to the native WeChat plug-in. Answers come back through <see cref="QFWeChatSDKListener"/>.</summary>
public interface IQFWeChatSDKHelper
{
    /// <summary><paramref name="configData"/> is the JSON text of <see cref="QFWeChatSDKConfig"/>.</summary>
    void Initialize(string configData);
    void OneTimeSubscriptionMessage();
    void AuthLogin();
    void CheckActionBackFromWeChatApp();

    /// <summary><paramref name="data"/> is Base64 image text without a data-URI prefix.</summary>
    void ShareImageToFriend(string data);
    void ShareImageToMoments(string data);
    void ShareImageUrlToFriend(string imageUrl);
    void ShareImageUrlToMoments(string imageUrl);
    void ShareUrlToFriend(string title, string description, string webPageUrl, string thumbImageUrl);
    void ShareUrlToMoments(string title, string description, string webPageUrl, string thumbImageUrl);
    void OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath);
    bool IsWeChatAppInstalled();
    void OpenWeChatApp();
    string GetWeChatLaunchAppData();
    bool HasNewWeChatLaunchAppData();
}

public enum QFWeChatSDKShareType
{
    ShareToFriend = 0,
    ShareToMoments = 1,
}
