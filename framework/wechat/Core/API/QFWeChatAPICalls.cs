using QF.Base;

namespace QF.WeChat.Core.API;

/// <summary>Paths of the maker's account API that the WeChat binding uses.</summary>
public static class QFWeChatAPICalls
{
    public const string WeChatAccountBindingAPICall = "/s/wechat/bindByApp";
    public const string WeChatAccountUnbindingAPICall = "/s/wechat/unbind";
    public const string GetTempQRCodeAPICall = "/s/wechat/tempQRCode";
    public const string GetTempQRCodeAPICallParameters = "?bundleId=";
    public const string GetWeChatAccountBindingStatusAPICall = "/s/wechat/bind/status";

    /// <summary>The account API of the signed-in user's region; empty without one.</summary>
    public static string GetBasicURL()
    {
        string? url = QFBaseUIS.GetUrlBasedOnAccountType();
        if (!string.IsNullOrEmpty(url))
            return url;
        QFWeChatLogger.LogError(QFWeChatAPIRequest.ClassName, "No region data!! please check backend data.");
        return "";
    }
}
