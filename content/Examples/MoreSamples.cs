/*
 * Five independent samples live here, each with a Build method that the table in Examples holds
 * and that fills the scene it is given. They follow one pattern: make the objects, hand their
 * transforms or components to whatever moves or shows them, add a camera and a hint, and end with
 * ExampleStage.Ready. That last object calls Loader.AnimateOut as it starts, which lifts the
 * loading cover. No sample relies on another, though the promise sample's sprite is registered by
 * WithExamples.
 */
using QF.Base.Tween;
using QF.VectorGraphics;
using QFCommon;
using QFCommon.Promises;

namespace Haulworks.Content;

/// <summary>Two fingers turn and scale a block; swipes, holds and finger circles are written to the log strip.</summary>
internal static class GestureSample
{
    public static void Build(Scene scene)
    {
        // The workbench brings the simulated second finger: hold Alt to mirror the mouse.
        Workbench.IsOpen = true;
        // Lopsided, so that its turns show.
        SceneObject block = new Model()
            .RoundedBox(new(8, 3, 5), at: default, Finish.Shiny(Palette.Violet), bevel: 0.8f)
            .RoundedBox(new(3, 3, 3), at: new(2, 3, 0), Finish.Shiny(Palette.Sunflower), bevel: 0.6f)
            .Build("Block", at: new(0, 1.5f, 0));
        // The block rests on the floor: its lower box spans heights 0 to 3, and the smaller one
        // stands on it from 3 to 6, two units off centre.
        scene.Add(ExampleStage.Eye(new(0, 14, -24), new(25, 0, 0)));
        scene.Add(ExampleStage.Floor(new(160, 1, 120)));
        scene.Add(block);
        scene.Add(
            ExampleStage.Hint(
                "Two fingers (or Alt with the mouse) twist and pinch the block; swipe, hold or circle with one."
            )
        );
        // The gesture component changes the block through its transform but sits on an object of
        // its own, so turning or scaling the block leaves the components here untouched.
        scene.Add(
            new SceneObject("Gestures").With(
                new QFGesturesExample { transformToModify = block.Transform },
                new QFDoubleTouchSimulator(),
                new QFWomboDebugConsole()
            )
        );
        scene.Add(ExampleStage.Ready());
    }
}

/// <summary>A row of cards that scrolls in the interface, and a strip of blocks that scrolls across the view.</summary>
internal static class ScrollerSample
{
    /// <summary>
    /// Cards and blocks both pick a colour by index modulo the length, so the eighth of either
    /// starts again at the first colour, and the list can change in length freely.
    /// </summary>
    private static readonly Color[] Colours =
    [
        Palette.Sunflower,
        Palette.Tangerine,
        Palette.Poppy,
        Palette.Violet,
        Palette.Clover,
        Palette.Azure,
        Palette.Turquoise,
    ];

    public static void Build(Scene scene)
    {
        // Fourteen steps of 260 and a closing gap of 20 make 3660. Card i is centred at 20 + 260 *
        // i + 120, so the first spans 20 to 260 and the last 3400 to 3640. The count here and in
        // the loop must stay equal.
        SceneObject row = Ui.Element("Row").Sized(14 * 260 + 20, 220).Pivoted(Align.Left).At(Align.Left);
        for (int i = 0; i < 14; i++)
            row.Holding(
                Ui.Panel($"Card {i}", Colours[i % Colours.Length], 24)
                    .Sized(240, 200)
                    .At(Align.Left, x: 20 + 260 * i + 120)
                    .LettingThrough()
                    .Holding(Ui.Label("Number", $"{i + 1}", size: 64, color: Color.White, bold: true).Filling())
            );
        SceneObject viewport = Ui.Panel("Viewport", Color.White.WithAlpha(0.6f), 28)
            .Sized(1500, 240)
            .At(Align.Bottom, y: 170)
            .With(new Mask())
            .Holding(row);
        // Added in a separate step because the scroll view needs the viewport's own RectTransform,
        // which can be read only once the variable is assigned.
        viewport.Add(new UIScrollView { _viewport = viewport.RectTransform, _container = row.RectTransform });

        // The Camera component is kept because ColliderScroller needs it; its object goes into the
        // scene further down.
        Camera camera = ExampleStage.Eye(new(0, 4, -30), Vector3.Zero, orthographic: 12).Require<Camera>();
        var strip = new Model();
        for (int i = 0; i < 16; i++)
            strip.RoundedBox(
                new(4, 4, 4),
                at: new(-30 + 5 * i, 0, 0),
                Finish.Shiny(Colours[i % Colours.Length]),
                bevel: 0.6f
            );
        // The sixteen boxes become one object with one collider, so the strip scrolls as a whole.
        SceneObject blocks = strip.Build("Strip", at: new(0, 8, 0)).With(new BoxCollider { Size = new(80, 4, 4) });
        blocks.Add(new ColliderScroller { _camera = camera });

        scene.Add(camera.Object);
        scene.Add(blocks);
        scene.Add(
            ExampleStage.Hint("Drag anywhere to scroll the blocks; drag the cards to scroll them. Both spring back.")
        );
        scene.Add(Ui.Screen("Cards", ScreenDepth.Game, match: 1).Holding(viewport));
        scene.Add(ExampleStage.Ready());
    }
}

/// <summary>Buttons that queue motions on a block.</summary>
internal static class TweenSample
{
    public static void Build(Scene scene)
    {
        SceneObject block = new Model()
            .RoundedBox(new(4, 4, 4), at: default, Finish.Shiny(Palette.Clover), bevel: 0.6f)
            .Build("Block", at: new(0, 2, 0));
        // The motions share this transform. Hop over and Turn work out their end from where the
        // block is when the button is pressed, while Grow and Shrink aim at fixed scales of 1.6
        // and 1, so pressing them again does not add up.
        Transform moved = block.Transform;
        scene.Add(ExampleStage.Eye(new(0, 12, -26), new(20, 0, 0)));
        scene.Add(ExampleStage.Floor(new(160, 1, 120)));
        scene.Add(block);
        scene.Add(ExampleStage.Hint("Each button queues a motion; they play one after another."));
        (string Label, Action Run)[] motions =
        [
            (
                "Hop over",
                () =>
                    QFTweenTransform.QFMove(
                        moved,
                        moved.Position + new Vector3(8, 0, 0) * Side(moved),
                        0.8f,
                        QFTweenEaseType.BackOut,
                        null
                    )
            ),
            ("Grow", () => QFTweenTransform.QFScale(moved, new Vector3(1.6f), 0.5f, QFTweenEaseType.ElasticOut, null)),
            ("Shrink", () => QFTweenTransform.QFScale(moved, Vector3.One, 0.5f, QFTweenEaseType.SineInOut, null)),
            (
                "Turn",
                () =>
                    QFTweenTransform.QFRotate(
                        moved,
                        moved.EulerAngles + new Vector3(0, 90, 0),
                        0.7f,
                        QFTweenEaseType.BackOut,
                        null
                    )
            ),
            ("Shake", () => QFTweenTransform.QFShake(moved, UIAxis.Horizontal, 0.6f, 0.6f, null)),
        ];
        // Five buttons of 300 with four gaps of 24 take 1596 of the row's 1700 units; a sixth
        // would need a wider row.
        scene.Add(
            Ui.Screen("Tweens", ScreenDepth.Game)
                .Holding(
                    Ui.Element("Buttons")
                        .Sized(1700, 96)
                        .At(Align.Bottom, y: 110)
                        .AsRow(spacing: 24)
                        .Holding(
                            motions.Select(motion =>
                            {
                                SceneObject button = Controls.TextButton(motion.Label, motion.Label).Sized(300, 96);
                                button.Require<Button>().Clicked += motion.Run;
                                return button;
                            })
                        )
                )
        );
        scene.Add(ExampleStage.Ready());
    }

    /// <summary>
    /// Picks the direction of the hop so that the block goes to and fro: at x 0 it gives 1 and the
    /// hop ends at 8, at 8 it gives -1 and the hop ends at 0.
    /// </summary>
    private static float Side(Transform moved) => moved.Position.X > 0 ? -1 : 1;
}

/// <summary>A star kept as a mesh record and rebuilt from it, without the picture it came from.</summary>
internal static class VectorSample
{
    public static void Build(Scene scene)
    {
        // The star goes through bytes and back, so what is shown comes from the record alone. A
        // null from LoadSVGImage would not be caught by the "!" and would throw at the loop below.
        byte[] record = SVGSerializer.SerializeMesh(Star(points: 5, outer: 5, inner: 2.2f));
        SVGImage picture = SVGConverter.LoadSVGImage(record)!;
        scene.Add(ExampleStage.Eye(new(0, 0, -20), Vector3.Zero, orthographic: 8));
        foreach (Mesh mesh in picture.SubMeshes)
            scene.Add(
                new SceneObject("Star").With(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        Material = new() { Lit = false, DoubleSided = true },
                    }
                )
            );
        scene.Add(ExampleStage.Hint($"A star rebuilt from a record of {record.Length} bytes."));
        scene.Add(ExampleStage.Ready());
    }

    /// <summary>A fan of triangles round a centre, in two lists: the points and the body.</summary>
    private static SVGData Star(int points, float outer, float inner)
    {
        // Corner 0 is the centre, and the rim follows as corners 1 to 2 * points. Colours are
        // added in step, because the two lists are matched by index.
        List<Vector3> corners = [Vector3.Zero];
        List<ByteColor> colours = [Palette.Sunflower];
        for (int i = 0; i < 2 * points; i++)
        {
            // Even corners lie on the outer radius and odd ones on the inner. Five points give ten
            // corners 36 degrees apart, starting at 90.
            corners.Add(new Vector3(Curves.OnCircle(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner), 0));
            colours.Add(i % 2 == 0 ? Palette.Tangerine : Palette.Sunflower);
        }
        List<int> tips = [],
            body = [];
        // Triangle i joins the centre, the next corner and its own corner: i = 0 gives 0, 2, 1.
        // The modulo closes the fan, so i = 9 gives 0, 1, 10 and does not run past the last
        // corner. Even triangles go to one list and odd ones to the other, five in each.
        for (int i = 0; i < 2 * points; i++)
            (i % 2 == 0 ? tips : body).AddRange([0, 1 + (i + 1) % (2 * points), 1 + i]);
        return new()
        {
            Vertices = [.. corners],
            Colors32 = [.. colours],
            Triangles =
            [
                [.. tips],
                [.. body],
            ],
            Settings = new(),
        };
    }
}

/// <summary>A button that loads a sprite through a promise; the outcome is written to the log strip.</summary>
internal static class PromiseSample
{
    public static void Build(Scene scene)
    {
        scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
        scene.Add(
            ExampleStage.Hint("The button loads a sprite through a promise, and the log strip says how it went.")
        );
        SceneObject button = Controls.TextButton("Load", "Load the sprite").Sized(480, 96).At(Align.Center);
        // A new sample object is made for each click, so this button carries no state from one try
        // to the next.
        button.Require<Button>().Clicked += () => new OrvanePromiseUsageSample().UsePromise();
        scene.Add(Ui.Screen("Promise", ScreenDepth.Game).Holding(button));
        // The log strip outlives this scene, and the menu switches it off when it is built.
        scene.Add(new SceneObject("Log").With(new QFWomboDebugConsole()));
        scene.Add(ExampleStage.Ready());
    }
}
