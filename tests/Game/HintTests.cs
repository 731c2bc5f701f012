/*
 * Drives the running game through its on-screen guidance: the filmed map hints, the bubble shown
 * for a chosen vehicle, and the pointing hand with the masked hole. Each test hands a script to
 * Play.FreePlay, acts through the game object as a player would, and then reads the live interface
 * back from the HwUIManager singleton. That singleton is read afresh at each use, and only inside
 * a script, when the game is up. Waits are in game seconds and sit close to the limits under test,
 * so changing one can change what is proved.
 */
using Haulworks.Game;
using static Haulworks.Game.UIHintFingerAniamtion;
using static Haulworks.Game.UIHintFingerPointDirection;

namespace Haulworks.Tests;

public class HintTests
{
    private static HwUIManager Interface => HwUIManager.Instance!;

    [Fact]
    public void The_board_films_one_hint_offers_its_button_after_five_seconds_and_closes_once() =>
        Play.FreePlay(game =>
        {
            HwMapHintController hints = HwEnvironmentManager.Instance!.HintController!;
            // Evaluated anew at each call, so the same function shows the hint while it is open
            // and an empty list once it is closed.
            IEnumerable<MapHintType> Shown() =>
                hints
                    .Object.GetAllInChildren<HwMapHintObject>()
                    .Where(hint => hint.hintObject!.Active)
                    .Select(hint => hint.HintType);
            int closings = 0;
            Interface.TutorialScreen.OnCompletedHideTutorialScreenAction += () => closings++;

            // The index doubles as the number of hints already closed: the third hint has
            // shownBefore 2 and must bring closings to 3.
            foreach ((int shownBefore, MapHintType hint) in Enum.GetValues<MapHintType>().Index())
            {
                Interface.TutorialScreen.ShowScreen(hint);
                game.Wait(seconds: 5.3f).Click("Next").Wait(seconds: 1);
                // The click just made must not have closed the hint; it is still the only one
                // showing a second later.
                Assert.Equal([hint], Shown());
                Assert.Equal(2, DrawList.Compose().Count);
                Assert.Equal(
                    (ByteColor)Palette.Sky,
                    Interface.TutorialScreen.screenImage.Sprite!.TextureAt(1).Pixels[0]
                );

                // Two clicks in a row must raise the closing action once, so a handler run twice
                // would break the count.
                game.Click("Next").Click("Next").Wait(seconds: 1);
                Assert.Equal(shownBefore + 1, closings);
                Assert.Empty(Shown());
                Assert.False(
                    hints.Object.RequireInChildren<Camera>().Enabled || Interface.TutorialScreen.Object.Active
                );
            }
        });

    [Fact]
    public void A_vehicle_gets_its_bubble_until_one_has_run_to_its_end() =>
        Play.FreePlay(game =>
        {
            Image bubble = Interface.TruckBubble.bubbleImage;
            game.Wait(seconds: 3).Choose(HwVehicleType.Tank);
            Assert.True(bubble.Enabled);
            Near.Equal(game.PixelOf(game.Driven.Transform.Position).X, bubble.Transform.Position.X, within: 2);

            // The crane cuts the tank's bubble short.
            game.OpenDrawer().Click("Choose Crane").Wait(seconds: 3.1f);
            // By now the crane's bubble has played out, which is what rules out another one for
            // the crane below.
            Assert.False(bubble.Enabled);
            game.OpenDrawer().Click("Choose Tank").Settle();
            Assert.True(bubble.Enabled);
            // The tank got a second bubble because its first was cut short. The crane's ran out,
            // so none may appear. The vehicle type is compared too, so that a failed choice can't
            // pass as a missing bubble.
            game.OpenDrawer().Click("Choose Crane");
            Assert.Equal((HwVehicleType.Crane, false), (game.Driven.GetVehicleType, bubble.Enabled));
        });

    [Fact]
    public void The_hand_and_a_hole_stay_on_their_target_and_let_the_pointer_through() =>
        Play.FreePlay(game =>
        {
            (HwUIHintFinger hand, HwMainUIMask mask) = (Interface.HintFinger, Interface.UiMask);
            HwVehicle tank = game.Vehicle(HwVehicleType.Tank);
            Transform anchor = tank
                .Object.AddChild("Anchor", at: new(0, 4, 0))
                .With(new HwTutorialHintAchorHelper())
                .Transform;
            List<string> completions = [];
            mask.Initialise();
            mask.ActiveMask(
                Camera.Main,
                tank.Transform,
                0.7f,
                isFirstOne: true,
                0.5f,
                () => completions.Add("replaced")
            );
            // Takes over from the request above before that has finished; the list checked at the
            // end shows that "replaced" is never called.
            mask.ActiveMask(Camera.Main, tank.Transform, 1.4f, isFirstOne: false, 0.5f, () => completions.Add("open"));
            hand.ShowFinger(tank.Object, Camera.Main, Finger_Right, Finger_Swipe, showArrow: true);
            hand.ShowFinger(tank.Object, Camera.Main, Finger_Left, Finger_HeldDown, showArrow: false);

            Vector3 start = game.Driven.Transform.Position;
            // A press on the ground 20 units off must reach the game through both overlays. The
            // drive also shifts things on screen, so the checks below compare positions after
            // movement.
            game.Press(game.PixelBeside(new(0, -20))).Wait(seconds: 1);
            Assert.True(Vector3.Distance(start, game.Driven.Transform.Position) > 3);
            // The hand follows the anchor 4 units above the tank, while the hole follows the
            // tank's own position.
            Near.Equal(game.PixelOf(anchor.Position), hand.fingerAchor.Position.XY, within: 1);
            Near.Equal(
                game.PixelOf(tank.Transform.Position),
                mask.material.GetVector(HwMainUIMask.SecondHighlightPos).AsVector2(),
                within: 1
            );
            // 280 is 200 times the 1.4 asked for in the second call, so the first call's 0.7 has
            // left no trace.
            Assert.Equal(
                (280, Vector3.One),
                (mask.material.GetFloat(HwMainUIMask.SecondHighlightSize), hand.fingerTransform.LocalScale)
            );
            Assert.Same(hand.fingerSprites[^1], hand.fingerTransform.Object.Require<Image>().Sprite);

            mask.CloseAllMask(() => completions.Add("closed"), 0.5f);
            game.Wait(seconds: 0.6f);
            Assert.Equal(["open", "closed"], completions);
            Assert.Equal(-200, mask.material.GetFloat(HwMainUIMask.FirstHighlightSize));
            Assert.Null(mask.Object.GetInChildren<HwUICircle>());
        });
}
