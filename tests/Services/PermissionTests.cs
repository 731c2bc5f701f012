/*
 * Runs the permission handler against a simulated device and checks which answers callers hear,
 * what is shown on the way and what survives a restart. Most tests build a device with
 * WithPermissions, launch the modules through Start, which returns a list that fills with "+NAME"
 * or "-NAME", and then send requests and click through the dialogs. Start has to come before the
 * first request, because the recording handlers are attached there. Other tests replace the bridge
 * with a failing one, use the editor's dialogs, or check the packaged Android settings that a
 * build changes and restores.
 */
using QF.Base;
using QF.Base.Data;
using QF.Permissions;

namespace Haulworks.Tests;

public class PermissionTests
{
    /// <summary>
    /// Looked up anew on each use, so a second run on the same device does not hold on to the first
    /// run's handler. Start waits for the launch before it touches this.
    /// </summary>
    private static QFPermissionHandler Handler => QFPermissionHandler.Instance!;

    [Fact]
    public void A_permission_allowed_in_the_system_dialog_is_still_allowed_after_a_restart()
    {
        using Device device = WithPermissions();
        device.Run(
            FrameworkRuns.EmptyScene,
            app =>
            {
                List<string> heard = Start(app);
                Assert.False(Handler.HasPermission(new QFPermissionCameraData()));
                // With the rationale set to Never no explanation precedes the question, yet the
                // text checked below still appears, because the system's dialog carries it.
                Request(
                    new QFPermissionRequestCameraData(null, QFPermissionHandler.ShowRationaleType.Never, null, false)
                );
                app.Step(2);
                Assert.Contains("The camera is needed to take pictures for the game.", app.ShownTexts);
                app.Click("OK").Step(2);
                Assert.Equal(["+CAMERA"], heard);
            }
        );
        // The same device object is run again, so what the first run stored is there, while the
        // list of answers starts empty.
        device.Run(
            FrameworkRuns.EmptyScene,
            app =>
            {
                List<string> heard = Start(app);
                Assert.True(Handler.HasPermission(new QFPermissionCameraData()));
                // IfRequired could bring up an explanation, but a permission already held is
                // answered with "+CAMERA" and no dialog at all.
                Request(
                    new QFPermissionRequestCameraData(null, QFPermissionHandler.ShowRationaleType.IfRequired, "", false)
                );
                app.Step(3);
                Assert.Equal(["+CAMERA"], heard);
                Assert.Empty(app.ShownTexts);
            }
        );
    }

    /// <summary>
    /// The answers' file is one that the system will not let the app read: it stays as it is, and what is answered in
    /// the run holds until the run ends.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void Permissions_that_the_system_refuses_are_left_as_they_are_and_asked_for_in_the_run()
    {
        using Device device = WithPermissions();
        string path = Path.Combine(device.DataFolder, Haulworks.Desktop.DesktopPermissions.FileName);
        // A camera refused twice would no longer be asked for. If the file were read, no dialog
        // would appear, so the "OK" clicked later shows that its content was not used.
        File.WriteAllText(path, """{"CAMERA": {"Status": "Refused", "Refusals": 2}}""");
        Unprivileged.Open(device.DataFolder);
        // Set after the content is written, since the file cannot be opened normally afterwards. A
        // mode of none does not stop root, so the run below has to go without that privilege for
        // the refusal to take effect.
        File.SetUnixFileMode(path, UnixFileMode.None);

        Unprivileged.Run(() =>
            device.Run(
                FrameworkRuns.EmptyScene,
                app =>
                {
                    List<string> heard = Start(app);
                    Request(
                        new QFPermissionRequestCameraData(
                            null,
                            QFPermissionHandler.ShowRationaleType.Never,
                            null,
                            false
                        )
                    );
                    app.Step(2).Click("OK").Step(2);
                    Assert.Equal(["+CAMERA"], heard);
                    // The answer is held in memory for this run, although it cannot be stored over
                    // the unreadable file.
                    Assert.True(Handler.HasPermission(new QFPermissionCameraData()));
                    // Exactly one line, although the permission is requested and then queried
                    // again in this run.
                    Assert.Single(app.LogLines, line => line.Contains("The permissions cannot be read"));
                }
            )
        );

        // Reading rights come back first; without them the comparison of the content would itself
        // fail.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // The stored refusal is unchanged even though the run ended with the camera allowed, so
        // nothing was written over it.
        Assert.Equal("""{"CAMERA": {"Status": "Refused", "Refusals": 2}}""", File.ReadAllText(path));
        Assert.False(SafeFile.HasCopyAside(path));
    }

    [Fact]
    public void A_permission_switched_off_on_the_settings_page_is_refused_without_asking_until_switched_on()
    {
        using Device device = WithPermissions();
        device.Run(
            FrameworkRuns.EmptyScene,
            app =>
            {
                List<string> heard = Start(app);
                // One request object serves all three requests; the different answers come from
                // the device's state and not from the request.
                var camera = new QFPermissionRequestCameraData(
                    null,
                    QFPermissionHandler.ShowRationaleType.Never,
                    null,
                    false
                );
                Request(camera);
                app.Step(2).Click("OK").Step(2);

                Handler.ShowAppSettings();
                // Clicking the ticked entry clears it, and "OK" leaves the page. The next request
                // is then denied without a dialog.
                app.Step().Click("[x] Camera").Step().Click("OK").Step(2);
                Request(camera);
                app.Step(3);
                Assert.DoesNotContain("The camera is needed to take pictures for the game.", app.ShownTexts);
                Assert.Equal(["+CAMERA", "-CAMERA"], heard);

                Handler.ShowAppSettings();
                // The cleared box is drawn with two non-breaking spaces, so ordinary spaces here
                // would not match the label.
                app.Step().Click("[\u00A0\u00A0] Camera").Step().Click("OK").Step(2);
                Request(camera);
                app.Step(3);
                Assert.Equal(["+CAMERA", "-CAMERA", "+CAMERA"], heard);
            }
        );
    }

    /// <summary>
    /// Either the Chinese language or the China region is enough for an explanation; only English
    /// on the Global market goes without.
    /// </summary>
    [Theory]
    [InlineData("zh", "China", true)]
    [InlineData("en", "China", true)]
    [InlineData("zh", "Global", true)]
    [InlineData("en", "Global", false)]
    public void A_refused_permission_is_explained_first_on_the_Chinese_market_only(
        string language,
        string region,
        bool explained
    )
    {
        using Device device = WithPermissions(language);
        device.Run(
            FrameworkRuns.EmptyScene,
            app =>
            {
                List<string> heard = Start(app);
                // Set after the launch and before the first request, so that both requests are
                // judged by the region under test.
                QFBase.Instance.RuntimeCoreData.gameInformationData.region = Enum.Parse<QFBaseRegion>(region);
                // The expected texts come from the module in the device's language, so the same
                // clicks work for "zh" and "en".
                string rationale = QFPermissionDefaultRationale.GetLocalizedRationale(QFPermissionType.Camera);
                string ok = QFPermissionDefaultRationale.GetLocalizedAccept();
                string cancel = QFPermissionDefaultRationale.GetLocalizedDecline();
                var request = new QFPermissionRequestCameraData(
                    null,
                    QFPermissionHandler.ShowRationaleType.IfRequired,
                    null,
                    nativePopup: false
                );

                // Refused in the system's dialog, which always shows the module's text too.
                Request(request);
                // The explained cases have one more dialog to accept before the system's question,
                // even on the first request.
                if (explained)
                    app.Wait(0.5f).Click(ok);
                app.Step(2).Click(cancel).Step(2);
                Assert.Equal(["-CAMERA"], heard);

                // Asked again, the explanation comes first where the market calls for it; declining it asks nothing.
                Request(request);
                app.Wait(0.5f);
                // Holds in both cases: either the explanation shows this text or the system's
                // dialog does.
                Assert.Contains(rationale, app.ShownTexts);
                // Tells the two dialogs apart, since the permission's name is on the system's
                // dialog and not on the explanation.
                Assert.Equal(
                    !explained,
                    app.ShownTexts.Contains(QFPermissionDefaultRationale.GetLocalizedName(QFPermissionType.Camera))
                );
                // The same button ends different things. In the explained cases it declines the
                // explanation and the system is not asked; otherwise it is the second refusal in
                // the system's dialog.
                app.Click(cancel).Step(2);
                if (explained)
                    Assert.DoesNotContain(rationale, app.ShownTexts);
                else
                {
                    // Two refusals in the system's dialog use up the right to ask, which leaves
                    // the settings page; the popup opened next points there.
                    Assert.False(Handler.CanRequestPermission(new QFPermissionCameraData()));
                    Handler.ShowSettingsPopup(QFPermissionType.Camera, null, nativePopup: false);
                    Assert.Contains(
                        QFPermissionDefaultRationale.GetLocalizedSettingsRedirect(QFPermissionType.Camera),
                        app.Wait(0.5f).ShownTexts
                    );
                }
                // Both paths report two denials: a declined explanation counts as a refusal for
                // the caller, just like a declined system dialog.
                Assert.Equal(["-CAMERA", "-CAMERA"], heard);
            }
        );
    }

    [Fact]
    public void A_failed_bridge_or_an_unknown_answer_is_a_refusal_and_never_leaves_the_caller_waiting()
    {
        using var device = new Device
        {
            Prepare = (host, definition) =>
            {
                // The plug-in assemblies are cleared and the handler is added by type, so the
                // launch loads this one module. The bridge is provided here as well, before the
                // handler can ask for one.
                definition.Assemblies.Clear();
                definition.PlugIn(typeof(QFPermissionHandler));
                host.Provide<IPermissionBridge>(new OddBridge());
                QFLogger.Enable(typeof(PermissionTests));
            },
        };
        device.Run(
            FrameworkRuns.EmptyScene,
            app =>
            {
                // The errors are announced before the launch, since the handler may query the
                // bridge as soon as it starts. The three messages match a failing query, an
                // unknown status and a failing request.
                app.ExpectError("The permission service failed: unplugged");
                app.ExpectError("Unknown permission status \"Maybe\" for RECORD_AUDIO; taken as denied.");
                app.ExpectError("Requesting CAMERA failed: unplugged");
                List<string> heard = Start(app);
                // The bridge throws on this query, and the handler turns that into "not held"
                // instead of passing the exception on.
                Assert.False(Handler.HasPermission(new QFPermissionCameraData()));
                Request(
                    new QFPermissionRequestMicrophoneData(null, QFPermissionHandler.ShowRationaleType.Never, "", false)
                );
                Request(
                    new QFPermissionRequestCameraData(null, QFPermissionHandler.ShowRationaleType.Never, "", false)
                );
                // The bridge answers from a worker thread, which a loaded machine may start late.
                app.WaitForAnswer(() => heard.Count == 2);
                // Sorted before comparing, because the camera's request fails inside the call
                // while the microphone's answer comes from another thread, so their order is not
                // fixed.
                Assert.Equal(["-CAMERA", "-RECORD_AUDIO"], heard.Order());
            }
        );
    }

    [Fact]
    public void In_the_editor_the_first_answer_is_kept_and_the_settings_page_can_change_it()
    {
        using var device = new Device { Platform = Platform.Editor };
        device.Run(
            Play.BareScene,
            app =>
            {
                // Created and initialised by hand, without the launch that Start performs, so the
                // events are hooked up here too.
                var handler = new QFPermissionHandler();
                handler.Initialize();
                List<string> heard = [];
                handler.OnPermissionRequestAuthorized += name => heard.Add($"+{name}");
                handler.OnPermissionRequestDenied += name => heard.Add($"-{name}");
                var camera = new QFPermissionCameraData();
                var request = new QFPermissionRequestCameraData(
                    null,
                    QFPermissionHandler.ShowRationaleType.IfRequired,
                    "",
                    false
                );

                handler.RequestPermission(request);
                app.Step().Click("Allow");
                // Answered from the kept choice: no dialog needs a click, and the list gains a
                // second "+CAMERA".
                handler.RequestPermission(request);
                // An allowed permission is held and can no longer be requested, as there is
                // nothing left to ask.
                Assert.Equal((true, false), (handler.HasPermission(camera), handler.CanRequestPermission(camera)));

                handler.ShowAppSettings();
                // The entry shows the present state, and clicking it flips that state, so the
                // third request is denied without a question.
                app.Step().Click("Camera: on").Click("Close");
                handler.RequestPermission(request);
                Assert.Equal(["+CAMERA", "+CAMERA", "-CAMERA"], heard);
                Assert.Empty(app.ShownTexts);
            }
        );
    }

    [Fact]
    public void The_build_changes_the_packaged_android_settings_and_puts_back_what_it_kept() =>
        Play.Scene(
            Play.BareScene,
            _ =>
            {
                QFPermissionAndroidSettings settings = QFPermissionSettingsHandler.GetPermissionSettings()!;
                // The same object comes back each time, so changes made through the handler are
                // visible in the settings variable held here.
                Assert.Same(settings, QFPermissionSettingsHandler.GetPermissionSettings());
                // Reads the fields at the moment of the call; a plain array would keep the values
                // from before the changes.
                bool[] Flags() =>
                    [
                        settings.skipPermissionDialog,
                        settings.camera,
                        settings.microphone,
                        settings.writeExternalStorage,
                    ];
                Assert.Equal([false, false, false, true], Flags());

                // Has to precede the toggles, since this takes the values that are put back at the
                // end.
                QFPermissionSettingsHandler.CachePermissionSettings();
                // All four flags are flipped away from their packaged values, including the one
                // that starts as true, so a flag missed by the restore would show.
                QFPermissionSettingsHandler.ToggleAndroidSkipPermissionDialog(true);
                QFPermissionSettingsHandler.ToggleCameraPermission(true);
                QFPermissionSettingsHandler.ToggleMicrophonePermission(true);
                QFPermissionSettingsHandler.ToggleAndroidWriteExternalStoragePermission(false);
                Assert.Equal([true, true, true, false], Flags());

                QFPermissionSettingsHandler.SetPermissionSettingsToCache();
                Assert.Equal([false, false, false, true], Flags());
            }
        );

    [Fact]
    public void Without_packaged_android_settings_a_change_is_reported_and_goes_nowhere()
    {
        using var device = new Device
        {
            Prepare = (_, definition) => definition.Resources.Remove(QFPermissionAndroidSettings.ResourceName),
        };
        device.Run(
            Play.BareScene,
            app =>
            {
                Assert.Null(QFPermissionSettingsHandler.GetPermissionSettings());
                // The toggle reports the missing resource and does not throw. Restoring, with
                // nothing cached in this test, must get by as well.
                app.ExpectError($"There is no {QFPermissionAndroidSettings.ResourceName} to change.");
                QFPermissionSettingsHandler.ToggleCameraPermission(true);
                QFPermissionSettingsHandler.SetPermissionSettingsToCache();
            }
        );
    }

    private static Device WithPermissions(string language = "en") =>
        new()
        {
            Language = language,
            Prepare = (_, definition) =>
            {
                // Clears the plug-in assemblies first and then adds the handler's type; in the
                // opposite order the clearing could undo the addition.
                definition.Assemblies.Clear();
                definition.PlugIn(typeof(QFPermissionHandler));
                QFLogger.Enable(typeof(PermissionTests));
            },
        };

    /// <summary>Launches the modules and records each answer as "+" or "-" and the permission.</summary>
    private static List<string> Start(App app)
    {
        bool launched = false;
        // Subscribed before the launch, so a launch that completes at once is not missed.
        QFBase.Instance.OnUtilitiesAndModulesLaunched += () => launched = true;
        QFBase.Instance.LaunchUtilitiesAndModules();
        app.WaitForAnswer(() => launched);
        List<string> heard = [];
        // Attached after the launch, when the handler's instance exists; answers given before this
        // point are not recorded.
        Handler.OnPermissionRequestAuthorized += name => heard.Add($"+{name}");
        Handler.OnPermissionRequestDenied += name => heard.Add($"-{name}");
        return heard;
    }

    private static void Request(QFPermissionRequestData request) => Handler.RequestPermission(request);

    private sealed class OddBridge : IPermissionBridge
    {
        /// <summary>
        /// Fails on the query itself, so the handler has no status to fall back on.
        /// </summary>
        public bool HasPermission(string permission) => throw new InvalidOperationException("unplugged");

        public bool CanRequestPermission(string permission) => true;

        public void RequestPermission(string permission, Action<string> answered)
        {
            // Compares the ending, so the name matches with or without a prefix in front of it.
            if (permission.EndsWith("CAMERA", StringComparison.Ordinal))
                throw new InvalidOperationException("unplugged");
            // Answers after the call has returned and on a thread-pool thread, with a status the
            // handler does not know.
            Task.Run(() => answered("Maybe"));
        }

        public void ShowAppSettings() { }
    }
}
