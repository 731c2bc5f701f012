/*
 * Sends the module's web requests and hands each result on: image bytes through an event, JSON
 * text through a callback. The image goes through a cached fetch, while the other two exchanges
 * each keep one running request in a field. A new call unhooks and stops the request before it,
 * whose callback is then not invoked. A consent that the back end accepts leads straight into the
 * follow-record request, so the caller's one callback receives the record's JSON. Failure reaches
 * a callback as an empty string.
 */
using QF.Base;
using QF.Base.Caching;
using QF.Base.Runtime;
using QF.WebRequest;

namespace QF.WeChat.Core.Data;

/// <summary>The module's three exchanges with the back ends: the popup image, the follow record and the consent.</summary>
public sealed class QFWeChatDataRequestProcessor
{
    public const string ClassName = nameof(QFWeChatDataRequestProcessor);
    /// <summary>
    /// Joined to the back end's address after that address has lost its last segment, hence the
    /// leading slash.
    /// </summary>
    public const string SendOpenIDAndURLToBackendURLParameters = "/subscribe/oneTimeMessage";
    public const string CacheKey = "QFWeChat";

    private readonly QFBaseCachedFetch popupImage = new(CacheKey);
    private QFWebRequest? userDataRequest;
    private QFWebRequest? consentRequest;
    private Action<string>? userDataCallback;
    /// <summary>
    /// What HandleConsent needs to go on once the reply is in. It is set before consentRequest is
    /// created and emptied when the reply is handled, so it holds a value whenever that handler
    /// runs.
    /// </summary>
    private (string UserBackendUrl, string OpenId, Action<string> Callback)? consent;

    public event Action<byte[]?>? OnPopupImageRequestComplete;

    /// <summary>Every request is answered once, with the bytes or with none, unless a newer one came first.</summary>
    public void RequestPopupImage(string url) =>
        popupImage.Fetch(
            url,
            new QFBaseCachedFetchLines(
                MissingAddress: () =>
                    QFWeChatLogger.LogError(
                        ClassName,
                        "Popup Image URL is empty or NULL, please check the backend configuration!"
                    ),
                ReadingFromCache: () => QFWeChatLogger.Log(ClassName, "Reading from cache for popup image."),
                Downloaded: () => QFWeChatLogger.Log(ClassName, "Popup image has been downloaded"),
                DownloadFailed: response =>
                    QFWeChatLogger.LogError(ClassName, "Popup Image Request Failed With Code: " + response.ResponseCode)
            ),
            bytes => OnPopupImageRequestComplete?.Invoke(bytes)
        );

    public void RequestUserFollowingData(string userBackendUrl, string openId, Action<string> callback)
    {
        // One slot holds the running request. The handler comes off before the stop, so that a
        // late or stop-triggered answer of the old request cannot reach the callback stored below.
        if (userDataRequest is not null)
        {
            userDataRequest.OnRequestDone -= HandleUserData;
            userDataRequest.StopRequest();
        }
        userDataCallback = callback;
        string bundleId = QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier;
        // Both values are escaped so that they cannot break the query: an openId of "a&b" travels
        // as "a%26b". The address must come without a query of its own, since the question mark is
        // added here.
        string url =
            $"{userBackendUrl}?openId={Uri.EscapeDataString(openId)}&bundleId={Uri.EscapeDataString(bundleId)}";
        userDataRequest = new QFWebRequest(new QFWebRequest.GetRequestConfiguration(url));
        userDataRequest.OnRequestDone += HandleUserData;
    }

    private void HandleUserData(QFWebRequestResponseData response)
    {
        // Only status 200 counts as success. With any other code the body is dropped, and the
        // caller gets an empty string, which SetDataFromJSON turns away.
        string json = response.ResponseCode == 200 ? response.TextData : "";
        string line = $"User Data Request Done With Code: {response.ResponseCode} Response JSON: {json}";
        if (response.ResponseCode == 200)
            QFWeChatLogger.Log(ClassName, line);
        else
            QFWeChatLogger.LogError(ClassName, line);
        // The fields are emptied before the callback runs, because the callback may start another
        // follow request. Emptying them afterwards would wipe out that new request and its
        // callback.
        var callback = userDataCallback;
        userDataCallback = null;
        userDataRequest = null;
        callback?.Invoke(json);
    }

    /// <summary>
    /// Posts the consent as JSON and remembers the arguments. The callback is not told of the
    /// consent itself: it gets the follow record's JSON after an accepted consent, or an empty
    /// string.
    /// </summary>
    public void RequestUserDataAfterAuthorization(
        string userBackendUrl,
        string openId,
        string h5Url,
        Action<string> callback
    )
    {
        if (consentRequest is not null)
        {
            consentRequest.OnRequestDone -= HandleConsent;
            consentRequest.StopRequest();
        }
        consent = (userBackendUrl, openId, callback);
        var body = new QFWeChatSendOpenIDAndURLToBackendRequestData
        {
            bundleId = QFBase.Instance.RuntimeCoreData.buildInformationData.bundleIdentifier,
            openId = openId,
            templateId = QFBase.Instance.RuntimeCoreData.weChatInformationData.weChatTemplateID,
            url = h5Url,
            platform = QFBaseRuntimePlatformHelper.GetTargetPlatformString(),
        };
        // The last segment of the address gives way to the subscription path: in
        // "server/user/info" the last slash is at 11, which leaves "server/user" and yields
        // "server/user/subscribe/oneTimeMessage". Without a slash the index is -1 and the whole
        // address is kept.
        int cut = userBackendUrl.LastIndexOf('/');
        string url = (cut < 0 ? userBackendUrl : userBackendUrl[..cut]) + SendOpenIDAndURLToBackendURLParameters;
        consentRequest = new QFWebRequest(
            new QFWebRequest.PostRequestConfiguration(
                url,
                new Dictionary<string, string> { ["Content-Type"] = "application/json" },
                Json.Write(body),
                "application/json"
            )
        );
        consentRequest.OnRequestDone += HandleConsent;
    }

    private void HandleConsent(QFWebRequestResponseData response)
    {
        consentRequest!.OnRequestDone -= HandleConsent;
        consentRequest = null;
        // The arguments are copied out before the field is emptied, so the callback can start a
        // new consent request without this method clearing it afterwards.
        var (userBackendUrl, openId, callback) = consent!.Value;
        consent = null;
        if (response.ResponseCode == 200)
        {
            // Stays null when the text is blank, "null" or unreadable; the check below then fails
            // and the caller gets the empty answer.
            QFWeChatSendOpenIDAndURLToBackendResponseData? reply = null;
            QFWeChatDataUtils.SetDataFromJSON(ref reply, response.TextData);
            QFWeChatLogger.Log(
                ClassName,
                $"Got response for send openID and url to back-end : {reply?.code} {response.TextData}"
            );
            // Both conditions have to hold: code 0 with data false is still answered with an empty
            // string.
            if (reply is { code: 0, data: true })
            {
                // The callback moves on to the follow request, which answers it later; returning
                // here keeps it from being invoked a second time below. This takes the follow
                // request's slot, so one already running there is stopped and its callback
                // dropped.
                RequestUserFollowingData(userBackendUrl, openId, callback);
                return;
            }
        }
        else
        {
            QFWeChatLogger.LogError(
                ClassName,
                "Send openID and url to back-end Request Failed With Code: " + response.ResponseCode
            );
        }
        callback("");
    }
}
