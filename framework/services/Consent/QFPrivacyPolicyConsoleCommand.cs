/*
 * Wipes the stored consent answers on a developer's command, then shows a popup whose callback
 * quits the app whatever its result. The single instance is made by Initialize, which
 * IsChinaCountryCode calls when the country is China; until then Registered is null.
 */
using QF.Base.GenericPopup;

namespace QF.Base.PrivacyPolicy;

/// <summary>For developers: forgets the consent's answers, so that the next start asks again.</summary>
public sealed class QFPrivacyPolicyConsoleCommand
{
    public const string CommandName = "ClearPrivacyPolicyPopupData";

    private static readonly ModuleLog Log = QFBaseLegalAgreementManager.LogFor(nameof(QFPrivacyPolicyConsoleCommand));

    public static QFPrivacyPolicyConsoleCommand? Registered { get; private set; }

    /// <summary>Makes the one command, the first time only.</summary>
    public static void Initialize() => Registered ??= new();

    public void ClearPrivacyPolicyPopupData()
    {
        // Deletes and saves before the popup appears, so the answers are gone even if the app is
        // killed while it is open.
        QFPrivacyPolicyPopupDataHelper.ClearPrivacyPolicyData();
        Log.Info("Removed the stored preferences of the privacy policy popup.");
        QFGenericPopupManager.ShowPopup(
            new QFGenericPopupConfiguration(
                "The app will close to reset Privacy Policy Popup.",
                "OK",
                HeaderIcons.Wombo_Jolly,
                watermarkText: null,
                isScalable: true,
                isTransparent: false
            ),
            (bool _) => Haulworks.Engine.Runtime.Quit()
        );
    }
}
