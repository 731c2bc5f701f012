using System.Globalization;

namespace QF.WeChat.Core.SDK;

/// <summary>
/// Receives the native plug-in's answers, sent to this object by method name on the main thread, and turns them
/// into notifications.
/// </summary>
public sealed class QFWeChatSDKListener : Component
{
    public event Action<string>? OnOneTimeSubscriptionMessageConfirmed;
    public event Action? OnOneTimeSubscriptionMessageCancelled;
    public event Action<string>? OnAuthLoginAccepted;
    public event Action? OnAuthLoginCancelled;
    public event Action? OnAuthLoginDenied;
    public event Action? OnOpenAppFromWeChat;
    public event Action<QFWeChatSDKShareType>? OnShareSucceed;
    public event Action<string>? OnOpenWeChatMiniProgram;

    /// <summary>Names the object as the plug-in addresses it and keeps it for the rest of the run.</summary>
    public void Initialize()
    {
        Object.Name = nameof(QFWeChatSDKListener);
        Object.KeepAcrossLoads();
    }

    public void OnOneTimeSubscriptionMessageConfirmedCallback(string openId) =>
        OnOneTimeSubscriptionMessageConfirmed?.Invoke(openId);

    public void OnOneTimeSubscriptionMessageCancelledCallback() => OnOneTimeSubscriptionMessageCancelled?.Invoke();

    public void OnAuthLoginAcceptedCallback(string code) => OnAuthLoginAccepted?.Invoke(code);

    public void OnAuthLoginCancelledCallback() => OnAuthLoginCancelled?.Invoke();

    public void OnAuthLoginDeniedCallback() => OnAuthLoginDenied?.Invoke();

    public void OnOpenAppFromWeChatCallback() => OnOpenAppFromWeChat?.Invoke();

    /// <summary>The type comes as decimal text; anything else is logged and not taken for a share.</summary>
    public void OnShareSucceedCallback(string shareType)
    {
        if (!int.TryParse(shareType, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int type))
        {
            QFWeChatLogger.LogError(
                nameof(QFWeChatSDKListener),
                "Share succeed with an unreadable share type: " + shareType
            );
            return;
        }
        OnShareSucceed?.Invoke((QFWeChatSDKShareType)type);
    }

    public void OnOpenWeChatMiniProgramCallback(string message) => OnOpenWeChatMiniProgram?.Invoke(message);
}
