/*
 * Decides from the country code and two stored preferences whether the consent must be asked and
 * whether its events may be sent. The Cache methods write those preferences, the query methods
 * read them, and ClearPrivacyPolicyData removes both so that the cycle starts again.
 */
using QF.Base.Data;

namespace QF.Base.PrivacyPolicy;

/// <summary>The stored answers of the consent, and the rule of who is asked.</summary>
public static class QFPrivacyPolicyPopupDataHelper
{
    public const string HasAgreedPrivacyPolicyKey = "HasAgreedPrivacyPolicyKey";
    public const string HasTrackedPrivacyPolicyEventsKey = "HasTrackedPrivacyPolicyEventsKey";
    /// <summary>
    /// The quotation marks are part of the value, so a bare tos does not equal it.
    /// </summary>
    public const string TermsHrefText = "\"tos\"";
    public const string PrivacyHrefText = "\"privacy\"";

    private static readonly ModuleLog Log = QFBaseLegalAgreementManager.LogFor(nameof(QFPrivacyPolicyPopupDataHelper));

    public static string TermsLinkURL => LegalPages.Url("/terms");
    public static string PrivacyLinkURL => LegalPages.Url("/privacy/index.html");

    /// <summary>Outside China always; in China once the question has been answered, either way.</summary>
    public static bool CanAccessGame()
    {
        // The country is tested first, so outside China the preference is not read. In China a
        // missing answer gives false.
        bool canAccess = !IsChinaCountryCode() || DidUserFinishedAgreedPrivacyPolicy();
        Log.Info($"Can Access Game: {canAccess}");
        return canAccess;
    }

    /// <summary>
    /// Besides answering, this makes the developer command available as soon as the country proves
    /// to be CN.
    /// </summary>
    public static bool IsChinaCountryCode()
    {
        QFBaseCountryCode country = QFBase.Instance.RuntimeCoreData.gameInformationData.countryCode;
        Log.Info($"Country Code: {country}");
        bool isChina = country == QFBaseCountryCode.CN;
        if (isChina)
            QFPrivacyPolicyConsoleCommand.Initialize();
        return isChina;
    }

    /// <summary>
    /// Tests that the key exists, not what it holds: a refusal stored as 0 counts as finished just
    /// as an agreement stored as 1 does.
    /// </summary>
    public static bool DidUserFinishedAgreedPrivacyPolicy() => Preferences.Has(HasAgreedPrivacyPolicyKey);

    public static bool CanTrackEvent()
    {
        // True only between the answer and the first report: in China, answered, and the tracked
        // mark not yet 1.
        bool canTrack =
            IsChinaCountryCode() && DidUserFinishedAgreedPrivacyPolicy() && !HasTrackedPrivacyPolicyEvents();
        Log.Info($"Can Track Event: {canTrack}");
        return canTrack;
    }

    public static bool HasTrackedPrivacyPolicyEvents()
    {
        bool hasTracked = Preferences.GetInt(HasTrackedPrivacyPolicyEventsKey) == 1;
        Log.Info($"Has Tracked Privacy Policy Events: {hasTracked}");
        return hasTracked;
    }

    public static void CacheHasAgreedPrivacyPolicyData(bool agree)
    {
        Preferences.Set(HasAgreedPrivacyPolicyKey, agree ? 1 : 0);
        Preferences.Save();
        Log.Info("Cache Has Agreed Privacy Policy data!");
    }

    /// <summary>
    /// Once this mark is saved CanTrackEvent returns false, until ClearPrivacyPolicyData deletes
    /// it.
    /// </summary>
    public static void CacheHasTrackedPrivacyPolicyEventsData()
    {
        Preferences.Set(HasTrackedPrivacyPolicyEventsKey, 1);
        Preferences.Save();
        Log.Info("Cache Has Tracked Privacy Policy Events data!");
    }

    public static void ClearPrivacyPolicyData()
    {
        Preferences.Delete(HasAgreedPrivacyPolicyKey);
        Preferences.Delete(HasTrackedPrivacyPolicyEventsKey);
        Preferences.Save();
    }
}
