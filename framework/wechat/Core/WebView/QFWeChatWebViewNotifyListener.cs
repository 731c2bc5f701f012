/*
 * Subscribes to the WeChat proxy's two share events and answers each by running JavaScript in the
 * web view. The page hears a message such as "wechat_sharing=WeChatShareToFriend" in the event's
 * detail.
 */
using QF.Base.WebView;
using QF.WeChat.Core.Proxy;

namespace QF.WeChat.Core;

/// <summary>Tells the page in the web view that a share succeeded, as a window event "AppNotify".</summary>
public static class QFWeChatWebViewNotifyListener
{
    public const string ClassName = nameof(QFWeChatWebViewNotifyListener);
    public const string ShareToFriendSucceedType = "WeChatShareToFriend";
    public const string ShareToMomentsSucceedType = "WeChatShareToMoments";
    public const string NotifyCallTemplate = "notify2H5('wechat_sharing=[shareSucceedType]')";
    public const string NotifyFunction =
        "function notify2H5(msg) {const event = new CustomEvent('AppNotify', {detail: msg,});window.dispatchEvent(event);}";

    private static QFBaseWeChatProxy? subscribed;

    public static void Initialize()
    {
        // Without a proxy nothing is stored, so a later call can still subscribe; once one is
        // stored, further calls return and each share is announced once.
        if (subscribed is not null || QFBaseWeChatProxy.Instance is not { } proxy)
            return;
        subscribed = proxy;
        proxy.OnShareToFriendSucceed += () => Notify(ShareToFriendSucceedType);
        proxy.OnShareToMomentsSucceed += () => Notify(ShareToMomentsSucceedType);
    }

    private static void Notify(string shareSucceedType)
    {
        string call = NotifyCallTemplate.Replace("[shareSucceedType]", shareSucceedType, StringComparison.Ordinal);
        // The call is evaluated in the callback of AddJavaScript, so that notify2H5 is defined
        // before it is used. The script is added anew for each share.
        QFBaseWebView.AddJavaScript(
            NotifyFunction,
            _ =>
                QFBaseWebView.EvaluateJavaScript(
                    call,
                    payload =>
                        QFWeChatLogger.Log(
                            ClassName,
                            $"Identifier: {payload.Identifier} ResultCode: {payload.ResultCode} Data: {payload.Data}"
                        )
                )
        );
    }
}
