/*
 * Stands in for the native plug-in by writing each action and its arguments to the log through one
 * private helper. No action leads to a callback, so code that waits for a login, share or
 * subscription answer gets none from here. The queries return fixed values: not installed, and no
 * launch data.
 */
namespace QF.WeChat.Core.SDK;

/// <summary>On the desktop each call is only logged; WeChat counts as not installed.</summary>
public sealed class QFWeChatSDKHelperEditor : IQFWeChatSDKHelper
{
    /// <summary>
    /// The name under which the log shows these lines, which sets them apart from the module's own.
    /// </summary>
    private const string Messenger = nameof(QFWeChatSDKHelperEditor);

    private static void Log(string message) => QFWeChatLogger.Log(Messenger, message);

    public void Initialize(string configData) => Log("Initialize with configData: " + configData);

    public void OneTimeSubscriptionMessage() => Log("One time subscription message!");

    public void AuthLogin() => Log("Auth login WeChat!");

    public void CheckActionBackFromWeChatApp() => Log("Check action back from WeChat App!");

    public void ShareImageToFriend(string data) => Log("Share image to friend base64 data: " + data);

    public void ShareImageToMoments(string data) => Log("Share image to moments base64 data: " + data);

    /// <summary>
    /// Addresses are logged in the form that OutsideAddress.ForLog gives them, here and in the
    /// other methods that take one.
    /// </summary>
    public void ShareImageUrlToFriend(string imageUrl) =>
        Log("Share image url to friend: " + OutsideAddress.ForLog(imageUrl));

    public void ShareImageUrlToMoments(string imageUrl) =>
        Log("Share image url to moments: " + OutsideAddress.ForLog(imageUrl));

    public void ShareUrlToFriend(string title, string description, string webPageUrl, string thumbImageUrl) =>
        Log(ShareUrlText("Share url to friend title: ", title, description, webPageUrl, thumbImageUrl));

    public void ShareUrlToMoments(string title, string description, string webPageUrl, string thumbImageUrl) =>
        Log(ShareUrlText("Share url to moments title: ", title, description, webPageUrl, thumbImageUrl));

    public void OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath) =>
        Log("Open WeChat mini program: Id: " + miniProgramId + " Path: " + miniProgramPath);

    public bool IsWeChatAppInstalled() => false;

    public void OpenWeChatApp() => Log("Open WeChat app!");

    /// <summary>
    /// The answer is an empty string and not null, so a caller can test its length directly, as the
    /// console command does with the cached data.
    /// </summary>
    public string GetWeChatLaunchAppData()
    {
        Log("Try Get WeChat Open Launch App Data!");
        return "";
    }

    /// <summary>
    /// Agrees with the empty launch data above: there is nothing new to fetch.
    /// </summary>
    public bool HasNewWeChatLaunchAppData() => false;

    /// <summary>
    /// Shared by both link methods, which differ only in the opening words. With title "A" and
    /// description "B" the friend line begins "Share url to friend title: A description: B
    /// webPageUrl: ".
    /// </summary>
    private static string ShareUrlText(
        string start,
        string title,
        string description,
        string webPageUrl,
        string thumbImageUrl
    ) =>
        $"{start}{title} description: {description} webPageUrl: {OutsideAddress.ForLog(webPageUrl)} thumbImageUrl: {OutsideAddress.ForLog(thumbImageUrl)}";
}
