/*
 * The Samples table drives everything here: WithExamples registers its builders as scenes, and
 * BuildMenu turns the same rows into buttons that call ExampleLoader.LoadScene with the row's
 * scene name. The first menu to be built also creates the one ExampleLoader, which stays across
 * loads and listens for the end of load sequences. The back button is a scene of its own that
 * leads to the menu again. A new sample therefore needs one new row, plus any resources it looks
 * up by name.
 */
using QFCommon;
using QFCommon.Promises;

namespace Haulworks.Content;

/// <summary>
/// The toolkit's samples, for developers: a menu opened with <c>--scene allexamples</c>, from which each sample opens
/// through the loading transition, with a way back.
/// </summary>
public static class Examples
{
    public const string Menu = "allexamples";
    public const string BackButton = "backbutton";

    /// <summary>
    /// Scene names are keys in app.Scenes and must differ from one another and from Menu and
    /// BackButton. The order of rows is the order in the menu, down the left column and then the
    /// right.
    /// </summary>
    private static readonly (string Scene, string Title, Action<Scene> Build)[] Samples =
    [
        ("example_sounds", "Sounds", SoundSample.Build),
        ("example_drag3d", "Dragging in 3D", DragSamples.Build3D),
        ("example_drag2d", "Dragging in 2D", DragSamples.Build2D),
        ("example_gestures", "Gestures", GestureSample.Build),
        ("example_scrollers", "Scrollers", ScrollerSample.Build),
        ("example_tweens", "Tweens", TweenSample.Build),
        ("example_vector", "Vector picture", VectorSample.Build),
        ("example_promise", "Promise", PromiseSample.Build),
        ("example_dialogs", "Dialogs", DialogSample.Build),
        ("example_webview", "Web view", WebViewSample.Build),
        ("example_centre", "Parents' centre services", CentreSample.Build),
        ("example_wechat", "WeChat", WeChatSample.Build),
        ("example_gamesettings", "Game settings", GameSettingsSample.Build),
        ("example_permissions", "Permissions", PermissionSample.Build),
    ];

    /// <summary>
    /// Gives out names and titles without the builders. The query is lazy and runs over the table
    /// whenever it is enumerated.
    /// </summary>
    public static IEnumerable<(string Scene, string Title)> SampleScenes =>
        Samples.Select(sample => (sample.Scene, sample.Title));

    /// <summary>
    /// Returns the same app, by way of WithCentreSamples, so that calls can be chained. Builders
    /// are only stored here; no scene is built yet.
    /// </summary>
    public static AppDefinition WithExamples(this AppDefinition app)
    {
        app.Scenes[Menu] = BuildMenu;
        app.Scenes[BackButton] = BuildBackButton;
        foreach ((string scene, _, Action<Scene> build) in Samples)
            app.Scenes[scene] = build;
        // The promise sample's sprite, registered as a function, so the picture is loaded when the
        // entry is invoked.
        app.Resources[OrvanePromiseUsageSample.SpritePath] = () => Art.Load("Icons/Check");
        return app.WithCentreSamples();
    }

    /// <summary>
    /// Runs again whenever the menu is opened, which is why the loader is looked for first. A
    /// second loader would subscribe a second handler, and each finished load would then be handled
    /// twice. KeepAcrossLoads is what lets the next search find the first one.
    /// </summary>
    private static void BuildMenu(Scene scene)
    {
        // One loader for the run, which gives every sample its way back.
        if (Scenes.Find<ExampleLoader>() is null)
        {
            var loader = new ExampleLoader();
            new SceneObject("Examples").With(loader).KeepAcrossLoads();
            Loader.OnLoadSequenceComplete += loader.OnLoadAdditionalScenes;
        }
        // The log strip that a sample brought outlives it; the menu has no use for it.
        QFWomboDebug.DisableDebugging();
        scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
        scene.Add(ExampleStage.Ready());
        scene.Add(
            Ui.Screen("Menu", ScreenDepth.Game)
                .Holding(
                    Ui.Panel("Backdrop", Ui.PaleBlue).Filling(),
                    Ui.Label("Title", "Examples", size: 64, bold: true).Sized(900, 100).At(Align.Top, y: -90),
                    Ui.Card("Card")
                        .Sized(2 * ItemWidth + ItemGap + 2 * CardPadding, CardHeight)
                        .At(Align.Top, y: -200)
                        .Pivoted(Align.Top),
                    Ui.Element("List")
                        .Sized(2 * ItemWidth + ItemGap, CardHeight - 2 * CardPadding)
                        .At(Align.Top, y: -200 - CardPadding)
                        .Pivoted(Align.Top)
                        .Holding(Samples.Chunk(PerColumn).Select(MenuColumn))
                )
        );
    }

    private const float ItemWidth = 560;
    private const float ItemHeight = 92;
    private const float ItemGap = 24;
    private const float CardPadding = 48;
    /// <summary>
    /// Fourteen samples fill exactly two columns, the number MenuColumn has places for. A fifteenth
    /// needs a larger value here, and CardHeight grows with it.
    /// </summary>
    private const int PerColumn = 7;
    /// <summary>
    /// Seven items of 92, six gaps of 16 and two paddings of 48 make 836. The 16 must match the
    /// spacing in MenuColumn.
    /// </summary>
    private const float CardHeight = PerColumn * ItemHeight + (PerColumn - 1) * 16 + 2 * CardPadding;

    /// <summary>Two columns on a white card, so that the whole list stands on one screen with room to grow.</summary>
    private static SceneObject MenuColumn((string Scene, string Title, Action<Scene> Build)[] samples, int index) =>
        Ui.Element("Column")
            .Sized(ItemWidth, 0)
            .Pivoted(index == 0 ? Align.TopLeft : Align.TopRight)
            .At(index == 0 ? Align.TopLeft : Align.TopRight)
            .AsColumn(spacing: 16)
            .Fitted(height: true)
            .Holding(
                samples.Select(sample =>
                    Controls
                        .TextButton(sample.Title, sample.Title)
                        .Sized(ItemWidth, ItemHeight)
                        .Out(out Button button)
                        .Also(() => button.Clicked += () => ExampleLoader.LoadScene(sample.Scene))
                )
            );

    /// <summary>
    /// Adds neither a camera nor a LiftCover, unlike the menu, and sits five steps of depth from
    /// the menu's own screen.
    /// </summary>
    private static void BuildBackButton(Scene scene) =>
        scene.Add(
            Ui.Screen("Back", ScreenDepth.Game + 5)
                .Holding(
                    Controls
                        .TextButton("Back", "Back", quiet: true)
                        .Sized(220, 84)
                        .At(Align.TopRight, x: -140, y: -72)
                        .Out(out Button back)
                        .Also(() => back.Clicked += () => ExampleLoader.LoadScene(Menu))
                )
        );

    /// <summary>
    /// Runs the action at once and hands the element back, so a click can be wired inside a chain.
    /// It must follow Out, which fills the variable that the action uses.
    /// </summary>
    private static SceneObject Also(this SceneObject element, Action wire)
    {
        wire();
        return element;
    }
}
