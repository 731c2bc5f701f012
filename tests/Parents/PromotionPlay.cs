using QF.CrossPromotion3;

namespace Haulworks.Tests;

/// <summary>The moves of play around the panels of the maker's other apps.</summary>
internal static class PromotionPlay
{
    /// <summary>Waits for the back end's answer and its pictures, and then for the panel to have popped in.</summary>
    public static App ToShownApps(this App app, int count) =>
        app.WaitForAnswer(() => QFCrossPromotion3.Instance.Panel is { HasData: true })
            .WaitUntil(() => CrossPromotionPanelTests.ShownApps().Count == count, seconds: 15);
}
