/*
 * Carries the configuration that QFWeChatDataManager decodes from the back end's JSON or from its
 * stored copy. The public fields hold the values, and the properties are read-only views of them.
 * Each field's initial value stands until something is assigned to it.
 */
namespace QF.WeChat.Core.Data;

/// <summary>The module's part of the back-end configuration.</summary>
public sealed class QFWeChatCMSData
{
    public string cmsDataVersion = "";
    public string popupImageURL = "";
    /// <summary>
    /// Exclusive limit for the popup count: with 1, the popup may show at count 0 and no longer at
    /// count 1.
    /// </summary>
    public int maxShowPopupTimes = 1;
    public string openWeChatPopupInfoText = "";
    public string openWeChatPopupOKText = "";
    public string openWeChatPopupCloseText = "";
    public string gameRewardPopupInfo = "";
    public string gameRewardPopupOK = "";
    public string userBackendURL = "";
    public string gameParameters = "";
    /// <summary>
    /// May be null, unlike miniProgramConfigs, which starts as an empty list.
    /// </summary>
    public List<string>? rewardParameters;
    public string h5Url = "";
    /// <summary>
    /// Compared with the stored configuration's value; a difference sets the popup count back to 0.
    /// </summary>
    public string configTimestamp = "";
    public int boundCheckTimes = 12;
    public int boundCheckInterval = 5;
    public bool crmEnabled;
    public List<QFWeChatMiniProgramConfigData> miniProgramConfigs = [];

    public string CMSDataVersion => cmsDataVersion;
    public string PopupImageURL => popupImageURL;

    public int MaxShowPopupTimes => maxShowPopupTimes;
    public string OpenWeChatPopupInfoText => openWeChatPopupInfoText;

    public string OpenWeChatPopupOKText => openWeChatPopupOKText;
    public string OpenWeChatPopupCloseText => openWeChatPopupCloseText;

    public string GameRewardPopupInfo => gameRewardPopupInfo;
    public string GameRewardPopupOK => gameRewardPopupOK;

    public string UserBackendURL => userBackendURL;
    public string GameParameters => gameParameters;

    public IReadOnlyList<string>? RewardParameters => rewardParameters;
    public string H5URL => h5Url;

    public string ConfigTimestamp => configTimestamp;
    public int BoundCheckTimes => boundCheckTimes;

    public int BoundCheckInterval => boundCheckInterval;
    public bool CRMEnabled => crmEnabled;

    public IReadOnlyList<QFWeChatMiniProgramConfigData> MiniProgramConfigs => miniProgramConfigs;
}
