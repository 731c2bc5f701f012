/*
 * Supplies the wording of the connection popups and their buttons. Each property hands its English
 * text to the language manager at every read, so nothing is cached here, and rewording a text also
 * changes what the lookup is asked for.
 */
using QF.Base.Language;

namespace QF.Base.Connection.Core;

public static class QFBaseConnectionLocalizedMessages
{
    public static string ConnectToQFBackendFailedPopupMessage =>
        Localized("We encountered a problem connecting to our Quillfen servers. Try again?");

    /// <summary>
    /// The popup handler compares the tapped link with opensettings, case included, so the href
    /// must stay exactly like this, in translations too, or a tap does nothing.
    /// </summary>
    public static string ConnectToQFBackendFailedPopupOpenSettingsMessage =>
        Localized(
            "Error connecting to server. Please open the <a href=opensettings>Settings app</a> to check the app's Internet access permissions and try again."
        );

    public static string GenericTryAgainPopupMessage =>
        Localized("We encountered a problem connecting to the internet. Try again?");

    public static string AppMustCloseMessage =>
        Localized(
            "There was a problem connecting to the internet and the app will need to close. Please restart the app to try again."
        );

    public static string ServicesPartiallyOnlineMessage =>
        Localized(
            "There was a problem connecting to some online services, you can continue playing or restart the app to try again."
        );

    public static string TryAgain => Localized("Try Again");
    public static string PlayOffline => Localized("Play Offline");
    public static string Cancel => Localized("Cancel");
    public static string OK => Localized("OK");

    private static string Localized(string text) =>
        QFBaseLanguageManager.Instance.GetModuleLocalizedText(QFBase.QFBaseName, text);
}
