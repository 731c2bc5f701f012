/*
 * Sends GET and POST requests through QFWebRequest and reduces each response to what its callback
 * needs. The overloads build the URL, headers and body, Send starts the exchange, and IsAnswered
 * decides by HTTP status whether the content is passed on or replaced by a failure value. The
 * class keeps no state between calls, so requests may overlap.
 */
using System.Globalization;
using QF.Base;
using QF.WebRequest;

namespace QF.WeChat.Core.API;

/// <summary>
/// Requests to the account API, signed with the MD5 of the API path (and the body) and carrying the account token.
/// Every answer reaches its callback as a text, or bytes, that is empty on failure.
/// </summary>
public static class QFWeChatAPIRequest
{
    public const string ClassName = nameof(QFWeChatAPIRequest);

    public static void GetRequest(string url, Action<string>? callback) =>
        Send(new QFWebRequest.GetRequestConfiguration(url), response => callback?.Invoke(TextOf(response, 200)));

    /// <summary>
    /// The callback receives null, not an empty array, when the status is not 200. The QR code
    /// picture is fetched this way with addressIsSecret set, because its address can bind an
    /// account.
    /// </summary>
    public static void GetRequest(string url, Action<byte[]?>? callback, bool addressIsSecret = false) =>
        Send(
            new QFWebRequest.GetRequestConfiguration(url) { AddressIsSecret = addressIsSecret },
            response => callback?.Invoke(IsAnswered(response, 200) ? response.BinaryData : null)
        );

    public static void GetRequest(string url, string apiCall, string token, Action<string>? callback)
    {
        // Only apiCall is hashed, not the whole URL: the QR code request adds parameters and a
        // bundle id to its URL but signs the bare path.
        var headers = new Dictionary<string, string> { ["x-api-key"] = QFBaseCryptoHelper.MD5Hash(apiCall) };
        if (string.IsNullOrEmpty(token))
            QFWeChatLogger.LogError(ClassName, "Token is null!");
        else
            headers["Authorization"] = token;
        Send(
            new QFWebRequest.GetRequestConfiguration(url, headers),
            response => callback?.Invoke(TextOf(response, 200))
        );
    }

    /// <summary>The body may carry a WeChat authorisation code: neither it nor the token is logged.</summary>
    public static void PostRequest(
        string url,
        string apiCall,
        string requestBody,
        string token,
        Action<string>? callback
    )
    {
        // The body hashed here must be the same string that is sent below. An empty body, as in
        // unbinding, leaves the hash of the path alone.
        string key = QFBaseCryptoHelper.MD5Hash(apiCall + requestBody);
        QFWeChatLogger.Log(ClassName, $"URL is {OutsideAddress.ForLog(url)} | x-api-key:{key}");
        if (string.IsNullOrEmpty(token))
        {
            QFWeChatLogger.LogError(ClassName, "Account token is empty, will not do the request!");
            // The callback runs before PostRequest returns, so a caller must be ready for its
            // answer at once.
            callback?.Invoke("");
            return;
        }
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["x-api-key"] = key,
            ["Authorization"] = token,
        };
        // The body of a 500 answer is passed on too, so that the caller can read the reply code in
        // it.
        Send(
            new QFWebRequest.PostRequestConfiguration(url, headers, requestBody, "application/json"),
            response => callback?.Invoke(TextOf(response, 200, 500))
        );
    }

    private static void Send(QFWebRequest.Configuration configuration, Action<QFWebRequestResponseData> handle)
    {
        var request = new QFWebRequest(configuration);
        request.OnRequestDone += handle;
    }

    private static string TextOf(QFWebRequestResponseData response, params long[] accepted) =>
        IsAnswered(response, accepted) ? response.TextData : "";

    /// <summary>
    /// Logs each status it rejects: a 404 gives "HTTP Error: 404" and false, and TextOf then
    /// returns an empty text.
    /// </summary>
    private static bool IsAnswered(QFWebRequestResponseData response, params long[] accepted)
    {
        if (accepted.Contains(response.ResponseCode))
            return true;
        QFWeChatLogger.LogError(
            ClassName,
            string.Format(CultureInfo.InvariantCulture, "HTTP Error: {0}", response.ResponseCode)
        );
        return false;
    }
}
