/*
 * Follows diagnose mode from the warnings that turn it on to the report or the cancelling that
 * ends it. Turning it on writes a marker file and quits the app; a run that finds the marker shows
 * a banner and records the log. Two tests therefore run the same Device twice, while others write
 * the marker themselves and begin at the second run. A report goes to the configured address, here
 * a loopback server, or without one into a folder named in the closing message. The last test
 * exercises the log cache alone.
 */
using System.Text.RegularExpressions;
using Haulworks.Game;
using QF.Base;
using QF.Base.EventAggregator;
using QF.Base.ParentsLock;
using QF.Diagnostics;
using QF.Starter2;
using QFCommon;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public partial class DiagnosticsTests
{
    [Fact]
    public void Diagnose_mode_records_across_scenes_and_a_failed_report_is_sent_again_whole()
    {
        int asked = 0;
        // The first request is answered with 500 and later ones with 200, so one failure and one
        // retry are played. The count is interlocked because the server may answer on another
        // thread.
        using var server = new LoopbackServer(_ =>
            LoopbackServer.Reply("ok", Interlocked.Increment(ref asked) == 1 ? 500 : 200)
        );
        // With three dollar signs a hole in the text takes three braces, so the JSON's own single
        // and double braces stay as they are.
        using var device = new Device
        {
            Config = $$$"""{"build":{"diagnosticsReportURL":"{{{server.Url}}}/reports"}}""",
        };

        device.Run(
            FrameworkRuns.EmptyScene,
            app =>
            {
                Action? tap = null;
                // The service hands over its tap action through this event during Initialize, so
                // subscribing must come first; otherwise tap would still be null when it is
                // called.
                GetEvent<OnSecondaryServiceInitialized>().Subscribe((name, _, _, action) => tap = action);
                QFDiagnostics.Instance.Initialize();
                tap!();
                app.Step().Click("Continue").Click("Continue").Click("Enable and restart");
                Assert.True(Runtime.HasQuit);
            }
        );
        Assert.True(File.Exists(Path.Combine(device.DataFolder, QFDiagnostics.MarkerFileName)));

        string shown = device.Run(
            FrameworkRuns.EmptyScene,
            app =>
            {
                // The line is logged before the scene changes and must still be in the report, so
                // both the record and the banner have to outlive a scene.
                Log.Info("The crane dropped its wall.");
                Scenes.Load(Play.BareScene);
                Assert.Contains("Submit", app.Wait(0.5f).ShownTexts);

                // The banner's button brings up a question, and the second click confirms it.
                app.Click("DiagnosticsSubmit").Click("Submit");
                app.WaitForAnswer(() => app.ShownTexts.Contains("Try again"));
                app.Click("Try again").WaitForAnswer(() => app.ShownTexts.Any(text => text.Contains("Report ID")));
                // The message is read before the next click closes it, since its report ID is
                // compared with the requests after the run.
                string popup = app.ShownTexts.Single(text => text.Contains("Report ID"));
                app.Click("Copy report ID and close").Step();
                Assert.False(QFDiagnostics.IsEnabled);
                Assert.DoesNotContain("Submit", app.ShownTexts);
                return popup;
            }
        );
        Assert.False(File.Exists(Path.Combine(device.DataFolder, QFDiagnostics.MarkerFileName)));

        string[] reports = [.. server.Requests];
        // The failed request and its retry must both carry the log, so a failure may not empty
        // what was recorded.
        Assert.Equal(2, reports.Length);
        Assert.All(reports, report => Assert.Contains("filename=logs.txt", report));
        Assert.All(reports, report => Assert.Contains("Log : The crane dropped its wall.", report));
        Assert.Matches(@"name=summary\s+\d{15} Application: Haulworks", reports[1]);
        // The 15 digits are taken from the request that succeeded and must be the very ID that the
        // parent was shown.
        string identifier = Regex.Match(reports[1], @"name=summary\s+(\d{15})").Groups[1].Value;
        Assert.EndsWith(identifier, shown, StringComparison.Ordinal);
    }

    [Fact]
    public void Diagnose_from_the_intros_centre_restarts_into_a_banner_over_the_starter_the_intro_and_the_game()
    {
        // Before the tutorial, so that Start goes straight into the game.
        using Device device = new Device().Unused();
        string marker = Path.Combine(device.DataFolder, QFDiagnostics.MarkerFileName);
        // No scene is named, so the app goes through its own start, with the starter and the
        // intro, before the game.
        device.Run(
            null,
            app =>
            {
                app.ToCentreButton()
                    .TapParentsButton()
                    .EnterYear(ParentsPlay.AdultYear)
                    .WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible)
                    .Step();
                Assert.Equal("Diagnose", app.ServicesShown().Last());
                app.Click("Diagnose").Step();
                Assert.Contains(QFDiagnosticsLocalization.Warning1, app.ShownTexts);
                app.Click("Continue").Click("Continue").Click("Enable and restart").Step();
                Assert.True(Runtime.HasQuit);
                Assert.False(QFBase.IsOnScreen, "The centre closes behind the last warning.");
                Assert.DoesNotContain("Parents' Center", app.ShownTexts);
            }
        );
        Assert.True(File.Exists(marker));

        device.Run(
            null,
            app =>
            {
                app.WaitUntil(() => QFStarter.IsPresent && app.ShownTexts.Contains("Submit"));
                // The intro does not exist yet, so the banner seen here stands over the starter.
                Assert.Null(HwIntro.Instance);

                app.ToCentreButton();
                Assert.Contains("Submit", app.ShownTexts);

                // With the lock open, Submit only asks for it to be closed first.
                app.TapParentsButton().Click("DiagnosticsSubmit").Step();
                Assert.Contains(QFDiagnosticsLocalization.OverlayHeaderBlocked, app.ShownTexts);
                Assert.DoesNotContain(QFDiagnosticsLocalization.SubmitWarning, app.ShownTexts);
                // Escape closes the lock, as no digit has been entered. Within two seconds the
                // banner's header must change back from its blocked text.
                app.Tap(Key.Escape).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Wait(2);
                Assert.Contains(QFDiagnosticsLocalization.OverlayHeader, app.ShownTexts);

                app.ToStartButton().Click("Start");
                // The game scene can be active while the loader is still at work, so both
                // conditions are awaited.
                app.WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                Assert.Contains("Submit", app.ShownTexts);
                app.Click("DiagnosticsSubmit")
                    .Click("Submit")
                    .WaitForAnswer(() => app.ShownTexts.Any(text => text.Contains("Report ID")));
                app.Click("Copy report ID and close").Step();
                Assert.DoesNotContain("Submit", app.ShownTexts);
            }
        );
        Assert.False(File.Exists(marker));
    }

    /// <summary>
    /// The two sizes are a 16:9 and a 4:3 screen, so the layout is tried at different widths for
    /// the same height.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    public void The_banner_leaves_the_childs_buttons_whole_and_a_press_on_their_top_edge_takes(int width, int height)
    {
        using Device device = new Device { ScreenSize = (width, height) }.Unused();
        // Writing the marker by hand starts this run in diagnose mode without the warnings and the
        // restart.
        File.WriteAllBytes(Path.Combine(device.DataFolder, QFDiagnostics.MarkerFileName), [0]);
        device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                // Looks the button up anew at each call, and gives null while the manager is
                // missing or no button can be pressed, so it can be polled from the start of the
                // scene.
                HwUISwitchVehicleButton? Offered() =>
                    HwUIManager
                        .Instance?.ParentAfterMask.Object.GetAllInChildren<HwUISwitchVehicleButton>()
                        .FirstOrDefault(button => button.Object.RequireInChildren<Widget>().Interactable);
                SceneObject? Board() =>
                    HwUIManager
                        .Instance?.TutorialScreen.Object.GetAllInChildren<HwUIPressableObject>()
                        .FirstOrDefault(button => button.Object.IsActiveInScene)
                        ?.Object;
                // The tutorial's board has to be pressed before a vehicle is on offer.
                game.WaitUntil(() => Board() is not null, seconds: 30).Wait(1).Click(Board()!);
                game.WaitUntil(() => Offered() is not null, seconds: 30).Wait(1);
                Rect banner = game.Element("Banner").RectTransform.ScreenRect;
                Rect first = Offered()!.Object.RectTransform.ScreenRect;
                RectTransform drawer = HwUIManager.Instance!.VehicleSelectionPanel.Object.RectTransform;
                // The height is kept as a number now, because the drawer's rectangle is read again
                // once the banner has gone.
                float drawerTop = drawer.ScreenRect.Max.Y;
                // Y grows upwards on the screen, so the button's top edge may reach the banner's
                // lower edge but not pass it.
                Assert.True(first.Max.Y <= banner.Y, $"The first button {first} lies under the banner {banner}.");

                // Presses a tenth of the height below the top edge: on a button 100 high with its
                // top at 900, that is 890. A banner that took presses beyond its own edge would
                // keep the vehicle from being chosen.
                game.Click(new(first.Center.X, first.Max.Y - first.Height / 10)).Wait(0.5f);
                Assert.NotNull(HwVehiclesManager.Instance!.ActiveVehicle);

                // Cancelled, the banner goes, and the buttons go back up to the top.
                game.Click("DiagnosticsCancel").Step(2);
                Assert.False(QFDiagnostics.IsEnabled);
                Assert.True(drawer.ScreenRect.Max.Y > drawerTop, "The drawer stays low without the banner.");
            }
        );
    }

    [Fact]
    public void Without_an_address_the_report_is_saved_and_the_parent_told_where_and_no_key_goes_with_it()
    {
        using var device = new Device
        {
            Config = """{"runtime":{"analyticsInformationData":{"mixpanelToken":"mx-5ecret"}}}""",
        };
        File.WriteAllBytes(Path.Combine(device.DataFolder, QFDiagnostics.MarkerFileName), [0]);
        string shown = device.Run(
            FrameworkRuns.EmptyScene,
            app =>
            {
                // One line holds the configured token and also a token parameter whose value is
                // not in the configuration. Both must be masked in the saved log, while the map
                // parameter after them stays readable.
                Log.Info("Asked with mx-5ecret and ?token=abc123&map=2");
                app.Step().Click("DiagnosticsSubmit").Click("Submit").Step(2);
                Assert.Equal(0, app.Logged("Sending error report completed"));
                Assert.Equal(1, app.Logged("Error report saved in "));
                return app.ShownTexts.Single(text => text.Contains("Report ID"));
            }
        );

        Assert.DoesNotContain("uploaded", shown);
        // The folder is taken from the message itself, which proves that the parent is told the
        // place where the files really are.
        string folder = ReportFolder().Match(shown).Groups[1].Value;
        Assert.Matches(
            @"\nPlatform\.Version: (Linux|Windows|macOS)\.\d",
            File.ReadAllText(Path.Combine(folder, "report.txt"))
        );
        string log = File.ReadAllText(Path.Combine(folder, "logs.txt"));
        Assert.StartsWith(Path.Combine(device.DataFolder, QFDiagnosticsReportUploader.ReportsFolder), folder);
        Assert.Contains("Asked with *** and ?token=***&map=2", log);
        Assert.DoesNotContain("5ecret", log);
    }

    [Fact]
    public void The_log_keeps_six_of_a_run_of_equal_lines_and_only_the_newest_of_the_main_thread() =>
        Play.Bare(_ =>
        {
            // Of the ten equal lines six are kept. With "other", "again" and "last" that makes
            // nine, one more than the capacity of 8, so the oldest goes and five stand at the
            // front. The later "again" starts a new run after "other" and is therefore kept.
            using var cacher = new QFDiagnosticsLogCacher(cacheCapacity: 8);
            for (int i = 0; i < 10; i++)
                Log.Info("again");
            Log.Info("other");
            Task worker = Task.Run(() => Log.Info("worker"));
            // Polling leaves the task on its pool thread. Waiting on it could run it inline on the
            // main thread, and its line would then be recorded.
            SpinWait.SpinUntil(() => worker.IsCompleted);
            Log.Info("again");
            Log.Info("last");

            Assert.Equal(
                [
                    "Log : again\n",
                    "Log : again\n",
                    "Log : again\n",
                    "Log : again\n",
                    "Log : again\n",
                    "Log : other\n",
                    "Log : again\n",
                    "Log : last\n",
                ],
                cacher.Entries
            );
        });

    /// <summary>
    /// The group is greedy up to the last ". Report ID", so dots within the folder's path do not
    /// cut it short.
    /// </summary>
    [GeneratedRegex(@"folder (.+)\. Report ID")]
    private static partial Regex ReportFolder();
}
