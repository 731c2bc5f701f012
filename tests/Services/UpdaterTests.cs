/*
 * Checks the update alert from received data to its end: dismissed, or followed through the
 * parents' lock to the store. Updating builds the device, initialises analytics and the updater
 * proxy and hands the script the app and the list of opened addresses. Receive publishes JSON as
 * an event, so it works only after that setup, and returns the updater that took the data.
 * ShowAlert then puts the pending alert on screen.
 */
using QF.Analytics;
using QF.Base.EventAggregator;
using QF.Base.ParentsLock;
using QF.Updater;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public class UpdaterTests
{
    private const string Store = "https://store.example/haulworks";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_required_update_leads_from_Okay_through_the_lock_to_the_store_and_ends_the_app(bool grownUp) =>
        Updating(
            (app, opened) =>
            {
                QFUpdater updater = Receive(Alert(required: true, twoButtons: false));
                updater.ShowAlert();
                // Escape does not get past a required update: "Okay" is still on show after the
                // key.
                Assert.Contains("Okay", app.Step().Tap(Key.Escape).ShownTexts);
                app.Click("Okay").WaitUntil(() => QFParentsLockManager.IsActiveAndVisible).Wait(0.6f);
                Assert.Contains("Please enter your year of birth.", app.ShownTexts);
                Assert.False(Runtime.HasQuit, "The app waits for the lock.");

                // A child who closes the lock opens nothing, and the required update still ends the app.
                if (grownUp)
                    app.EnterYear(ParentsPlay.AdultYear);
                else
                    app.Tap(Key.Escape);
                app.WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
                Assert.Equal(grownUp ? [Store] : [], opened);
                Assert.True(Runtime.HasQuit);
            }
        );

    [Fact]
    public void An_optional_update_can_be_dismissed_and_the_game_goes_on() =>
        Updating(
            (app, opened) =>
            {
                QFUpdater updater = Receive(Alert(required: false, twoButtons: true));
                updater.ShowAlert();
                app.Step().Tap(Key.Escape);
                // Dismissing uses the alert up, so this second call shows nothing and logs that
                // none is pending.
                updater.ShowAlert();
                app.Step(2);
                Assert.Empty(app.ShownTexts);
                Assert.Equal(1, app.Logged("There is no alert pending."));
                Assert.False(Runtime.HasQuit);
                Assert.Empty(opened);
            }
        );

    [Fact]
    public void Later_data_without_a_store_address_leaves_the_earlier_alert_and_no_blank_one() =>
        Updating(
            (app, opened) =>
            {
                QFUpdater updater = Receive(Alert(required: false, twoButtons: true));
                // The core part has an address that is not a web address and an empty title, while
                // the game's own part is usable.
                Receive(
                    """{"core":{"title":"","appStoreUrl":"javascript:alert(1)"},"gameCustomisable":{"appStoreUrl":"https://game.example"}}"""
                );
                Assert.True(updater.IsAlertPending);
                // The count of 2 fits one missing game part in the first message and one unusable
                // core address in the second.
                Assert.Equal(2, app.Logged("App Store URL is missing."));

                // The property hands out a copy, so a caller's change does not reach the updater's
                // own data.
                QFUpdaterData.AlertData copy = updater.GameCustomisableAlert!;
                copy.appStoreUrl = "changed";
                Assert.Equal("https://game.example", updater.GameCustomisableAlert!.appStoreUrl);

                updater.ShowAlert();
                // The text is that of the first message, which the later core part without a
                // usable address did not replace.
                Assert.Contains("A new version is here.", app.Step().ShownTexts);
                app.Click("Later");
                Assert.False(Runtime.HasQuit);
                Assert.Empty(opened);
            }
        );

    /// <summary>
    /// Doubled braces mark the inserted values, so single ones stay plain JSON. The flags are
    /// spelled out because C# formats a bool as "True" or "False", which JSON does not accept.
    /// </summary>
    private static string Alert(bool required, bool twoButtons) =>
        $$"""
            {"core":{"title":"Update","message":"A new version is here.","buttonOkay":"Okay","buttonCancel":"Later",
            "hasTwoButtons":{{(twoButtons ? "true" : "false")}},"isRequired":{{(required ? "true" : "false")}},
            "appStoreUrl":"{{Store}}"},"cmsDataVersion":"7"}
            """;

    private static QFUpdater Receive(string json)
    {
        GetEvent<OnUpdaterReceiveDataEvent>().Publish(json);
        return QFUpdater.Instance!;
    }

    private static void Updating(Action<App, List<string>> script)
    {
        using var device = new Device
        {
            Prepare = (host, _) =>
            {
                // Provided during preparation, so the store address is recorded here and no
                // browser is opened.
                host.Provide<IAddressOpener>(new Opener());
                QFLogger.Enable(typeof(UpdaterTests));
            },
        };
        device.Run(
            Play.BareScene,
            app =>
            {
                // Both are initialised before the script runs; the proxy has to be in place before
                // Receive publishes, or nobody would take the data.
                new QFAnalytics().Initialize();
                new QFUpdaterProxy().Initialize();
                script(app, Opener.Opened);
            }
        );
    }

    private sealed class Opener : IAddressOpener
    {
        public static readonly List<string> Opened = [];

        public bool Open(Uri address)
        {
            // The store address has a path, so AbsoluteUri returns it unchanged; a bare host would
            // gain a trailing slash.
            Opened.Add(address.AbsoluteUri);
            return true;
        }
    }
}
