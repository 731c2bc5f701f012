/*
 * Listens to the web view's messages and chooses a WeChat action by the message path. Image shares
 * take their value from the raw message, because it may hold "&" and "=" of its own, while page
 * shares and mini programs use the parsed arguments. Initialize subscribes HandleMessage once, and
 * each message then ends in at most one call on QFWeChat.Instance. Unknown paths are ignored.
 */
using QF.Base.WebView;

namespace QF.WeChat.Core;

/// <summary>Turns a page's requests to share to WeChat, or to open a mini program, into calls on the module.</summary>
public static class QFWeChatWebViewCallbackListener
{
    public const string ClassName = nameof(QFWeChatWebViewCallbackListener);

    public const string ShareImageUrlToFriend = "WeChatShareImageUrlToFriend";
    public const string ShareImageUrlToMoments = "WeChatShareImageUrlToMoments";
    public const string ShareUrlToFriend = "WeChatShareUrlToFriend";
    public const string ShareUrlToMoments = "WeChatShareUrlToMoments";
    public const string ShareToFriend = "WeChatShareToFriend";
    public const string ShareToMoments = "WeChatShareToMoments";
    public const string MiniProgram = "WeChatMiniProgram";

    private static bool _isInitialized;

    public static void Initialize()
    {
        // A static event keeps its handlers, so a second subscription would share everything
        // twice.
        if (_isInitialized)
            return;
        _isInitialized = true;
        QFBaseWebView.OnWebViewMessageReceived += HandleMessage;
    }

    public static void HandleMessage(string rawMessage, string messagePath, Dictionary<string, string> messageArgs)
    {
        // RawValue takes the first key, and First() throws on an empty dictionary, so a message
        // without arguments must stop here.
        if (messageArgs.Count == 0)
            return;
        QFWeChat module = QFWeChat.Instance;
        switch (messagePath)
        {
            // Names are compared without regard to case, but path keeps the page's own spelling,
            // which RawValue needs to find the prefix in the raw message.
            case var path when Is(path, ShareImageUrlToFriend):
                // The "is var" part matches any value and only names it; the blank test decides
                // whether there is something to share.
                if (
                    RawValue(rawMessage, path, messageArgs) is var friendImage
                    && !string.IsNullOrWhiteSpace(friendImage)
                )
                    module.ShareImageUrlToFriend(friendImage);
                break;
            case var path when Is(path, ShareImageUrlToMoments):
                if (
                    RawValue(rawMessage, path, messageArgs) is var momentsImage
                    && !string.IsNullOrWhiteSpace(momentsImage)
                )
                    module.ShareImageUrlToMoments(momentsImage);
                break;
            case var path when Is(path, ShareUrlToFriend):
                ShareUrl(messageArgs, toMoments: false);
                break;
            case var path when Is(path, ShareUrlToMoments):
                ShareUrl(messageArgs, toMoments: true);
                break;
            case var path when Is(path, ShareToFriend):
                module.ShareImageToFriend(RawValue(rawMessage, path, messageArgs));
                break;
            case var path when Is(path, ShareToMoments):
                module.ShareImageToMoments(RawValue(rawMessage, path, messageArgs));
                break;
            case var path when Is(path, MiniProgram):
                // Both keys are required, and a message lacking either is dropped without a log
                // entry.
                if (messageArgs.TryGetValue("id", out string? id) && messageArgs.TryGetValue("path", out string? where))
                    module.OpenWeChatMiniProgram(id, where);
                break;
        }
    }

    private static bool Is(string path, string name) => string.Equals(path, name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Everything after the first key's "=", as the page wrote it: an address or image data keeps its own "&amp;"
    /// and "=" and is not unescaped.
    /// </summary>
    private static string RawValue(string rawMessage, string path, Dictionary<string, string> messageArgs)
    {
        // Builds the start of the message from the path and the first key, then removes it. With
        // the key "data", a message ending in "?data=a=1&b=2" gives "a=1&b=2", where the parsed
        // arguments would have been split at "&".
        string prefix = $"{QFBaseWebViewComponent.MessageScheme}://{path}?{messageArgs.Keys.First()}=";
        return rawMessage.Replace(prefix, "", StringComparison.Ordinal);
    }

    private static void ShareUrl(Dictionary<string, string> messageArgs, bool toMoments)
    {
        // A missing key ends the share silently, unlike a key with a blank value, which is logged
        // as an error further down.
        if (
            !messageArgs.TryGetValue("title", out string? title)
            || !messageArgs.TryGetValue("description", out string? description)
            || !messageArgs.TryGetValue("url", out string? url)
            || !messageArgs.TryGetValue("urlImage", out string? urlImage)
        )
            return;
        (title, description, url, urlImage) = (title.Trim(), description.Trim(), url.Trim(), urlImage.Trim());
        // Cuts the picture's address at its last "?": "pic.png?w=200" becomes "pic.png".
        // LastIndexOf gives -1 when there is none, and the address stays whole.
        if (urlImage.LastIndexOf('?') is >= 0 and var query)
            urlImage = urlImage[..query];

        string where = toMoments ? "moments" : "friend";
        // Only the log gets the page address through OutsideAddress.ForLog; the share itself uses
        // the trimmed one.
        string parameters =
            $"title: {title} description: {description} url: {OutsideAddress.ForLog(url)} urlImage: {urlImage}";
        QFWeChatLogger.Log(ClassName, $"Share url to {where} {parameters}");
        // Runs after the trimming and the cut, so a picture address of only "?w=200" is now empty
        // and counts as missing.
        if (new[] { title, description, url, urlImage }.Any(string.IsNullOrWhiteSpace))
        {
            QFWeChatLogger.LogError(ClassName, $"Missing parameters for WeChat sharing to {where}: {parameters}");
            return;
        }
        if (toMoments)
            QFWeChat.Instance.ShareUrlToMoments(title, description, url, urlImage);
        else
            QFWeChat.Instance.ShareUrlToFriend(title, description, url, urlImage);
    }
}
