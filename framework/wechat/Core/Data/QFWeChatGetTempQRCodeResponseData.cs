/*
 * Pairs a reply's code with its QR code record, which may be null.
 */
namespace QF.WeChat.Core.Data;

public sealed class QFWeChatGetTempQRCodeResponseData
{
    public int code;
    public QFWeChatTempQRCodeData? data;
}
