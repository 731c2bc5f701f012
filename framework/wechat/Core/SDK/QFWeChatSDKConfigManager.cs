using QF.Base;

namespace QF.WeChat.Core.SDK;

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
