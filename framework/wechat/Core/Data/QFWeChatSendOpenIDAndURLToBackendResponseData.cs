/*
 * Holds the reply to a sent consent, which HandleConsent accepts only when code is 0 and data is
 * true.
 */
namespace QF.WeChat.Core.Data;

public sealed class QFWeChatSendOpenIDAndURLToBackendResponseData
{
    public bool data;
    public int code;
    public string message = "";
}
