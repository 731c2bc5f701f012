namespace QF.Base.PushNotifications;

/// <summary>A push service. Notifications carry a key and data; callbacks get whether it worked, and a status.</summary>
public interface IQFBasePushNotificationsProxy
{
    event Action<string, string>? OnPushNotificationReceived;
    event Action<string, string>? OnPushNotificationOpened;

    void RegisterUserForPushNotifications(string userId, Action<bool, int>? onCompleteCallback);

    void UnregisterUserForPushNotifications(string userId, Action<bool, int>? onCompleteCallback);
}
