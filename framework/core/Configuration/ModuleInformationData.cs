namespace QF.Base.Data;

/// <summary>The record of something that has a part of its own in the back end's reply.</summary>
public abstract class InformationData
{
    public string apiVersion = "";

    /// <summary>The version of the last part that the module has processed; the module writes it.</summary>
    public string cmsDataVersion = "";
    public List<DataFetchingArgument> dataFetchingArguments = [];
}

public sealed class DataFetchingArgument
{
    public string key = "";
    public string value = "";
}

public sealed class ParentsLockInformationData : InformationData;

public sealed class CustomGameDataInformationData : InformationData;

/// <summary>The record of a module that a build can leave out.</summary>
public abstract class ModuleInformationData(string moduleKey) : InformationData
{
    public bool enabled;
    public string version = "";

    public string ModuleKey { get; } = moduleKey;
}

public sealed class AdvertisementInformationData() : ModuleInformationData("QFAdvertisement")
{
    public bool useTestAds;
}

public sealed class CrossPromotion3InformationData() : ModuleInformationData("QFCrosspromotion3");

public sealed class AccountInformationData() : ModuleInformationData("QFAccount")
{
    public bool nonSkippableFlowEnabled;
    public bool enableWelcomeScreenOnStartForGlobal;
    public bool enableWelcomeScreenOnStartForChina;
    public bool initialConnectionAutoTimeoutEnabled;
    public bool alwaysShowAccountEnabled;
}

public sealed class UpdaterInformationData() : ModuleInformationData("QFUpdater");

public sealed class WeChatInformationData() : ModuleInformationData("QFWeChat")
{
    public string weChatAppID = "";
    public string weChatTemplateID = "";
    public string weChatUniversalLink = "";
}

public sealed class AnalyticsInformationData() : ModuleInformationData("QFAnalytics")
{
    public bool sensorsDataEnabled;
    public bool orvaneAnalyticsEnabled;
    public bool appsFlyerEnabled;
    public bool firebaseEnabled;
    public bool mixpanelEnable;
    public string sensorsDataAppName = "";
    public bool sensorsDataReleaseChannelEnabled;
    public string sensorsDataReleaseChannel = "";
    public string sensorsDataDebugServerURL = "";
    public string sensorsDataProductionServerURL = "";
    public string appsFlyerAppId = "";
    public string appsFlyerAPIKey = "";
    public string mixpanelToken = "";

    /// <summary>The install-attribution service's developer key.</summary>
    public string appsFlyerDevKey = "Lr7vNbH2cUwkT5xsQp8aJd";

    /// <summary>The product-analytics project's token for the client's debug builds.</summary>
    public string mixpanelDebugToken = "7f3a91c0b25e48d6a0c1f97e3b548d2c";

    /// <summary>The engine vendor's data-privacy service, before its paths.</summary>
    public string orvaneDataPrivacyURL = "";
}

public sealed class GameSettingsInformationData() : ModuleInformationData("QFGameSettings");

public sealed class MyCenterInformationData() : ModuleInformationData("QFMyCenter")
{
    public string appIconPath = "";
    public bool marketingPopupEnabled;
}

public sealed class Referral2InformationData() : ModuleInformationData("QFReferral2")
{
    public bool alwaysShowInMyCenter;
}

public sealed class VimboInformationData() : ModuleInformationData("QFVimbo");

public sealed class PermissionInformationData() : ModuleInformationData("QFPermissions");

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
