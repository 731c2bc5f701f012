using System.Text.Json.Serialization;

namespace QF.Base.Data;

/// <summary>The framework's picture of the build, the game and every module. See docs/configuration.md.</summary>
public sealed class QFBaseRuntimeCoreData
{
    public BuildInformationData buildInformationData = new();
    public BaseInformationData baseInformationData = new();

    [JsonIgnore]
    public DeviceInformationData deviceInformationData = new();

    [JsonIgnore]
    public GameInformationData gameInformationData = new();

    public AdvertisementInformationData advertisementInformationData = new();
    public CrossPromotion3InformationData crossPromotion3InformationData = new();
    public AccountInformationData accountInformationData = new();
    public UpdaterInformationData updaterInformationData = new();
    public WeChatInformationData weChatInformationData = new();
    public GameSettingsInformationData gameSettingsInformationData = new();
    public MyCenterInformationData myCenterInformationData = new();
    public AnalyticsInformationData analyticsInformationData = new();
    public Referral2InformationData referral2InformationData = new();
    public VimboInformationData vimboInformationData = new();
    public QFStarterData qfStarterData = new();
    public ParentsLockInformationData parentsLockInformationData = new();
    public CustomGameDataInformationData customGameDataInformationData = new();
    public PermissionInformationData permissionInformationData = new();
    public PushNotificationsInformationData pushNotificationsInformationData = new();

    public List<ModuleInformationData> GetModuleInformationData() =>
        [
            advertisementInformationData,
            crossPromotion3InformationData,
            accountInformationData,
            updaterInformationData,
            weChatInformationData,
            analyticsInformationData,
            gameSettingsInformationData,
            myCenterInformationData,
            referral2InformationData,
            vimboInformationData,
            permissionInformationData,
            pushNotificationsInformationData,
        ];
}

public sealed class BuildInformationData
{
    public string commitID = "";

    /// <summary>The edition: the name of a class in <c>QF.Base.Runtime.Platforms</c>.</summary>
    public string platform = "";
    public string planName = "";
    public string environment = "";
    public string bundleIdentifier = "";
    public string bundleVersion = "";
    public string bundleVersionCode = "";
    public string orvaneVersion = "";
    public string defaultLanguage = "";
    public List<string> supportedLanguages = [];
}

public sealed class BaseInformationData
{
    public string version = "";
    public bool killOutgoingTraffic;
    public bool killParentsLock;
    public bool autoChangeMathQuestion;
    public bool forceTestModeOn;
    public bool showConnectionScreen;
    public bool canPlayOffline;
    public string privacyPolicyBackgroundPrefabPath = "";

    /// <summary>The maker's web site, which holds the terms and the privacy policy.</summary>
    public string legalPagesURL = "";
}

public sealed class DeviceInformationData
{
    public string advertisingIdentifier = "";
    public bool advertisingIdentifierEnabled;
}

/// <summary>What the back end has said. A worker writes it, so each field is replaced whole and never changed in place.</summary>
public sealed class GameInformationData
{
    public QFBaseCountryCode countryCode;
    public string storeURL = "";
    public string customGameData = "";
    public QFBaseRegion region;
    public List<RegionData> regionsEndpoints = [];
    public bool reviewMode;
}

public sealed class RegionData
{
    public string region = "";
    public string url = "";
}

public sealed class QFStarterData
{
    public bool showIntroVideo;
}
