namespace QF.WeChat.Core.Data;

/// <summary>The body of a binding by WeChat authorisation.</summary>
public sealed class QFWeChatAccountBindingRequestData
{
    /// <summary>The authorisation code that WeChat handed the app.</summary>
    public string code = "";
    public string bundleId = "";
    public string platform = "";
}

/// <summary>The account API's answer to a binding or an unbinding.</summary>
public sealed class QFWeChatAccountBindingResponseData
{
    public int code;
    public string message = "";
}

public sealed class QFWeChatGetWeChatBindingStatusResponseData
{
    /// <summary>Whether the account is bound to a WeChat identity.</summary>
    public bool data;
    public int code;
    public string message = "";
}

public sealed class QFWeChatGetTempQRCodeResponseData
{
    public int code;
    public QFWeChatTempQRCodeData? data;
}

public sealed class QFWeChatTempQRCodeData
{
    public long expireAt;

    /// <summary>Where the QR code's picture is.</summary>
    public string url = "";
}
