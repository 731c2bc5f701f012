using System.Globalization;
using QF.Analytics;
using QF.Base.Utilities;

namespace QF.Updater;

/// <summary>Shows the core alert on the platform's own dialog, and reports what was seen and tapped.</summary>
public sealed class QFUpdaterAlertController
{
    private IQFUpdaterAlerter? alerter;

    public enum AlertButton
    {
        Okay,
        Cancel,
    }

    public void Initialize()
    {
        alerter = Host.Current.Platform switch
        {
            Platform.IOS => new QFUpdaterIOSAlerter(),
            Platform.Android => new QFUpdaterAndroidAlerter(),
            _ => null,
        };
        alerter?.Initialize();
    }

    public void ShowAlert(QFUpdaterData.AlertData alert)
    {
        QFAnalytics.Instance.Flurry.LogEvent(QFUpdaterConstants.EventSeen);
        if (Host.Current.Platform != Platform.Editor)
            alerter?.ShowAlert(alert);
    }

    public static void ReportTap(AlertButton button) =>
        QFAnalytics.Instance.Flurry.LogEvent(
            QFUpdaterConstants.EventTap,
            new() { [QFUpdaterConstants.EventTapButtonParam] = button.ToString() }
        );
}

public interface IQFUpdaterAlerter
{
    void Initialize();

    void ShowAlert(QFUpdaterData.AlertData alert);
}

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

/// <summary>iOS shows its alert on its own; nothing of it is part of this build.</summary>
public sealed class QFUpdaterIOSAlerter : IQFUpdaterAlerter
{
    public void Initialize() { }

    public void ShowAlert(QFUpdaterData.AlertData alert) { }
}
