/*
 * Carries one consent question from the check to the answer. TryToShowPopup raises
 * OnGameAccessAllowed at once if access is already granted, and otherwise loads the popup.
 * Agreeing and refusing both lead to Finish, which stores the answer, sends the events if they are
 * still allowed, removes the popup and raises OnGameAccessAllowed. A tapped link only opens a page
 * and leaves the question standing.
 */
using QF.MyCenter.Pages;

namespace QF.Base.PrivacyPolicy;

/// <summary>One run of the consent: shows the popup, keeps the answer, and reports it once.</summary>
public sealed class QFBasePrivacyPolicyController
{
    public const string PopupResourcePath = "QFPrivacyPolicyPopupUI";

    private static readonly ModuleLog Log = QFBaseLegalAgreementManager.LogFor(nameof(QFBasePrivacyPolicyController));

    /// <summary>
    /// Set only while a question is open; Dispose puts it back to null, which lets a later call ask
    /// again.
    /// </summary>
    private QFPrivacyPolicyPopupUI? popup;

    public event Action? OnGameAccessAllowed;

    public void TryToShowPopup()
    {
        // Connection updates can call this repeatedly, and a popup already on screen must not be
        // loaded twice.
        if (popup.Exists())
            return;
        if (!QFPrivacyPolicyPopupDataHelper.CanAccessGame())
        {
            string path = QFBase.Instance.RuntimeCoreData.baseInformationData.privacyPolicyBackgroundPrefabPath;
            // A blank path means no background of the game's own, which LoadUI is told by null.
            LoadUI(string.IsNullOrWhiteSpace(path) ? null : Resources.Load<SceneObject>(path));
            return;
        }
        OnGameAccessAllowed?.Invoke();
        Log.Info("Can Access Game");
    }

    public void LoadUI(SceneObject? customBackground)
    {
        popup = Resources.Require<SceneObject>(PopupResourcePath).Require<QFPrivacyPolicyPopupUI>();
        // The handlers are attached before the popup loads its interface, so no answer can come
        // ahead of them.
        popup.OnAgreePrivacyPolicy += HandleAgreed;
        popup.OnDisagreePrivacyPolicy += HandleRefused;
        popup.OnHrefTextTapped += HandleLink;
        popup.LoadUI(customBackground);
    }

    public void Dispose()
    {
        // Makes a second call, or one without a popup, do nothing.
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
            // The mark is stored before the events are sent, so a failure in sending doesn't leave
            // them unmarked.
            QFPrivacyPolicyPopupDataHelper.CacheHasTrackedPrivacyPolicyEventsData();
            QFPrivacyPolicyPopupAnalytics.SendPrivacyPolicyPopupEvents();
        }
        // The popup goes before the event is raised, so a subscriber that calls TryToShowPopup
        // isn't stopped by the old one.
        Dispose();
        OnGameAccessAllowed?.Invoke();
    }

    /// <summary>
    /// Only the two known link texts open a page; any other is ignored.
    /// </summary>
    private void HandleLink(string href)
    {
        if (href == QFPrivacyPolicyPopupDataHelper.TermsHrefText)
            OpenPage(QFPrivacyPolicyPopupDataHelper.TermsLinkURL, QFMyCenterPages.Terms);
        else if (href == QFPrivacyPolicyPopupDataHelper.PrivacyHrefText)
            OpenPage(QFPrivacyPolicyPopupDataHelper.PrivacyLinkURL, QFMyCenterPages.Privacy);
    }

    /// <summary>
    /// Where the build names no web site, the page packaged with the game stands in, as in About, over the popup; the
    /// question waits beneath it.
    /// </summary>
    private void OpenPage(string address, string packagedPage)
    {
        if (address == "")
            QFMyCenterPages.Show(packagedPage, onClosed: null, popup?.canvas);
        else
            OutsideAddress.Open(address);
    }
}
