/*
 * Records calls as strings in the order they arrive, so that a test can compare them with what it
 * expects: the method's name, then a space and the arguments, if it has any, with a bar between
 * them where there are several. The three queries leave no record and answer from properties that
 * a test can set beforehand.
 */
using QF.WeChat.Core.SDK;

namespace Haulworks.Harness;

/// <summary>A WeChat plug-in that is installed and writes down each call, with its arguments, in place of answering.</summary>
public sealed class FakeWeChatHelper : IQFWeChatSDKHelper
{
    /// <summary>
    /// Nothing here empties the list, so a test interested in one step alone clears it first.
    /// </summary>
    public List<string> Calls { get; } = [];
    public bool Installed { get; set; } = true;
    public string LaunchData { get; set; } = "";

    public void Initialize(string configData) => Calls.Add("Initialize " + configData);

    public void OneTimeSubscriptionMessage() => Calls.Add(nameof(OneTimeSubscriptionMessage));

    public void AuthLogin() => Calls.Add(nameof(AuthLogin));

    public void CheckActionBackFromWeChatApp() => Calls.Add(nameof(CheckActionBackFromWeChatApp));

    public void ShareImageToFriend(string data) => Calls.Add("ShareImageToFriend " + data);

    public void ShareImageToMoments(string data) => Calls.Add("ShareImageToMoments " + data);

    public void ShareImageUrlToFriend(string imageUrl) => Calls.Add("ShareImageUrlToFriend " + imageUrl);

    public void ShareImageUrlToMoments(string imageUrl) => Calls.Add("ShareImageUrlToMoments " + imageUrl);

    /// <summary>
    /// The arguments a, b, c and d are recorded as "ShareUrlToFriend a|b|c|d".
    /// </summary>
    public void ShareUrlToFriend(string title, string description, string webPageUrl, string thumbImageUrl) =>
        Calls.Add($"ShareUrlToFriend {title}|{description}|{webPageUrl}|{thumbImageUrl}");

    public void ShareUrlToMoments(string title, string description, string webPageUrl, string thumbImageUrl) =>
        Calls.Add($"ShareUrlToMoments {title}|{description}|{webPageUrl}|{thumbImageUrl}");

    public void OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath) =>
        Calls.Add($"OpenWeChatMiniProgram {miniProgramId}|{miniProgramPath}");

    public bool IsWeChatAppInstalled() => Installed;

    public void OpenWeChatApp() => Calls.Add(nameof(OpenWeChatApp));

    public string GetWeChatLaunchAppData() => LaunchData;

    /// <summary>
    /// Depends on LaunchData alone: fetching the data does not use it up, and the answer changes
    /// only when the property is set anew.
    /// </summary>
    public bool HasNewWeChatLaunchAppData() => LaunchData != "";
}
