using System.Globalization;
using QF.Base.Utilities;

namespace QF.Updater;

/// <summary>
/// The system's alert, which answers the updater with "0" for Okay and "1" for Cancel. A required update cannot be
/// dismissed with the back key; an optional one can, which counts as Cancel.
/// </summary>
public sealed class QFUpdaterAndroidAlerter : IQFUpdaterAlerter
{
    public void Initialize() { }

    public void ShowAlert(QFUpdaterData.AlertData alert) =>
        SystemDialog.Show(
            alert.hasTwoButtons
                ? new(alert.title, alert.message, alert.buttonOkay, alert.buttonCancel)
                {
                    BackKeyDismisses = !alert.isRequired,
                }
                : new(alert.title, alert.message, alert.buttonOkay) { BackKeyDismisses = !alert.isRequired },
            answer =>
                Scenes
                    .Find(QFUpdater.ObjectName)
                    ?.Get<QFUpdater>()
                    ?.OnAlertClosed(
                        (
                            answer == SystemDialog.Dismissed ? (int)QFUpdaterAlertController.AlertButton.Cancel : answer
                        ).ToString(CultureInfo.InvariantCulture)
                    )
        );
}
