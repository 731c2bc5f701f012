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

    public static IEnumerable<(string Scene, string Title)> SampleScenes =>
        Samples.Select(sample => (sample.Scene, sample.Title));

    public static AppDefinition WithExamples(this AppDefinition app)
    {
        app.Scenes[Menu] = BuildMenu;
        app.Scenes[BackButton] = BuildBackButton;
        foreach ((string scene, _, Action<Scene> build) in Samples)
            app.Scenes[scene] = build;
        app.Resources[OrvanePromiseUsageSample.SpritePath] = () => Art.Load("Icons/Check");
        return app.WithCentreSamples();
    }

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
    private const int PerColumn = 7;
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

    private static SceneObject Also(this SceneObject element, Action wire)
    {
        wire();
        return element;
    }
}

/// <summary>What the samples share: a camera, a lit floor and a line that says what to do.</summary>
internal static class ExampleStage
{
    public static SceneObject Eye(Vector3 at, Vector3 turn, float? orthographic = null) =>
        new SceneObject("Camera")
            .Placed(at, turn)
            .With(
                new Camera
                {
                    IsMain = true,
                    Background = Palette.Sky,
                    OrthographicSize = orthographic,
                },
                new QFRaycastCamera { debugRay = false }
            );

    /// <summary>A lawn with a play mat in the middle, edged in cream, and a few tufts of deeper grass about it.</summary>
    public static SceneObject Floor(Vector3 size) =>
        new Model()
            .RoundedBox(size, at: new(0, -size.Y / 2, 0), Finish.Matt(Palette.Grass), bevel: 0.4f)
            .RoundedBox(new(28, 0.2f, 13), at: new(0, 0.02f, 0.5f), Finish.Matt(Palette.Marking), bevel: 0.1f)
            .RoundedBox(new(27, 0.2f, 12), at: new(0, 0.06f, 0.5f), Finish.Matt(Palette.Earth), bevel: 0.1f)
            .Each(
                Tufts,
                (m, tuft) =>
                    m.Ellipsoid(
                        new(tuft.Z, 0.3f, tuft.Z * 0.6f),
                        at: new(tuft.X, 0, tuft.Y),
                        Finish.Matt(Palette.GrassPatch)
                    )
            )
            .Build("Floor")
            .With(new BoxCollider { Size = size, Center = new(0, -size.Y / 2, 0) });

    /// <summary>Where the tufts grow, as x and z, with their length; all clear of the mat.</summary>
    private static readonly Vector3[] Tufts =
    [
        new(-26, 8, 5),
        new(-30, -6, 7),
        new(25, 10, 6),
        new(31, -3, 4),
        new(-12, 19, 6),
        new(14, 20, 5),
        new(2, -14, 4),
        new(-22, -14, 5),
        new(24, -15, 6),
    ];

    /// <summary>Lifts the loading cover once the scene is built.</summary>
    public static SceneObject Ready() => new SceneObject("Ready").With(new LiftCover());

    public static SceneObject Hint(string text) =>
        Ui.Screen("Hint", ScreenDepth.Game)
            .Holding(
                Ui.Label("Hint", text, size: 34, color: Palette.Ink)
                    .Sized(1300, 60)
                    .At(Align.Top, y: -72)
                    .LettingThrough()
            );
}

/// <summary>Lifts the loading cover as its scene starts.</summary>
internal sealed class LiftCover : Component
{
    protected override void OnStart() => Loader.AnimateOut();
}
