namespace QF.WeChat.Core.Data;

public sealed class QFWeChatGetWeChatBindingStatusResponseData
{
    /// <summary>Whether the account is bound to a WeChat identity.</summary>
    public bool data;
    public int code;
    public string message = "";
}
