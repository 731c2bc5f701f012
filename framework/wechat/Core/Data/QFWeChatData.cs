/*
 * Holds the module's plain data: back-end configuration, user follow record, popup texts, the
 * subscription request with its reply, and the storage keys. QFWeChatDataManager decodes the
 * configuration and the user record from JSON, stores that JSON under the keys declared last, and
 * builds the popup texts from the configuration. Where a class has both fields and properties, the
 * fields hold the values and the properties only read them.
 */
namespace QF.WeChat.Core.Data;

/// <summary>The module's part of the back-end configuration.</summary>
public sealed class QFWeChatCMSData
{
    public string cmsDataVersion = "";
    public string popupImageURL = "";
    /// <summary>
    /// The popup may show while the count is below this number, so 1 allows a single showing and 0
    /// none.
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
    /// Null when no list was assigned, so readers must allow for that.
    /// </summary>
    public List<string>? rewardParameters;
    public string h5Url = "";
    /// <summary>
    /// Works as a change mark: when it differs from the stored configuration's value, the popup
    /// count starts again at 0.
    /// </summary>
    public string configTimestamp = "";
    /// <summary>
    /// Published together with boundCheckInterval just before each loaded QR code. Without any
    /// configuration the data manager reports 0 for both, not these initial values.
    /// </summary>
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

/// <summary>
/// One entry of the configuration's miniProgramConfigs list.
/// </summary>
public sealed class QFWeChatMiniProgramConfigData
{
    public string id = "";
    public string tag = "";
    public string path = "";

    public string ID => id;
    public string Tag => tag;

    public string Path => path;
}

/// <summary>The user's follow record as the user back end keeps it.</summary>
public sealed class QFWeChatUserData
{
    public string openID = "";
    /// <summary>
    /// A record can exist with this false, so having a user record does not by itself mean that the
    /// user follows.
    /// </summary>
    public bool isFollowing;
    public string initialFollowDate = "";

    /// <summary>
    /// Written out because the constructor below removes the implicit one, and creating an empty
    /// record to fill from JSON needs it.
    /// </summary>
    public QFWeChatUserData() { }

    public QFWeChatUserData(string openID, bool isFollowing, string initialFollowDate)
    {
        this.openID = openID;
        this.isFollowing = isFollowing;
        this.initialFollowDate = initialFollowDate;
    }

    public string OpenID => openID;
    public bool IsFollowing => isFollowing;

    public string InitialFollowDate => initialFollowDate;
}

/// <summary>
/// Read-only texts for one popup; the data manager builds a new instance on each request.
/// </summary>
public sealed class QFWeChatCustomPopupData(string popupDescriptionText, string popupOKText, string popupCloseText)
{
    /// <summary>
    /// Used for the game reward popup, whose configuration has an OK text but no close text.
    /// </summary>
    public QFWeChatCustomPopupData(string popupDescriptionText, string popupOKText)
        : this(popupDescriptionText, popupOKText, "") { }

    public string PopupDescriptionText { get; } = popupDescriptionText;
    public string PopupOKText { get; } = popupOKText;
    public string PopupCloseText { get; } = popupCloseText;
}

/// <summary>Registers a one-time subscription consent with the user back end.</summary>
public sealed class QFWeChatSendOpenIDAndURLToBackendRequestData
{
    public string bundleId = "";
    public string openId = "";
    public string templateId = "";
    public string url = "";
    public string platform = "";
}

public sealed class QFWeChatSendOpenIDAndURLToBackendResponseData
{
    public bool data;
    public int code;
    public string message = "";
}

/// <summary>
/// Names of the stored values. Changing one leaves the value stored under the old name unread, so
/// the popup count, configuration or user record would start afresh.
/// </summary>
public static class QFWeChatDataKeys
{
    public const string WeChat_Popup_Show_Count = "QFWeChatPopupShowCount";
    public const string WeChatData_Cache_Key = "QFWeChatDataCache";
    public const string WeChatUserData_Cache_Key = "QFWeChatUserDataCache";
}
