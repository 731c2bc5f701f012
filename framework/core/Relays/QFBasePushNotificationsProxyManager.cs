namespace QF.Base.PushNotifications;

/// <summary>A push service. Notifications carry a key and data; callbacks get whether it worked, and a status.</summary>
public interface IQFBasePushNotificationsProxy
{
    event Action<string, string>? OnPushNotificationReceived;
    event Action<string, string>? OnPushNotificationOpened;

    void RegisterUserForPushNotifications(string userId, Action<bool, int>? onCompleteCallback);

    void UnregisterUserForPushNotifications(string userId, Action<bool, int>? onCompleteCallback);
}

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
