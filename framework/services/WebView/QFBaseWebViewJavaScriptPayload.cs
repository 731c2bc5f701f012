namespace QF.Base.WebView;

/// <summary>What a script gave back: its identifier, its value as text, and the result code.</summary>
public sealed class QFBaseWebViewJavaScriptPayload(string identifier, string data, string resultCode)
{
    public string Identifier { get; } = identifier;
    public string Data { get; } = data;
    public string ResultCode { get; } = resultCode;
}
