/*
 * Builds the try-again popups and the plain notices, and passes the answers on.
 * TryShowTryAgainPopup lists each popup under its requester until it is answered, and
 * ClearPendingPopups uses that list to withdraw those whose question is settled. The two notices
 * are not listed, so they cannot be withdrawn this way.
 */
using QF.Base.Data;
using QF.Base.GenericPopup;
using Messages = QF.Base.Connection.Core.QFBaseConnectionLocalizedMessages;

namespace QF.Base.Connection.Core;

/// <summary>The popups by which the connection speaks to the user.</summary>
internal sealed class QFBaseConnectionPopupHandler(BaseInformationData switches)
{
    private const string OpenSettingsHrefId = "opensettings";
    private const HeaderIcons Header = HeaderIcons.Gubbin_Annoyed;

    private static readonly ModuleLog Log = QFBaseConnectionLogger.For(nameof(QFBaseConnectionPopupHandler));

    // The try-again popups that are shown or queued.
    private readonly List<(string Requester, long Id)> popups = [];

    /// <summary>With the connection screens off, the answer is "try again" at once.</summary>
    public void TryShowTryAgainPopup(string popupRequesterId, TryAgainConnectionPopupConfig popupConfig)
    {
        // No popup appears on this path, so PopupShownCallback is not called.
        if (!switches.showConnectionScreen)
        {
            popupConfig.TryAgainCallback?.Invoke(true);
            return;
        }

        // A blank message or cancel text gets the default, but where offline play is forbidden the
        // cancel text is empty, whatever the requester asked for.
        var popup = new QFGenericPopupConfiguration(
            Or(popupConfig.Message, Messages.GenericTryAgainPopupMessage),
            Messages.TryAgain,
            switches.canPlayOffline ? Or(popupConfig.CancelButtonText, Messages.Cancel) : "",
            Header,
            popupConfig.Watermark,
            isScalable: false,
            isTransparent: false
        );
        // Listed before it is shown, so that it can be found from the moment it may be answered or
        // withdrawn.
        popups.Add((popupRequesterId, popup.PopupID));
        QFGenericPopupManager.ShowPopup(popup, Closed, popupConfig.PopupShownCallback, HandleLinkTapped);

        void Closed(bool tryAgain)
        {
            popups.Remove((popupRequesterId, popup.PopupID));
            popupConfig.TryAgainCallback?.Invoke(tryAgain);
        }
    }

    /// <summary>Withdraws the requester's popups unanswered, the newest first, so that none of them flashes up.</summary>
    public void ClearPendingPopups(string popupRequesterId)
    {
        // FindAll returns a new list, so the loop may remove entries from popups.
        // Enumerable.Reverse is written out because the list's own Reverse works in place and
        // returns nothing to loop over.
        foreach (var popup in Enumerable.Reverse(popups.FindAll(popup => popup.Requester == popupRequesterId)))
        {
            popups.Remove(popup);
            QFGenericPopupManager.ClosePopup(popup.Id);
        }
    }

    public void ShowPartiallyOnlinePopup(Action onPopupClosedAction) =>
        ShowNotice(Messages.ServicesPartiallyOnlineMessage, onPopupClosedAction);

    public void ShowAppMustClosePopup() => ShowNotice(Messages.AppMustCloseMessage, Haulworks.Engine.Runtime.Quit);

    private static void ShowNotice(string message, Action closed) =>
        QFGenericPopupManager.ShowPopup(
            new QFGenericPopupConfiguration(message, Messages.OK, Header, "", isScalable: false, isTransparent: false),
            closed
        );

    private static void HandleLinkTapped(string href)
    {
        if (href != OpenSettingsHrefId)
            return;
        Log.Info("Open app settings");
        QF.Permissions.QFPermissionHandler.Instance?.ShowAppSettings();
    }

    private static string Or(string text, string fallback) => string.IsNullOrWhiteSpace(text) ? fallback : text;
}
