namespace QF.Base.Data;

public sealed class PushNotificationsInformationData() : ModuleInformationData("QFPushNotifications")
{
    public bool velPushEnabled;
    public string velPushDebugAppId = "";
    public string velPushDebugAppKey = "";
    public string velPushLiveAppId = "";
    public string velPushLiveAppKey = "";
    public string velPushLocation = "";
    public string velPushConfigServiceEntityDebugHostName = "";
    public string velPushConfigServiceEntityDebugBackupIp = "";
    public string velPushConfigServiceEntityLiveHostName = "";
    public string velPushConfigServiceEntityLiveBackupIp = "";
    public string velPushConfigServiceEntityProtocol = "";
    public string velPushConfigServiceEntityUrl = "";
    public string velPushConfigServiceEntityPort = "";
    public string velPushLogServiceEntityHostName = "";
    public string velPushLogServiceEntityBackupIp = "";
    public string velPushLogServiceEntityProtocol = "";
    public string velPushLogServiceEntityUrl = "";
    public string velPushLogServiceEntityPort = "";
}
