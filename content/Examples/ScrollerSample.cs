/*
 * Builds a scene with two things to scroll, one drawn as interface and one as solid blocks in the
 * world. The cards are children of one wide row, which a UIScrollView moves behind a masked
 * viewport. The blocks are a single model with one box collider, moved by a ColliderScroller that
 * is given the scene's camera. The two halves share the colour list and nothing else.
 */
using QFCommon;

namespace Haulworks.Content;

/// <summary>A row of cards that scrolls in the interface, and a strip of blocks that scrolls across the view.</summary>
internal static class ScrollerSample
{
    /// <summary>
    /// Both loops index this list modulo its length, so with seven colours card 7 and block 7 start
    /// again at the first.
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
        // Cards are 240 wide at a pitch of 260, which leaves 20 before each and 20 after the last.
        // Card 13 is centred at 3520 and ends at 3640, and the row is 3660 wide. The count 14
        // stands here and in the loop, so change both together.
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
        viewport.Add(new UIScrollView { _viewport = viewport.RectTransform, _container = row.RectTransform });

        Camera camera = ExampleStage.Eye(new(0, 4, -30), Vector3.Zero, orthographic: 12).Require<Camera>();
        var strip = new Model();
        for (int i = 0; i < 16; i++)
            strip.RoundedBox(
                new(4, 4, 4),
                at: new(-30 + 5 * i, 0, 0),
                Finish.Shiny(Colours[i % Colours.Length]),
                bevel: 0.6f
            );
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
