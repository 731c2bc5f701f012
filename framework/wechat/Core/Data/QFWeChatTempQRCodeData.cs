namespace QF.WeChat.Core.Data;

public sealed class QFWeChatTempQRCodeData
{
    public long expireAt;

    /// <summary>Where the QR code's picture is.</summary>
    public string url = "";
}
