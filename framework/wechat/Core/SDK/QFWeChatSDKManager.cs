/*
 * Stands between the module and the platform's IQFWeChatSDKHelper: requests go out through the
 * helper, and answers come back through a QFWeChatSDKListener whose events are logged and raised
 * again here. Initialize must run before answers can arrive, since it chooses the helper and
 * creates the listener. Subscription, login and opening the app first ask whether WeChat is
 * installed, and raise OnSDKWeChatAppNotInstalled in place of the helper call if it is not. The
 * remaining requests pass straight to the helper.
 */
using System.Text.RegularExpressions;

namespace QF.WeChat.Core.SDK;

/// <summary>The WeChat module's only door to the native plug-in: picks the platform's helper and relays its answers.</summary>
public sealed partial class QFWeChatSDKManager
{
    private const string Messenger = nameof(QFWeChatSDKManager);

    /// <summary>
    /// Run in Initialize and not in the constructor, so the host and its platform are read only at
    /// that point.
    /// </summary>
    private readonly Func<IQFWeChatSDKHelper> chooseHelper;
    /// <summary>
    /// The editor helper holds the place until Initialize, so an earlier call has an object to go
    /// to instead of null.
    /// </summary>
    private IQFWeChatSDKHelper helper = new QFWeChatSDKHelperEditor();
    private QFWeChatSDKListener? listener;

    /// <summary>With the helper that the host offers, or else the platform's own.</summary>
    public QFWeChatSDKManager()
        : this(() => Host.Current.Find<IQFWeChatSDKHelper>() ?? HelperForPlatform()) { }

    /// <summary>With a helper of the caller's choice in place of the platform's.</summary>
    public QFWeChatSDKManager(Func<IQFWeChatSDKHelper> chooseHelper) => this.chooseHelper = chooseHelper;

    public event Action? OnSDKWeChatAppNotInstalled;
    public event Action<string>? OnSDKOneTimeSubscriptionMessageConfirmed;
    public event Action? OnSDKOneTimeSubscriptionMessageCancelled;
    public event Action? OnSDKAuthLoginCancelled;
    public event Action? OnSDKAuthLoginDenied;
    public event Action<QFWeChatSDKShareType>? OnSDKShareSucceed;
    public event Action? OnSDKOpenAppFromWeChat;
    /// <summary>
    /// Private because the authorisation code goes only to the callback handed to TryAuthLogin; the
    /// other answers can be heard by any subscriber.
    /// </summary>
    private event Action<string>? OnSDKAuthLoginAccepted;

    /// <summary>
    /// Null until Initialize has run. OnOpenWeChatMiniProgram has no counterpart among the events
    /// here, so it has to be heard on the listener itself.
    /// </summary>
    public QFWeChatSDKListener? Listener => listener;

    /// <summary>
    /// Every platform other than iOS and Android gets the editor helper, so the result is never
    /// null.
    /// </summary>
    public static IQFWeChatSDKHelper HelperForPlatform() =>
        Host.Current.Platform switch
        {
            Platform.IOS => new QFWeChatSDKHelperIOS(),
            Platform.Android => new QFWeChatSDKHelperAndroid(),
            _ => new QFWeChatSDKHelperEditor(),
        };

    public void Initialize()
    {
        helper = chooseHelper();
        helper.Initialize(QFWeChatSDKConfigManager.GetWeChatConfig());

        // The listener must be attached to its scene object before its own Initialize, which names
        // that object and keeps it across loads.
        var made = new QFWeChatSDKListener();
        new SceneObject(nameof(QFWeChatSDKListener)).With(made);
        made.Initialize();
        listener = made;

        // Each relay logs first and then raises the manager's event; with no subscriber, the
        // answer ends at the log.
        made.OnOneTimeSubscriptionMessageConfirmed += openId =>
        {
            QFWeChatLogger.Log(Messenger, "OneTimeSubscription confirmed, openId is " + openId);
            OnSDKOneTimeSubscriptionMessageConfirmed?.Invoke(openId);
        };
        made.OnOneTimeSubscriptionMessageCancelled += () =>
        {
            QFWeChatLogger.Log(Messenger, "OneTimeSubscription cancelled.");
            OnSDKOneTimeSubscriptionMessageCancelled?.Invoke();
        };
        made.OnAuthLoginAccepted += code =>
        {
            // The code grants access to the user's WeChat account: it stays out of the log.
            QFWeChatLogger.Log(Messenger, "Auth login accepted.");
            OnSDKAuthLoginAccepted?.Invoke(code);
        };
        made.OnAuthLoginCancelled += () =>
        {
            QFWeChatLogger.Log(Messenger, "Auth login cancelled.");
            OnSDKAuthLoginCancelled?.Invoke();
        };
        made.OnAuthLoginDenied += () =>
        {
            QFWeChatLogger.Log(Messenger, "Auth login denied.");
            OnSDKAuthLoginDenied?.Invoke();
        };
        made.OnShareSucceed += type =>
        {
            QFWeChatLogger.Log(Messenger, "Share succeed.");
            OnSDKShareSucceed?.Invoke(type);
        };
        made.OnOpenAppFromWeChat += () =>
        {
            QFWeChatLogger.Log(Messenger, "Open App from WeChat.");
            OnSDKOpenAppFromWeChat?.Invoke();
        };
    }

    public bool IsWeChatAppInstalled() => helper.IsWeChatAppInstalled();

    public void TryOneTimeSubscriptionMessage()
    {
        if (IsWeChatAppInstalled())
            helper.OneTimeSubscriptionMessage();
        else
            OnSDKWeChatAppNotInstalled?.Invoke();
    }

    /// <summary><paramref name="callback"/> receives the authorisation code and replaces any earlier one.</summary>
    public void TryAuthLogin(Action<string> callback)
    {
        // Checked before the callback is stored, so an attempt without WeChat leaves the earlier
        // callback in place.
        if (!IsWeChatAppInstalled())
        {
            OnSDKWeChatAppNotInstalled?.Invoke();
            return;
        }
        // Stored before the helper is called, so that even an answer given during AuthLogin finds
        // it. A cancelled or denied login does not reach this callback; those answers come through
        // their own events.
        OnSDKAuthLoginAccepted = callback;
        helper.AuthLogin();
    }

    public void TryOpenWeChatApp()
    {
        if (IsWeChatAppInstalled())
            helper.OpenWeChatApp();
        else
            OnSDKWeChatAppNotInstalled?.Invoke();
    }

    public void CheckActionBackFromWeChatApp() => helper.CheckActionBackFromWeChatApp();

    public string GetWeChatLaunchAppData() => helper.GetWeChatLaunchAppData();

    public bool HasNewWeChatLaunchAppData() => helper.HasNewWeChatLaunchAppData();

    /// <summary>
    /// The helper receives only the encoded data: "data:image/png;base64,AAAA" goes on as "AAAA",
    /// and text without the prefix goes on unchanged.
    /// </summary>
    public void ShareImageToFriend(string data) => helper.ShareImageToFriend(WithoutDataUriPrefix(data));

    public void ShareImageToMoments(string data) => helper.ShareImageToMoments(WithoutDataUriPrefix(data));

    public void ShareImageUrlToFriend(string imageUrl) => helper.ShareImageUrlToFriend(imageUrl);

    public void ShareImageUrlToMoments(string imageUrl) => helper.ShareImageUrlToMoments(imageUrl);

    public void ShareUrlToFriend(string title, string description, string webPageUrl, string thumbImageUrl) =>
        helper.ShareUrlToFriend(title, description, webPageUrl, thumbImageUrl);

    public void ShareUrlToMoments(string title, string description, string webPageUrl, string thumbImageUrl) =>
        helper.ShareUrlToMoments(title, description, webPageUrl, thumbImageUrl);

    public void OpenWeChatMiniProgram(string miniProgramId, string miniProgramPath) =>
        helper.OpenWeChatMiniProgram(miniProgramId, miniProgramPath);

    /// <summary>Only a prefix at the very start goes, and only for an image type of letters.</summary>
    public static string WithoutDataUriPrefix(string data) => DataUriPrefix().Replace(data, "");

    /// <summary>
    /// The type must be letters in either case, while the rest must match in lower case.
    /// "data:image/jpeg;base64," is removed, but "data:image/svg+xml;base64," stays because "+" is
    /// no letter.
    /// </summary>
    [GeneratedRegex("^data:image/[a-zA-Z]+;base64,")]
    private static partial Regex DataUriPrefix();
}
