/*
 * Tests the hidden test mode from end to end: who is let in, what the panel and console do, and
 * what carries over to the next start. Permission, the panel being shown and the mode being
 * enabled are separate states, and several tests check that one changes without the others. Local
 * servers stand in for the remote ones and record the requests they get. A device holds the
 * configuration, and running it twice imitates a restart of the app, since choices made in the
 * first run are found in the second.
 */
using QF.Base;
using QF.Base.GenericPopup.Core;
using QF.Base.TestMode;
using QFCommon;
using static Haulworks.Harness.FrameworkRuns;

namespace Haulworks.Tests;

public class TestModeTests
{
    private const string Phrase = "let-the-testers-in!";

    /// <summary>
    /// The reply must equal the configured phrase to the character: a trailing line break is not
    /// trimmed away and is enough to refuse. In the last case the phrase is blanked along with the
    /// reply, so the two match and permission is still refused.
    /// </summary>
    [Theory]
    [InlineData(Phrase, true)]
    [InlineData(Phrase + "\n", false)]
    [InlineData("", false)]
    public void The_server_s_exact_phrase_shows_the_panel_and_the_toggle_then_switches_the_test_mode_on(
        string reply,
        bool allowed
    )
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(reply));
        // The setting takes the server without its scheme, so the first seven characters, the
        // length of an http prefix with its slashes, are cut off.
        using var device = new Device { Config = Settings(server.Url[7..], reply == "" ? "" : Phrase) };
        device.Run(
            EmptyScene,
            app =>
            {
                QFBaseTestMode mode = QFBaseTestMode.Instance;
                app.WaitForAnswer(() => mode.Permission != QFBaseTestMode.PermissionStatus.Pending);
                Assert.Equal(allowed, mode.IsAllowed);
                Assert.Contains("/test_mode.txt?no_cache=", Assert.Single(server.Requests));
                app.Wait(1);
                Assert.Equal(allowed, mode.Controls!.IsShown);
                // Permission only brings up the panel; the mode stays off until the toggle is
                // clicked.
                Assert.False(mode.IsEnabled);
                if (!allowed)
                    return;

                app.Click("Toggle").Step();
                Assert.True(mode.IsEnabled && QFLogger.IsEnabled);
                Assert.Contains("Open Console", Gui.ShownTexts);
                Assert.Equal("Test Mode\nON", app.Element("Toggle").GetInChildren<Text>()!.Value);
            }
        );
    }

    [Fact]
    public void A_silent_server_is_given_up_after_six_seconds_and_no_server_is_not_asked()
    {
        using var server = new LoopbackServer(_ => null);
        using var device = new Device { Config = Settings(server.Url[7..], Phrase) };
        device.Run(
            EmptyScene,
            app =>
            {
                // The two waits straddle the limit: at 5.5 seconds the answer is still pending,
                // and at 6.5 it has turned into a refusal.
                app.Wait(5.5f);
                Assert.Equal(QFBaseTestMode.PermissionStatus.Pending, QFBaseTestMode.Instance.Permission);
                app.Wait(1);
                Assert.Equal(QFBaseTestMode.PermissionStatus.Disallowed, QFBaseTestMode.Instance.Permission);
            }
        );
        device.Config = Settings("", Phrase);
        device.Run(
            EmptyScene,
            app =>
            {
                app.Step();
                Assert.Equal(QFBaseTestMode.PermissionStatus.Disallowed, QFBaseTestMode.Instance.Permission);
            }
        );
        // Counted over both runs, so it shows that the silent server was asked once without a
        // retry and that the run with no server configured sent nothing.
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_chosen_region_and_tier_quit_the_app_and_the_next_start_asks_that_tier_from_that_region()
    {
        using var backEnd = new LoopbackServer(_ => LoopbackServer.Reply("""{"code":0}"""));
        // Both preview addresses lead to the same local server, so the request is caught whichever
        // of them the chosen region selects.
        using var device = new Device
        {
            Config = new System.Text.Json.Nodes.JsonObject()
                .With("runtime.baseInformationData.forceTestModeOn", true)
                .With("runtime.baseInformationData.killOutgoingTraffic", false)
                .With("build.backEnd.preview.global", backEnd.Url + "/preview/?")
                .With("build.backEnd.preview.china", backEnd.Url + "/preview/?")
                .ToJsonString(),
        };
        bool quit = device.Run(
            EmptyScene,
            app =>
            {
                Assert.True(QFBaseTestMode.Instance.IsEnabled);
                app.Wait(2).Click("Region").Wait(2).Click("Region DE").Wait(1);
                QFGenericPopupUI popup = Scenes.Find<QFGenericPopupUI>()!;
                Assert.Contains("<color=orange>DE</color>", popup.messageText.Value);
                app.Click(popup.rightButton.Object).Step();
                return Runtime.HasQuit;
            }
        );
        Assert.True(quit);

        // The same device runs again with its configuration unchanged, so the region found here
        // can only come from what the first run stored.
        device.Run(
            EmptyScene,
            app =>
            {
                Assert.Equal(
                    (QFBaseTestModeTierType.Preview, QFBaseTestModeForcedRegion.DE),
                    (QFBaseTestMode.TierType, QFBaseTestMode.ForcedRegion)
                );
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitForAnswer(() => !backEnd.Requests.IsEmpty);
            }
        );
        // The configured address ends in a question mark and the parameters are appended to it,
        // with the region first and in lower case.
        Assert.Contains(
            backEnd.Requests,
            request => request.StartsWith("GET /preview/?forcedregion=de&", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void The_companion_app_s_message_is_read_once_and_switches_the_test_mode_on_or_shares_the_logs() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                // The message is a plain file in the data folder. It is read in the course of
                // Minimise and then deleted, so each message has to be written anew.
                string message = Path.Combine(Host.Current.DataFolder, QFTestModeConnector.StateTag);
                File.WriteAllText(message, "TestMode/Enable");
                app.Minimise();
                Assert.False(File.Exists(message));
                Assert.True(QFLogger.IsEnabled && QFBaseTestMode.Instance.Controls!.IsShown);
                // Despite its wording, the message turns on logging and shows the panel but leaves
                // the mode itself off.
                Assert.False(QFBaseTestMode.Instance.IsEnabled);

                Log.Info("worth sharing");
                File.WriteAllText(message, "TestMode/ShareLogs");
                app.Minimise();
                string shared = QF.Base.NativeSharing.QFBaseNativeSharing.Instance.LastSharedFile;
                // Sharing leaves the path of the written file on the clipboard, not the log text.
                // In the file each entry is expected to end in three line breaks.
                Assert.Equal(shared, Clipboard.Text);
                Assert.Contains("worth sharing\n\n\n", File.ReadAllText(shared));

                File.WriteAllText(message, "ShareActionData");
                app.Minimise();
                Assert.Equal(
                    "ShareLogs;ShareCmsBackendData;ClearCachedBackendDataRequestUrl;",
                    File.ReadAllText(Path.Combine(Host.Current.DataFolder, QFTestModeConnector.ActionsFile))
                );
            }
        );

    [Fact]
    public void The_console_lists_the_framework_s_commands_and_shares_the_back_end_s_answer_as_a_file() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                Assert.Contains("ShareReceivedBackendData", DevConsole.Commands.Select(command => command.Name));
                Assert.True(DevConsole.Run("ShareReceivedBackendData"));
                string text = File.ReadAllText(Clipboard.Text);
                // The time is matched by its pattern, as it differs with each run. Both address
                // lines are expected to be present but blank.
                Assert.Matches(
                    @"^//com\.quillfen\.haulworks - \d{4}-\d\d-\d\d \d\d:\d\d\n\n//Request Url: \n\n//Redirected Url: \n\n$",
                    text
                );
                Assert.True(DevConsole.Run("LogCurrentModuleOnScreen"));
            }
        );

    /// <summary>Things destroyed at the end ask for the framework; that must not start it over again.</summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("shutdown")]
    public void Nothing_starts_again_while_the_app_ends_in_test_mode(string ending)
    {
        using var device = new Device { Config = """{"runtime":{"baseInformationData":{"forceTestModeOn":true}}}""" };
        List<string> afterwards = [];
        device.Run(
            null,
            app =>
            {
                app.ToStartButton();
                // Listening starts only now, so the "Initializing" lines of the normal start are
                // not counted. Finding "Session Ended" later proves that the listener did hear the
                // ending, without which the check for no restart would mean little.
                Log.Written += entry => afterwards.Add(entry.Text);
                if (ending == "quit")
                    Runtime.Quit();
                else
                    Runtime.Shutdown();
                app.Step();
                Assert.True(Runtime.HasQuit);
            }
        );
        Assert.Contains(afterwards, line => line.Contains("Session Ended"));
        Assert.DoesNotContain(afterwards, line => line.Contains("Initializing"));
    }

    [Fact]
    public void The_frame_rate_shows_only_in_test_mode_and_stays_a_number_while_the_game_stands_still()
    {
        using var device = new Device { Config = """{"runtime":{"baseInformationData":{"forceTestModeOn":true}}}""" };
        device.Run(
            EmptyScene,
            app =>
            {
                var text = new Text();
                new SceneObject("Rate", new RectTransform()).With(text, new FPSReadOut()).Spawn();
                // No game time passes at this scale, so a rate divided by scaled time would not be
                // a usable number. The 40 steps must still give 60.00.
                Time.Scale = 0;
                app.Step(40);
                Assert.Equal("60.00", text.Value);
            }
        );
    }

    [Fact]
    public void The_panel_docks_at_the_top_unless_a_side_is_nearer_and_turns_a_quarter_at_a_side()
    {
        using var device = new Device { Config = """{"runtime":{"baseInformationData":{"forceTestModeOn":true}}}""" };
        device.Run(
            EmptyScene,
            app =>
            {
                app.Step();
                // A position is the middle of the panel's top edge, with x from -960 to 960 and y
                // from 0 down to -1080. At the top, x is held within 690 either way, as 960 less
                // half of 540 is 690, so 800 becomes 690. At a side the turned panel reaches 270
                // up and down, so y -100 becomes -270. From (-440, -250) the panel's left end at
                // -710 is 250 from the side, as far as from the top, and the top wins.
                var controls = QFBaseTestMode.Instance.Controls!;
                // The area is 1920 x 1080 across its top middle, and the panel 540 x 144.
                Assert.Equal(
                    [
                        (new Vector2(-650, 0), Vector3.Zero),
                        (new Vector2(-440, 0), Vector3.Zero),
                        (new Vector2(960, -540), new Vector3(0, 0, -90)),
                        (new Vector2(-960, -270), new Vector3(0, 0, 90)),
                        (new Vector2(690, 0), Vector3.Zero),
                    ],
                    new[]
                    {
                        controls.DockingTarget(new(-650, -10), rotated: false),
                        controls.DockingTarget(new(-440, -250), rotated: false),
                        controls.DockingTarget(new(900, -540), rotated: false),
                        controls.DockingTarget(new(-900, -100), rotated: false),
                        controls.DockingTarget(new(800, -100), rotated: true),
                    }
                );
            }
        );
    }

    /// <summary>
    /// Three dollar signs make only triple braces insert a value, so the JSON's own braces stay
    /// literal. The values go in unescaped: a quote, backslash or line break in one would spoil the
    /// JSON.
    /// </summary>
    private static string Settings(string server, string phrase) =>
        $$$"""{"build":{"testModeServer":"{{{server}}}","testModePhrase":"{{{phrase}}}"}}""";
}
