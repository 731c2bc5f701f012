/*
 * Picks an alerter by platform in Initialize, which must run before ShowAlert for a dialog to
 * appear. QFUpdater calls the static ReportTap once the answer is back.
 */
using QF.Analytics;

namespace QF.Updater;

/// <summary>Shows the core alert on the platform's own dialog, and reports what was seen and tapped.</summary>
public sealed class QFUpdaterAlertController
{
    private IQFUpdaterAlerter? alerter;

    public enum AlertButton
    {
        /// <summary>
        /// The order matters: OnAlertClosed casts the parsed answer to this enum, so "0" is Okay
        /// and "1" is Cancel.
        /// </summary>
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
        // Logged even where no dialog follows, as in the editor.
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
