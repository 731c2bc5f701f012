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
