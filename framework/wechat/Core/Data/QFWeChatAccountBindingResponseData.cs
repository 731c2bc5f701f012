namespace QF.WeChat.Core.Data;

/// <summary>The account API's answer to a binding or an unbinding.</summary>
public sealed class QFWeChatAccountBindingResponseData
{
    public int code;
    public string message = "";
}
