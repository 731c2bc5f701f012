/*
 * Starts from the stored configuration and user record, then replaces them as newer data arrives.
 * Initialize loads the stored copies before it subscribes to the back end's events, because
 * HandleBackendData compares what arrives with them. Each configuration taken over leads to
 * requests for the popup picture and the user's follow record, whose replies return through
 * callbacks and are passed on as events. The query methods answer from the held data and fall back
 * to null, 0, false or an empty text while there is none.
 */
using QF.Base;

namespace QF.WeChat.Core.Data;

/// <summary>
/// Holds the module's back-end configuration, the user's follow record and the count of follow-popup showings, with
/// their stored copies.
/// </summary>
public sealed class QFWeChatDataManager
{
    public const string ClassName = nameof(QFWeChatDataManager);

    private QFWeChatDataRequestProcessor processor = new();
    /// <summary>
    /// The baseline for spotting an unchanged configuration. It is set from storage in
    /// LoadStoredData and not updated when a new configuration arrives.
    /// </summary>
    private string cachedBackendData = "";
    /// <summary>
    /// Timestamp of the configuration stored at start, empty if there was none; an empty value
    /// keeps the popup count from being reset.
    /// </summary>
    private string cachedConfigTimestamp = "";

    public event Action<byte[]?>? OnPopupImageLoaded;
    public event Action? OnWeChatUserDataUpdated;
    public event Action? OnUserDataAfterAuthorizationRequestComplete;
    public event Action? OnUserDataAfterAuthorizationRequestFailed;
    public event Action? OnAllDataReceived;

    public QFWeChatCMSData? CMSData { get; private set; }
    public QFWeChatUserData? UserData { get; private set; }
    public int CurrentPopupShownCount { get; private set; }

    /// <summary>Whether the held follow record has been confirmed by the user back end in this run.</summary>
    public bool IsUserDataVerified { get; private set; }

    public void Initialize()
    {
        CurrentPopupShownCount = Preferences.GetInt(QFWeChatDataKeys.WeChat_Popup_Show_Count);
        processor = new QFWeChatDataRequestProcessor();
        // Attached before LoadStoredData, which may already request the picture.
        processor.OnPopupImageRequestComplete += bytes => OnPopupImageLoaded?.Invoke(bytes);
        LoadStoredData();
        GetEvent<OnWeChatReceiveDataEvent>().Subscribe(HandleBackendData);
        GetEvent<OnAllDataReceivedEvent>().Subscribe(HandleAllDataReceived);
    }

    private void LoadStoredData()
    {
        QFWeChatDataUtils.LoadDataFromJSON(QFWeChatDataKeys.WeChatUserData_Cache_Key, out QFWeChatUserData? user);
        UserData = user;
        cachedBackendData = QFWeChatDataUtils.LoadDataFromJSON(
            QFWeChatDataKeys.WeChatData_Cache_Key,
            out QFWeChatCMSData? cms
        );
        CMSData = cms;
        cachedConfigTimestamp = cms?.configTimestamp ?? "";
        CopyDataVersion();
        if (CMSData is not null)
            processor.RequestPopupImage(CMSData.popupImageURL);
        // Comes after CMSData is set, since the request needs its userBackendURL. Without a stored
        // open id the call returns at once.
        RequestUpdatedWeChatUserData(UserData?.openID ?? "");
    }

    private void HandleBackendData(string json)
    {
        // An identical configuration was already taken over by LoadStoredData, so the picture and
        // user requests are not repeated. The subscription stays, and a different configuration
        // can still arrive.
        if (cachedBackendData.Length > 0 && string.Equals(cachedBackendData, json, StringComparison.Ordinal))
        {
            QFWeChatLogger.Log(ClassName, "Cached data and backend data are the same, will not process backend data.");
            return;
        }
        QFLogger.Log(ClassName, "Received backend data: " + json);
        // From here on, further configurations no longer reach this handler; only the first one
        // that differs from the stored copy is processed.
        GetEvent<OnWeChatReceiveDataEvent>().Unsubscribe(HandleBackendData);

        QFWeChatCMSData? received = null;
        if (!QFWeChatDataUtils.SetDataFromJSON(ref received, json))
            return;
        CMSData = received!;
        CopyDataVersion();
        // Stores the received text itself, not a rewritten form, so that the ordinal comparison
        // can match it in the next run.
        Preferences.Set(QFWeChatDataKeys.WeChatData_Cache_Key, json);

        // A changed timestamp gives the user a fresh set of showings: stored "A", received "B" and
        // count 3 lead to count 0. With no earlier timestamp the count is kept.
        if (
            cachedConfigTimestamp.Length > 0
            && !string.Equals(cachedConfigTimestamp, CMSData.configTimestamp, StringComparison.Ordinal)
        )
        {
            CurrentPopupShownCount = 0;
            Preferences.Set(QFWeChatDataKeys.WeChat_Popup_Show_Count, 0);
        }

        processor.RequestPopupImage(CMSData.popupImageURL);
        RequestUpdatedWeChatUserData(UserData?.openID ?? "");
        QFWeChatAnalyticsHelper.SendActiveRewardTypesEvent(CMSData.rewardParameters);
        QFWeChatLogger.Log(
            ClassName,
            $"CRM enabled status: {CMSData.crmEnabled} | CRM mini program configs found: {CMSData.miniProgramConfigs.Count}"
        );
    }

    private void CopyDataVersion()
    {
        // A blank version leaves the value in the shared runtime data untouched.
        if (!string.IsNullOrWhiteSpace(CMSData?.cmsDataVersion))
            QFBase.Instance.RuntimeCoreData.weChatInformationData.cmsDataVersion = CMSData.cmsDataVersion;
    }

    private void HandleAllDataReceived()
    {
        // The notice is passed on only when a configuration is held, whether stored or just
        // received, so listeners can rely on CMSData.
        if (CMSData is not null)
            OnAllDataReceived?.Invoke();
    }

    public void RequestUpdatedWeChatUserData(string openID)
    {
        if (string.IsNullOrEmpty(openID) || CMSData is null)
            return;
        // Cleared until the reply confirms the record, which holds the popup back for a user whose
        // stored record says "not following".
        IsUserDataVerified = false;
        processor.RequestUserFollowingData(
            CMSData.userBackendURL,
            openID,
            json =>
            {
                // An empty reply changes nothing and leaves the record unverified, but listeners
                // are still told that the request has ended.
                if (json.Length > 0)
                    UpdateWeChatUserDataFromBackendJSON(json);
                else
                    OnWeChatUserDataUpdated?.Invoke();
            }
        );
    }

    public void RequestUserDataAfterAuthorization(string openID)
    {
        if (string.IsNullOrEmpty(openID) || CMSData is null)
            return;
        processor.RequestUserDataAfterAuthorization(
            CMSData.userBackendURL,
            openID,
            CMSData.h5Url,
            json =>
            {
                if (json.Length == 0)
                {
                    OnUserDataAfterAuthorizationRequestFailed?.Invoke();
                    return;
                }
                // For an accepted record, OnWeChatUserDataUpdated is raised inside this call,
                // before the completion notice below.
                UpdateWeChatUserDataFromBackendJSON(json);
                OnUserDataAfterAuthorizationRequestComplete?.Invoke();
            }
        );
    }

    /// <summary>A reply without an open id names nobody: the held and stored record stay as they are.</summary>
    private void UpdateWeChatUserDataFromBackendJSON(string json)
    {
        QFWeChatUserData? received = null;
        if (!QFWeChatDataUtils.SetDataFromJSON(ref received, json))
            return;
        if (string.IsNullOrWhiteSpace(received!.openID))
        {
            QFWeChatLogger.LogError(ClassName, "User data reply holds no openID, keeping the stored user data.");
            return;
        }
        IsUserDataVerified = true;
        // Must run before UserData is assigned: only the step from no record to a first one sends
        // the event, with the number of showings it took.
        if (UserData is null)
            QFWeChatAnalyticsHelper.SendUserFollowedEvent(CurrentPopupShownCount);
        UserData = received;
        Preferences.Set(QFWeChatDataKeys.WeChatUserData_Cache_Key, json);
        OnWeChatUserDataUpdated?.Invoke();
    }

    public void IncrementCurrentPopupShownCount()
    {
        CurrentPopupShownCount++;
        // Written at once, so the limit also holds after a restart.
        Preferences.Set(QFWeChatDataKeys.WeChat_Popup_Show_Count, CurrentPopupShownCount);
    }

    /// <summary>
    /// A user without a record qualifies, a follower does not, and a known non-follower qualifies
    /// only once the back end has confirmed the record. With a limit of 1, count 0 passes and count
    /// 1 fails.
    /// </summary>
    public bool HasRequirementsForPopup() =>
        CMSData is not null
        && CurrentPopupShownCount < CMSData.maxShowPopupTimes
        && (UserData is null || (!UserData.isFollowing && IsUserDataVerified));

    public QFWeChatCustomPopupData? GetCustomPopupData() =>
        CMSData is null
            ? null
            : new(CMSData.openWeChatPopupInfoText, CMSData.openWeChatPopupOKText, CMSData.openWeChatPopupCloseText);

    public QFWeChatCustomPopupData? GetGameRewardPopupData() =>
        CMSData is null ? null : new(CMSData.gameRewardPopupInfo, CMSData.gameRewardPopupOK);

    public int GetBoundCheckTimes() => CMSData?.boundCheckTimes ?? 0;

    public int GetBoundCheckInterval() => CMSData?.boundCheckInterval ?? 0;

    /// <summary>
    /// Also true for a stored record not yet confirmed in this run; IsUserDataVerified tells the
    /// difference.
    /// </summary>
    public bool IsUserFollowing() => UserData?.isFollowing == true;

    public string UserInitialFollowDate_UTC() => UserData?.initialFollowDate ?? "";

    public bool GetCrmEnabledStatus() => CMSData?.crmEnabled == true;

    /// <summary>
    /// Null means that no configuration is held; an empty list means that it names no mini
    /// programs.
    /// </summary>
    public IReadOnlyList<QFWeChatMiniProgramConfigData>? GetMiniProgramConfigs() => CMSData?.miniProgramConfigs;

    public bool IsGameReward() => CMSData is not null && QFWeChatDataUtils.IsGameReward(CMSData.rewardParameters);

    public bool HasGameParameters() => !string.IsNullOrEmpty(CMSData?.gameParameters);

    public string GameParameters() => CMSData?.gameParameters ?? "";
}
