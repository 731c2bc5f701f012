/*
 * Builds a scene with one block and a row of buttons that move, scale, turn or shake it. The
 * motions are kept as pairs of a label and an action, and the row is made by turning each pair
 * into a button whose click runs the action. Every action works on the block's one transform
 * through QFTweenTransform, passing null as the last argument.
 */
using QF.Base.Tween;

namespace Haulworks.Content;

/// <summary>Buttons that queue motions on a block.</summary>
internal static class TweenSample
{
    public static void Build(Scene scene)
    {
        SceneObject block = new Model()
            .RoundedBox(new(4, 4, 4), at: default, Finish.Shiny(Palette.Clover), bevel: 0.6f)
            .Build("Block", at: new(0, 2, 0));
        // The actions below capture this transform and work out their targets when a button is
        // pressed, not when the scene is built. Hopping and turning start from the current
        // position and angles, so they add up over presses. Growing and shrinking go to fixed
        // scales, 1.6 and 1, so repeating them changes nothing more.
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
        // Five buttons of 300 with four gaps of 24 take 1596 of the row's 1700; a sixth would not
        // fit at this size.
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
    /// Sends the hop back towards the middle: from x 0 the sign is 1 and the block goes to 8, and
    /// from 8 it is -1 and the block returns to 0.
    /// </summary>
    private static float Side(Transform moved) => moved.Position.X > 0 ? -1 : 1;
}
