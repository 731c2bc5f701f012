using QF.WeChat.Core.SDK;

namespace QF.WeChat.Core.AccountBinding;

/// <summary>
/// Offers the binding of the user's account to their WeChat identity on the event aggregator. An account module asks
/// with the key <see cref="AccountKey"/> and the account token, and is answered under the same key; requests under
/// any other key belong to other services and are left alone.
/// </summary>
/// <param name="bridge">The WeChat module's bridge, for the authorisation login and for opening WeChat.</param>
public sealed class QFWeChatAccountBindingManager(QFWeChatSDKManager bridge)
{
    public const string AccountKey = "WeChat";

    /// <summary>
    /// The manager whose handlers are subscribed. The module makes a new one whenever the back end's data arrives
    /// again; two listening at once would send each request twice and answer it twice.
    /// </summary>
    private static QFWeChatAccountBindingManager? listening;

    private QFWeChatDataAccountBindingRequestProcessor _requestProcessor = new();
    private int _boundCheckTimes;
    private int _boundCheckInterval;

    /// <summary>Takes the back end's limits for the QR code's bound checks, and announces the service.</summary>
    public void Initialize(int boundCheckTimes, int boundCheckInterval)
    {
        _boundCheckTimes = boundCheckTimes;
        _boundCheckInterval = boundCheckInterval;
        _requestProcessor = new QFWeChatDataAccountBindingRequestProcessor();
        // Each answer is published once, by the notice of the request it answers, so that answers to requests that
        // overlap are neither doubled nor lost.
        _requestProcessor.OnWeChatAccountBindingStatusUpdated += HandleBindingStatusUpdated;
        _requestProcessor.OnGetTempQRCodeRequestComplete += HandleTempQRCodeRequestComplete;
        _requestProcessor.OnWeChatAccountBindingComplete += HandleAccountBindingComplete;
        _requestProcessor.OnWeChatAccountUnBindingComplete += HandleAccountUnBindingComplete;

        listening?.StopListening();
        listening = this;
        GetEvent<OnAccountBindingStatusRequested>().Subscribe(HandleBindingStatusRequested);
        GetEvent<OnAccountBindingQRCodeDataRequested>().Subscribe(HandleQRCodeDataRequested);
        GetEvent<OnAccountBindingRequested>().Subscribe(HandleBindingRequested);
        GetEvent<OnAccountUnBindingRequested>().Subscribe(HandleUnBindingRequested);
        GetEvent<OnAccountOpenSocialAppRequested>().Subscribe(HandleOpenSocialAppRequested);

        GetEvent<OnAccountBindingEnabled>().Publish(AccountKey, QFWeChatMessages.GetDictionary());
    }

    /// <summary>For the module, when WeChat reports the authorisation login as cancelled or denied.</summary>
    public void AccountBindingCanceled() => GetEvent<OnAccountBindingCanceled>().Publish(AccountKey);

    private void StopListening()
    {
        GetEvent<OnAccountBindingStatusRequested>().Unsubscribe(HandleBindingStatusRequested);
        GetEvent<OnAccountBindingQRCodeDataRequested>().Unsubscribe(HandleQRCodeDataRequested);
        GetEvent<OnAccountBindingRequested>().Unsubscribe(HandleBindingRequested);
        GetEvent<OnAccountUnBindingRequested>().Unsubscribe(HandleUnBindingRequested);
        GetEvent<OnAccountOpenSocialAppRequested>().Unsubscribe(HandleOpenSocialAppRequested);
    }

    private static bool IsOurs(string key) => string.Equals(key, AccountKey, StringComparison.Ordinal);

    private void HandleBindingStatusRequested(string key, string token)
    {
        if (IsOurs(key))
            _requestProcessor.RequestGetWeChatBindingStatus(token);
    }

    private void HandleQRCodeDataRequested(string key, string token)
    {
        if (IsOurs(key))
            _requestProcessor.RequestGetTempQRCode(token);
    }

    private void HandleBindingRequested(string key, string token)
    {
        if (!IsOurs(key))
            return;
        if (!bridge.IsWeChatAppInstalled())
        {
            GetEvent<OnAccountBindingSDKNotInstalled>().Publish(AccountKey);
            return;
        }
        bridge.TryAuthLogin(code => _requestProcessor.RequestWeChatAccountBinding(code, token));
    }

    private void HandleUnBindingRequested(string key, string token)
    {
        if (IsOurs(key))
            _requestProcessor.RequestWeChatAccountUnBinding(token);
    }

    private void HandleOpenSocialAppRequested(string key)
    {
        if (IsOurs(key) && bridge.IsWeChatAppInstalled())
            bridge.TryOpenWeChatApp();
    }

    private void HandleBindingStatusUpdated(bool bound) =>
        GetEvent<OnAccountBindingStatusUpdated>().Publish(AccountKey, bound);

    private void HandleTempQRCodeRequestComplete(long expireTime, byte[]? image)
    {
        if (image is null)
        {
            GetEvent<OnAccountBindingQRCodeDataRequestFailed>().Publish(AccountKey);
            return;
        }
        GetEvent<OnAccountBindingScanQRCodeTimeLimitationDataLoaded>()
            .Publish(AccountKey, _boundCheckTimes, _boundCheckInterval);
        GetEvent<OnAccountBindingQRCodeDataLoaded>().Publish(AccountKey, expireTime, image);
    }

    private void HandleAccountBindingComplete(bool success, string messageKey) =>
        GetEvent<OnAccountBindingComplete>().Publish(AccountKey, success, messageKey);

    private void HandleAccountUnBindingComplete(bool success) =>
        GetEvent<OnAccountUnBindingComplete>().Publish(AccountKey, success);
}
