/*
 * Fulfils the plug-in interface with empty actions and fixed answers, so callers need no platform
 * check of their own. The class is left open because QFWeChatSDKHelperAndroid inherits this
 * behaviour unchanged.
 */
namespace QF.WeChat.Core.SDK;

/// <summary>WeChat is not reached on this platform: it counts as not installed and nothing is ever answered.</summary>
public class QFWeChatSDKHelperIOS : IQFWeChatSDKHelper
{
    /// <summary>
    /// The configuration is ignored, so the callback names in it are not used.
    /// </summary>
    public void Initialize(string configData) { }

    public void OneTimeSubscriptionMessage() { }

    public void AuthLogin() { }

    public void CheckActionBackFromWeChatApp() { }

    public void ShareImageToFriend(string data) { }

    public void ShareImageToMoments(string data) { }

    public void ShareImageUrlToFriend(string imageUrl) { }

    public void ShareImageUrlToMoments(string imageUrl) { }

    public void ShareUrlToFriend(string title, string description, string webPageUrl, string thumbImageUrl) { }

    public void ShareUrlToMoments(string title, string description, string webPageUrl, string thumbImageUrl) { }

    public void OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath) { }

    /// <summary>
    /// Fixed at false, in line with OpenWeChatApp doing nothing.
    /// </summary>
    public bool IsWeChatAppInstalled() => false;

    public void OpenWeChatApp() { }

    /// <summary>
    /// Empty and not null, to match HasNewWeChatLaunchAppData, which reports nothing new.
    /// </summary>
    public string GetWeChatLaunchAppData() => "";

    public bool HasNewWeChatLaunchAppData() => false;
}
