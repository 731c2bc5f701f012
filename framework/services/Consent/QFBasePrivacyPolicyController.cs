namespace QF.Base.PrivacyPolicy;

/// <summary>One run of the consent: shows the popup, keeps the answer, and reports it once.</summary>
public sealed class QFBasePrivacyPolicyController
{
    public const string PopupResourcePath = "QFPrivacyPolicyPopupUI";

    private static readonly ModuleLog Log = QFBaseLegalAgreementManager.LogFor(nameof(QFBasePrivacyPolicyController));

    private QFPrivacyPolicyPopupUI? popup;

    public event Action? OnGameAccessAllowed;

    public void TryToShowPopup()
    {
        if (popup.Exists())
            return;
        if (!QFPrivacyPolicyPopupDataHelper.CanAccessGame())
        {
            string path = QFBase.Instance.RuntimeCoreData.baseInformationData.privacyPolicyBackgroundPrefabPath;
            LoadUI(string.IsNullOrWhiteSpace(path) ? null : Resources.Load<SceneObject>(path));
            return;
        }
        OnGameAccessAllowed?.Invoke();
        Log.Info("Can Access Game");
    }

    public void LoadUI(SceneObject? customBackground)
    {
        popup = Resources.Require<SceneObject>(PopupResourcePath).Require<QFPrivacyPolicyPopupUI>();
        popup.OnAgreePrivacyPolicy += HandleAgreed;
        popup.OnDisagreePrivacyPolicy += HandleRefused;
        popup.OnHrefTextTapped += HandleLink;
        popup.LoadUI(customBackground);
    }

    public void Dispose()
    {
        if (popup is null)
            return;
        popup.OnAgreePrivacyPolicy -= HandleAgreed;
        popup.OnDisagreePrivacyPolicy -= HandleRefused;
        popup.OnHrefTextTapped -= HandleLink;
        popup.Dispose();
        popup = null;
    }

    private void HandleAgreed() => Finish(agree: true);

    private void HandleRefused() => Finish(agree: false);

    private void Finish(bool agree)
    {
        QFPrivacyPolicyPopupDataHelper.CacheHasAgreedPrivacyPolicyData(agree);
        if (QFPrivacyPolicyPopupDataHelper.CanTrackEvent())
        {
            QFPrivacyPolicyPopupDataHelper.CacheHasTrackedPrivacyPolicyEventsData();
            QFPrivacyPolicyPopupAnalytics.SendPrivacyPolicyPopupEvents();
        }
        Dispose();
        OnGameAccessAllowed?.Invoke();
    }

    private static void HandleLink(string href)
    {
        if (href == QFPrivacyPolicyPopupDataHelper.TermsHrefText)
            OutsideAddress.Open(QFPrivacyPolicyPopupDataHelper.TermsLinkURL);
        else if (href == QFPrivacyPolicyPopupDataHelper.PrivacyHrefText)
            OutsideAddress.Open(QFPrivacyPolicyPopupDataHelper.PrivacyLinkURL);
    }
}
