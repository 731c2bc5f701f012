/*
 * Passes one fixed event name to the Flurry log, so callers need not spell it.
 */
using QF.Analytics;

namespace Haulworks.Game;

public static class HWAnalyticsHelper
{
    public const string TappedSplashScreenEventName = "tapped_splashscreen";

    public static void SendTappedSplashScreenEvent() =>
        QFAnalytics.Instance.Flurry.LogEvent(TappedSplashScreenEventName);
}
