/*
 * Takes the plain panel and the drawer through showing, hiding and refreshing without a data
 * manager. Panel prepares one of them from its resource, Icons builds the dictionary that a notice
 * would carry, and RefreshPanel hands it over. The order of calls is what matters: the plain panel
 * remembers a request that comes before its data until a hide cancels it, while the drawer drops
 * such a request. The waits let the animations run, after which Shown or the sheet's position
 * tells the outcome.
 */
using QF.CrossPromotion3;
using QF.CrossPromotion3.Core.Data;
using QF.CrossPromotion3.Core.Panel;

namespace Haulworks.Tests;

/// <summary>The two panels' states, fed straight from the data layer's notice.</summary>
public class CrossPromotionPanelStateTests
{
    private static T Panel<T>(string name)
        where T : CP3PanelBase
    {
        // The search includes inactive objects, since a panel that is not showing may be inactive.
        // Initialize comes before any request or data.
        var panel = Resources.Require<SceneObject>(name).GetInChildren<T>(includeInactive: true)!;
        panel.Initialize();
        return panel;
    }

    /// <summary>Apps named after the sample pictures, which they show, or as many as asked of one of them.</summary>
    private static Dictionary<CP3IconData, byte[]> Icons(params string[] entries)
    {
        // Keys are compared by reference, so two entries with the same id would remain two icons.
        // Only the id is required in an entry: "a" gets the feature None and no label, while
        // "a:New:New!" sets all three.
        Dictionary<CP3IconData, byte[]> icons = new(ReferenceEqualityComparer.Instance);
        foreach (string entry in entries)
        {
            string[] parts = entry.Split(':');
            icons[
                new()
                {
                    appBundleId = parts[0],
                    featureType = parts.Length > 1 ? parts[1] : "None",
                    featureLabelText = parts.Length > 2 ? parts[2] : "",
                }
            ] = PromotionFeature.Icon(PromotionFeature.Apps[0].Id);
        }
        return icons;
    }

    private static List<string> Shown() => CrossPromotionPanelTests.ShownApps(interactable: true);

    [Fact]
    public void The_plain_panel_pops_in_when_its_data_comes_after_the_request_unless_a_hide_came_between() =>
        Play.Bare(app =>
        {
            var panel = Panel<CP3Panel>(QFCrossPromotion3.PanelName);
            // With no data yet the panel stays inactive, but the request is kept, and the refresh
            // alone brings it in.
            panel.TryAnimateInPanel(false);
            app.Wait(1);
            Assert.False(panel.Object.Active);
            panel.RefreshPanel(Icons("a", "b"));
            app.Wait(1.2f);
            Assert.Equal(["a", "b"], Shown());

            // A refresh while it shows puts the new icons in, in the data's order, through a shrunken pool and a grown one.
            foreach (
                string[] ids in (string[][])
                    [
                        ["c", "d", "e"],
                        ["f"],
                        ["g", "h"],
                        ["i", "j", "k", "l"],
                    ]
            )
            {
                panel.RefreshPanel(Icons(ids));
                app.Wait(1.4f);
                Assert.Equal(ids, Shown());
            }
            // Twelve icons were shown over five refreshes, yet only four objects exist, as many as
            // the largest set needed. Inactive ones are counted too, so leftovers would be
            // noticed.
            Assert.Equal(4, Scenes.FindAll<CP3PanelIcon>(includeInactive: true).Count);

            panel.TryAnimateOutPanel(false);
            app.Wait(0.6f);
            Assert.False(panel.Object.Active);
            // The empty set leaves the request with nothing to show, so it has to wait. The hide
            // then cancels it, and the arrival of m must not revive it.
            panel.RefreshPanel(Icons());
            panel.TryAnimateInPanel(false);
            panel.TryAnimateOutPanel(false);
            panel.RefreshPanel(Icons("m"));
            app.Wait(1.2f);
            Assert.Empty(Shown());
            Assert.False(panel.Object.Active);
        });

    /// <summary>
    /// A badge needs both a fitting feature and a label: Sale fails for want of words, while
    /// AlwaysShow and None fail despite having them. The size is compared only where a badge is
    /// expected, so the zeros are never read.
    /// </summary>
    [Theory]
    [InlineData("New", "New!", true, 30)]
    [InlineData("Update", "Update", true, 24)]
    [InlineData("Sale", "", false, 0)]
    [InlineData("AlwaysShow", "Top", false, 0)]
    [InlineData("None", "Hi", false, 0)]
    public void A_badge_shows_for_a_feature_with_words_and_an_update_has_the_smaller_letters(
        string feature,
        string label,
        bool badge,
        int size
    ) =>
        Play.Bare(app =>
        {
            var panel = Panel<CP3Panel>(QFCrossPromotion3.PanelName);
            panel.RefreshPanel(Icons($"a:{feature}:{label}"));
            // The data is already there and the animation is skipped, so a single step is enough
            // before reading the badge.
            panel.TryAnimateInPanel(instantly: true);
            app.Step();
            CP3PanelIcon icon = Assert.Single(panel.ActivePanelIcons);
            Assert.Equal(badge, icon.BadgeTransform.Object.IsActiveInScene);
            if (badge)
                Assert.Equal((label, size), (icon.badgeText.Value, (int)icon.badgeText.FontSize));
        });

    [Fact]
    public void The_drawer_ignores_a_request_without_data_parks_on_a_quick_hide_and_opens_at_once_during_its_pause() =>
        Play.Bare(app =>
        {
            var drawer = Panel<CP3GooglePanel>(QFCrossPromotion3.GooglePanelName);
            RectTransform sheet = drawer._cp3GoolePanelAnimatorController._panelRectTransform;
            drawer.TryAnimateInPanel(false);
            drawer.RefreshPanel(Icons("a", "b"));
            app.Wait(3);
            // The request came before the data and was not kept, so even after three seconds the
            // sheet is at its parked height of -25.
            Assert.False(drawer.IsShowing);
            Assert.Equal(-25, sheet.AnchoredPosition.Y);

            drawer.TryAnimateInPanel(false);
            app.Wait(0.5f);
            // The hide interrupts the entrance after half a second. The sheet has to return to its
            // parked height and the icons to scale zero, so that the next show starts from the
            // beginning.
            drawer.TryAnimateOutPanel(false);
            app.Wait(1.6f);
            Assert.Equal(-25, sheet.AnchoredPosition.Y, 0.01f);
            Assert.Equal(Vector3.Zero, sheet.Object.GetInChildren<CP3PanelIcon>()!.Transform.LocalScale);

            drawer.TryAnimateInPanel(false);
            app.Wait(0.5f);
            // The click falls into the pause of the entrance and must open the drawer without
            // waiting for the pause to end.
            drawer.OnClickOpenButton();
            app.Wait(1.1f);
            Assert.Equal(
                drawer._cp3GoolePanelAnimatorController.PanelShowIconPosition.Y,
                sheet.AnchoredPosition.Y,
                0.5f
            );
            Assert.Equal(["a", "b"], Shown());

            // New data while it is open brings the tab back up with the new icons, from below.
            drawer.RefreshPanel(Icons("c"));
            // No step has run since the refresh, so the refresh itself must put the sheet back at
            // -25. The animation then raises it to 199 during the wait.
            Assert.Equal(-25, sheet.AnchoredPosition.Y);
            app.Wait(2.8f);
            Assert.Equal(199, sheet.AnchoredPosition.Y, 0.5f);
            Assert.Equal(["c"], Shown());
        });
}
