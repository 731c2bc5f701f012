namespace QF.WeChat.Core.Data;

/// <summary>Registers a one-time subscription consent with the user back end.</summary>
public sealed class QFWeChatSendOpenIDAndURLToBackendRequestData
{
    public string bundleId = "";
    public string openId = "";
    public string templateId = "";
    public string url = "";
    public string platform = "";
}
