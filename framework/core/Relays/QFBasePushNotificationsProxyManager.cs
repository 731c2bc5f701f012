namespace QF.Base.PushNotifications;

/// <summary>Without a push service it stays idle, and no callback is ever called.</summary>
public sealed class QFBasePushNotificationsProxyManager : QFBaseProxyManager<IQFBasePushNotificationsProxy>
{
    public event Action<string, string>? OnPushNotificationReceived;
    public event Action<string, string>? OnPushNotificationOpened;

    public static QFBasePushNotificationsProxyManager Instance { get; } = new();

    public void RegisterUserForPushNotifications(string userId, Action<bool, int>? onCompleteCallback) =>
        Proxy?.RegisterUserForPushNotifications(userId, onCompleteCallback);

    public void UnregisterUserForPushNotifications(string userId, Action<bool, int>? onCompleteCallback) =>
        Proxy?.UnregisterUserForPushNotifications(userId, onCompleteCallback);

    protected override void Connect(IQFBasePushNotificationsProxy proxy)
    {
        proxy.OnPushNotificationReceived += (key, data) => OnPushNotificationReceived?.Invoke(key, data);
        proxy.OnPushNotificationOpened += (key, data) => OnPushNotificationOpened?.Invoke(key, data);
        LogSelected("QFPushNotificationsProxy");
    }
}
