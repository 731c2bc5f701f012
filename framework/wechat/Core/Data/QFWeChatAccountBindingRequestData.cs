namespace QF.WeChat.Core.Data;

/// <summary>The body of a binding by WeChat authorisation.</summary>
public sealed class QFWeChatAccountBindingRequestData
{
    /// <summary>The authorisation code that WeChat handed the app.</summary>
    public string code = "";
    public string bundleId = "";
    public string platform = "";
}
