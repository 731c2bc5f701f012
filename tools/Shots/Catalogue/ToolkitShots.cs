/*
 * Photographs the toolkit's example scenes, the developer console, the log strip and the test
 * mode. Shots of a single state use Shot.Scene with a script that leaves the app in that state;
 * those with several pictures use new Shot and call snap themselves. The sample shots are made
 * from Examples.SampleScenes, so a sample added there gets its shot without a change here.
 */
using QFCommon;

namespace Haulworks.Tools;

internal sealed class ToolkitShots : IShotList
{
    private const string TestMode = """{"runtime":{"baseInformationData":{"forceTestModeOn":true}}}""";

    public IEnumerable<Shot> Shots =>
        [
            Shot.Scene("examples", Examples.Menu),
            // Each sample as it is reached from the menu, with its way back.
            .. Examples.SampleScenes.Select(sample =>
                Shot.Scene(
                    sample.Scene.Replace('_', '-'),
                    Examples.Menu,
                    app => app.Wait(seconds: 0.5f).Click(sample.Title).Wait(seconds: 3.5f)
                )
            ),
            Shot.Scene(
                "example-drag3d-dragging",
                "example_drag3d",
                app => app.Wait(seconds: 1).Drag(new(640, 330), new(200, 150), seconds: 0.6f).Wait(seconds: 0.2f)
            ),
            Shot.Scene(
                "dev-console",
                Examples.Menu,
                app =>
                {
                    // The console is loaded before the messages are logged and opened after them,
                    // so that it has them to show.
                    DevConsole.Load();
                    Log.Info("<color=orange>QFBase</color> Initializing!");
                    // Twelve sentences of 30 characters and 11 spaces between them make a line of
                    // 371 characters.
                    Log.Warning(string.Join(' ', Enumerable.Repeat("A warning long enough to wrap.", 12)));
                    Log.Info("<b>Bold</b>, <i>slanted</i> and <color=#4CAF50>green</color>");
                    DevConsole.Open();
                    DevConsole.IsMaximized = true;
                    app.Wait(seconds: 0.5f);
                }
            ),
            Shot.Scene(
                "example-dialogs-sheet",
                "example_dialogs",
                app => app.Wait(seconds: 1).Click("Offer a cancel choice").Click("Action sheet").Wait(seconds: 0.5f)
            ),
            new Shot(
                "example-centre-filled",
                "example_centre",
                (app, snap) =>
                {
                    app.Wait(seconds: 1);
                    // The cast gives the collection expression a type, which foreach alone does
                    // not supply. The clicks follow this order, so the big card is added last.
                    foreach (string button in (string[])["Add a card", "Add a card", "Add a card", "Add a big one"])
                        app.Click(button);
                    // Has to be set before Parents is clicked, so that the parents' lock does not
                    // stand between the click and the centre.
                    QF.Base.QFBase.Instance.RuntimeCoreData.baseInformationData.killParentsLock = true;
                    app.Click("Parents").Wait(seconds: 0.5f);
                    snap("");
                    app.Click("Small Placeholder 2").Wait(seconds: 0.5f);
                    snap("-overlay");
                }
            ),
            Shot.Scene(
                "log-strip",
                Examples.Menu,
                app =>
                {
                    QFWomboDebug.EnableDebugging();
                    // A frame passes between turning debugging on and the first message.
                    app.Step();
                    Log.Info("A message\nover two lines");
                    Log.Info("<color=orange>QFBase</color> A tagged line, in colour");
                    Log.Warning("A warning");
                    // Repeats the warning before it word for word, so the picture shows how the
                    // strip treats equal messages in a row.
                    Log.Warning("A warning");
                    app.Wait(seconds: 0.5f);
                }
            ),
            new Shot(
                "test-mode",
                StartScene: null,
                (app, snap) =>
                {
                    app.Wait(seconds: 3);
                    snap("");
                    app.Click("Region").Wait(seconds: 1.5f);
                    snap("-regions");
                    // The three pictures share one run, so this click starts from the state that
                    // the first click on Region left behind.
                    app.Click("Region").Wait(seconds: 1).Click(new(30, 30)).Wait(seconds: 0.5f);
                    snap("-console");
                }
            )
            {
                // Replaces the configuration text as a whole, so the shot runs with this one
                // setting in it.
                Prepare = (host, _) => host.ConfigText = TestMode,
            },
        ];
}
