using QF.Base;

namespace QF.WeChat.Core.SDK;

/// <summary>What the native plug-in is told at start: the app's WeChat identity and the names of the callbacks it calls.</summary>
public sealed class QFWeChatSDKConfig
{
    public string AppID = "";
    public string TemplateID = "";
    public string UniversalLink = "";
    public string UniversalLinkParameter = "";
    public string OrvaneGameObjectName = nameof(QFWeChatSDKListener);
    public string LogMethodName = "Log";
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

public static class QFWeChatSDKConfigManager
{
    /// <summary>The configuration as JSON, made afresh from the runtime configuration.</summary>
    public static string GetWeChatConfig()
    {
        var data = QFBase.Instance.RuntimeCoreData;
        return Json.Write(
            new QFWeChatSDKConfig
            {
                AppID = data.weChatInformationData.weChatAppID,
                TemplateID = data.weChatInformationData.weChatTemplateID,
                UniversalLink = data.weChatInformationData.weChatUniversalLink,
                UniversalLinkParameter = GetUniversalLinkParameter(),
            }
        );
    }

    public static string GetUniversalLinkParameter() =>
        GetUniversalLinkParameter(QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier);

    /// <summary>The identifier's own segments run together: dots and the maker's prefix go.</summary>
    public static string GetUniversalLinkParameter(string applicationIdentifier) =>
        applicationIdentifier
            .Replace(".", "", StringComparison.Ordinal)
            .Replace("comquillfen", "", StringComparison.Ordinal);
}
