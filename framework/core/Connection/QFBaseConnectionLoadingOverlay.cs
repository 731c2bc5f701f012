using QF.Base.Starter;
using QF.Base.Utilities;
using static QF.Base.Connection.Core.QFBaseConnectionAnalyticsLogger;

namespace QF.Base.Connection;

/// <summary>Covers the app while it connects, and measures how long the user saw that: the starter hides it at first.</summary>
internal sealed class QFBaseConnectionLoadingOverlay
{
    private const string AccessPoint = nameof(QFBaseConnectionLoadingOverlay);

    private bool isShown;
    private int? visibleSince;

    public QFBaseConnectionLoadingOverlay() => QFBaseStarterProxyManager.Instance.OnReleaseStart += MarkVisible;

    private static int Now => QFBaseConnectionTime.Instance.ConnectionDuration;

    public void ShowConnectionLoadingOverlay()
    {
        isShown = true;
        QFLoadingPopup.ShowPopup(AccessPoint);
    }

    public void CloseConnectionLoadingOverlay()
    {
        // With outgoing traffic off, the state is settled without a fetch.
        if (isShown)
            QFLoadingPopup.ClosePopup(AccessPoint);
        QFBaseStarterProxyManager.Instance.OnReleaseStart -= MarkVisible;
        if (isShown && visibleSince is { } start)
            LogConnectionScreenVisibleDurationEvent(Now - start);
        else
            LogConnectionScreenNotSeenEvent();
    }

    private void MarkVisible() => visibleSince ??= Now;
}
