/*
 * Gathers the settings that QFWeChatSDKConfigManager writes as JSON for the plug-in's Initialize.
 * The identity fields start empty and are filled there, while the listener and callback names come
 * from the defaults below.
 */
namespace QF.WeChat.Core.SDK;

/// <summary>What the native plug-in is told at start: the app's WeChat identity and the names of the callbacks it calls.</summary>
public sealed class QFWeChatSDKConfig
{
    public string AppID = "";
    public string TemplateID = "";
    public string UniversalLink = "";
    public string UniversalLinkParameter = "";
    /// <summary>
    /// This is the listener's type name, so an object looked up by this text has to carry exactly
    /// that name.
    /// </summary>
    public string OrvaneGameObjectName = nameof(QFWeChatSDKListener);
    /// <summary>
    /// A plain text, unlike the callback names below, so the compiler does not tie it to a method.
    /// </summary>
    public string LogMethodName = "Log";
    /// <summary>
    /// The names are taken with nameof, so renaming a listener method changes the text sent to the
    /// plug-in, and removing one stops the build.
    /// </summary>
    public string OnOneTimeSubscriptionMessageConfirmedCallbackMethodName = nameof(
        QFWeChatSDKListener.OnOneTimeSubscriptionMessageConfirmedCallback
    );
    public string OnOneTimeSubscriptionMessageCancelledCallbackMethodName = nameof(
        QFWeChatSDKListener.OnOneTimeSubscriptionMessageCancelledCallback
    );
    public string OnAuthLoginAcceptedCallbackMethodName = nameof(QFWeChatSDKListener.OnAuthLoginAcceptedCallback);
    public string OnAuthLoginCancelledCallbackMethodName = nameof(QFWeChatSDKListener.OnAuthLoginCancelledCallback);
    public string OnAuthLoginDeniedCallbackMethodName = nameof(QFWeChatSDKListener.OnAuthLoginDeniedCallback);
    public string OnOpenAppFromWeChatCallbackMethodName = nameof(QFWeChatSDKListener.OnOpenAppFromWeChatCallback);
    public string OnShareSucceedCallbackMethodName = nameof(QFWeChatSDKListener.OnShareSucceedCallback);
    public string OnOpenWeChatMiniProgramCallbackMethodName = nameof(
        QFWeChatSDKListener.OnOpenWeChatMiniProgramCallback
    );
}
