/*
 * Pictures the dialogs and notices around the game, such as diagnostics, permissions, updates and
 * the action sheet. Shots of several pictures get a snap callback, whose suffix tells the pictures
 * apart, and walk through the dialog by clicking between snaps. The Shot.Scene ones get only the
 * app and leave it in the state to be pictured. The fixed waits give each dialog time to appear
 * before the next click or picture, so shortening one can change what is shown.
 */
using QF.Analytics;
using QF.Base.EventAggregator;
using QF.Base.ParentsLock;
using QF.Diagnostics;
using QF.MyCenter.Core.UI;
using QF.NativeUtilities.ActionSheet;
using QF.Permissions;
using QF.Starter2.Core;
using QF.Updater;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tools;

internal sealed class DeviceShots : IShotList
{
    /// <summary>
    /// The message that the update alert's shot publishes as if it had been received; its texts and
    /// two buttons are the alert's content.
    /// </summary>
    private const string Alert = """
        {"core":{"title":"A new Haulworks","message":"There are new vehicles to drive. Update now?","buttonOkay":"Update",
        "buttonCancel":"Later","hasTwoButtons":true,"appStoreUrl":"https://store.example/haulworks"}}
        """;

    public IEnumerable<Shot> Shots =>
        [
            new Shot(
                "device-diagnostics-banner",
                StartScene: null,
                (app, snap) =>
                {
                    app.Wait(seconds: 2);
                    snap("");
                    app.Click("DiagnosticsSubmit").Wait(seconds: 0.5f);
                    snap("-submit");
                    app.Click("Submit").Wait(seconds: 0.5f);
                    snap("-saved");
                }
            )
            {
                // Puts a one-byte marker file in the data folder as part of the preparation, not
                // of the play, since the banner depends on what a former run left there.
                Prepare = (host, _) =>
                    File.WriteAllBytes(Path.Combine(host.DataFolder, QFDiagnostics.MarkerFileName), [0]),
            },
            new Shot(
                "device-diagnose-centre",
                StartScene: null,
                (app, snap) =>
                {
                    // The button must exist, accept clicks and have reached its full scale, so
                    // that the click does not land while it is still growing. The parents' lock
                    // then has to open, be answered with an adult's year and close again before
                    // the centre is pictured.
                    app.WaitUntil(
                            () =>
                                Scenes.Find<OpenCenterButton>() is { } button
                                && button._button.Interactable
                                && button.Transform.LocalScale == Vector3.One,
                            seconds: 30
                        )
                        .Click("Parents")
                        .WaitUntil(() => QFParentsLockManager.IsActiveAndVisible)
                        .Wait(seconds: 0.6f)
                        .EnterYear(ParentsPlay.AdultYear)
                        .WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible)
                        .Wait(seconds: 0.5f);
                    snap("");
                    app.Click("Diagnose").Wait(seconds: 0.5f);
                    snap("-warning");
                }
            ),
            Shot.Scene(
                "device-diagnostics-upload",
                Play.BareScene,
                app =>
                {
                    // Brings up the uploader from its resource directly, with no report sent
                    // through the banner first.
                    Resources.Require<SceneObject>(QFDiagnosticsReportUploader.ResourcePath).KeepAcrossLoads();
                    app.Wait(seconds: 0.5f);
                }
            ),
            Shot.Scene(
                "device-permission-question",
                Play.BareScene,
                app =>
                {
                    // This scene is bare, so the shot makes and initialises the handler itself
                    // before asking it for anything.
                    var permissions = new QFPermissionHandler();
                    permissions.Initialize();
                    app.Wait(seconds: 0.5f);
                    permissions.RequestPermission(
                        new QFPermissionRequestCameraData(null, QFPermissionHandler.ShowRationaleType.Never, "", false)
                    );
                    app.Wait(seconds: 1);
                }
            ),
            new Shot(
                "device-expansion-file",
                OBBDownloadManager.SceneName,
                (app, snap) =>
                {
                    app.Wait(seconds: 1);
                    snap("-ask");
                    // Refusing the first question is what leads to the explanation, so the two
                    // pictures have to be taken in this order.
                    app.Click("Cancel").Wait(seconds: 1);
                    snap("-explain");
                }
            ),
            new Shot(
                "device-storage-permission",
                StartUpScenes.StoragePermissionScene,
                (app, snap) =>
                {
                    app.Wait(seconds: 2);
                    snap("");
                    app.Click("OK").Wait(seconds: 1);
                    snap("-ask");
                    app.Click("Cancel").Wait(seconds: 0.5f);
                    // The handler must exist by now, as this scene's shot makes none of its own.
                    // The popup is asked for in its non-native form, so the app itself draws it
                    // and its button can be clicked below.
                    QFPermissionHandler.Instance!.ShowSettingsPopup(
                        QFPermissionType.AndroidWriteExternalStorage,
                        null,
                        nativePopup: false
                    );
                    app.Wait(seconds: 1);
                    snap("-settings");
                    // The button is found by its localised text, so the click does not depend on
                    // the language's wording.
                    app.Click(QFPermissionDefaultRationale.GetLocalizedAccept()).Wait(seconds: 1);
                    snap("-settings-page");
                }
            ),
            Shot.Scene(
                "device-update-alert",
                Play.BareScene,
                app =>
                {
                    // The order counts: the updater is initialised before the data is published,
                    // so that it can receive it, and the alert is shown only once there is data to
                    // fill it.
                    new QFAnalytics().Initialize();
                    new QFUpdaterProxy().Initialize();
                    GetEvent<OnUpdaterReceiveDataEvent>().Publish(Alert);
                    QFUpdater.Instance!.ShowAlert();
                    app.Wait(seconds: 1);
                }
            ),
            Shot.Scene(
                "device-action-sheet",
                Play.BareScene,
                app =>
                {
                    // The answer is ignored, because the shot chooses nothing and pictures the
                    // sheet while it is open.
                    QFNativeActionSheet.ShowActionSheet("Share", "Where to?", "Cancel", ["Pictures", "Mail"], _ => { });
                    app.Wait(seconds: 1);
                }
            ),
        ];
}
