/*
 * Follows an access point from its arrival, as a link on the host or as the stored AccessPointKey,
 * to its effect. A known one is triggered and logged; an unknown one leads to an update prompt,
 * then a parents' lock and at last a store or web address. ToUpdatePrompt brings the app as far as
 * the prompt and returns the SystemBrowser in which opened addresses collect, so an empty browser
 * means that nothing was opened.
 */
using QF.Base;
using QF.Base.GenericPopup;
using QF.Base.ParentsLock;
using QF.Base.Utilities.DeepLinker;
using static Haulworks.Harness.FrameworkRuns;

namespace Haulworks.Tests;

public class DeepLinkTests
{
    /// <summary>
    /// Logged with the name's own capitals even when the link is written in lower case, as in the
    /// first test.
    /// </summary>
    private const string Triggered = "OnAccessPointTriggered: TestAccessPoint";

    [Fact]
    public void A_link_is_followed_once_after_the_launch_and_a_later_one_when_the_focus_changes()
    {
        using var device = new Device { Prepare = (host, _) => host.Link = "testaccesspoint" };
        device.Run(
            EmptyScene,
            app =>
            {
                Assert.True(QFDeepLinker.HasAccessPointData());
                QFBase.Instance.LaunchUtilitiesAndModules();
                // The launch uses the link up, so the pending data going away marks the moment
                // when it was followed.
                app.WaitForAnswer(() => !QFDeepLinker.HasAccessPointData());
                // Losing the focus must trigger nothing. The log count runs on through the test,
                // so it stays at 1 here and reaches 2 only after the focus returns.
                Runtime.SetFocus(false);
                Assert.Equal(1, app.Logged(Triggered));

                Preferences.Set("AccessPointKey", "TestAccessPoint");
                Runtime.SetFocus(true);
                Assert.Equal(2, app.Logged(Triggered));
            }
        );
    }

    /// <summary>
    /// A store address is opened as it stands. A blank one falls back to build.webSite, which gains
    /// a trailing slash on the way. A file address is neither opened nor replaced by the web site,
    /// so null is expected.
    /// </summary>
    [Theory]
    [InlineData("market://details/?id=x", "market://details/?id=x")]
    [InlineData(" ", "https://maker.test/")]
    [InlineData("file:///bin/sh", null)]
    public void An_unknown_link_offers_an_update_from_a_web_or_store_address(string store, string? opened)
    {
        using var backend = new StandInBackend();
        backend.Document.With("gameData.storeURL", store);
        using Device device = DeviceWithOnly();
        device.Config = backend.Config.With("build.webSite", "https://maker.test").ToJsonString();
        device.Run(
            EmptyScene,
            app =>
            {
                // The callback runs between the launch call and the wait, which shows that the
                // prompt comes only later.
                SystemBrowser browser = ToUpdatePrompt(
                    app,
                    whileLaunching: () =>
                        Assert.False(QFGenericPopupManager.IsShowing() || QFDeepLinker.HasAccessPointData())
                );

                // Reports the lock's outcome directly, without its screen. If the failed outcome
                // opened the address too, SingleOrDefault would throw on two entries.
                QFDeepLinker.HandleParentsLockOutcome(passed: false);
                QFDeepLinker.HandleParentsLockOutcome(passed: true);
                Assert.Equal(opened, browser.SingleOrDefault());
            }
        );
    }

    [Fact]
    public void Yes_on_the_update_asks_for_a_grown_up_and_only_a_passed_lock_opens_the_store()
    {
        using var backend = new StandInBackend();
        backend.Document.With("gameData.storeURL", "market://details/?id=x");
        using Device device = new() { Config = backend.Config.ToJsonString() };
        device.Run(
            EmptyScene,
            app =>
            {
                SystemBrowser browser = ToUpdatePrompt(app);

                app.Click("Yes").WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);
                // A wrong year must leave the lock up, because the next year is entered into the
                // same one after the wait.
                app.EnterYear(ParentsPlay.ChildYear).Wait(1.3f);
                Assert.Empty(browser);
                app.EnterYear(ParentsPlay.AdultYear).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible);
                app.Wait(0.5f);
                Assert.Equal(["market://details/?id=x"], browser);
            }
        );
    }

    /// <summary>Launches the modules with an access point stored from before, and waits for the update's prompt.</summary>
    private static SystemBrowser ToUpdatePrompt(App app, Action? whileLaunching = null)
    {
        // The browser and the stored name have to be in place before the launch, which acts on
        // both.
        SystemBrowser browser = [];
        Host.Current.Provide<IAddressOpener>(browser);
        Preferences.Set("AccessPointKey", "FromTheFuture");
        QFBase.Instance.LaunchUtilitiesAndModules();
        whileLaunching?.Invoke();
        app.WaitForAnswer(() => app.ShownTexts.Contains("A new version is available. Do you want to update now?"));
        return browser;
    }
}
