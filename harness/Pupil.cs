using Haulworks.Game;
using static Haulworks.Game.UIHintFingerAniamtion;

namespace Haulworks.Harness;

/// <summary>
/// A child in the tutorial, who knows nothing of its steps. It does with the pointer what the hand shows, where the
/// hand shows it, and otherwise presses the board's button or a vehicle's that has come out to shake.
/// </summary>
public class Pupil(App game)
{
    /// <summary>Longer than any stretch in which the tutorial asks for nothing.</summary>
    private const float Patience = 30;

    private const float ReactionTime = 0.1f;

    /// <summary>Runs whenever it is about to do something, with the name of what that is.</summary>
    public Action<string>? Looking { get; init; }

    public static GameStateType Step => Scenes.FindAll<HwTutorialGameFlowController>().Single().CurrentStateType;

    protected App Game => game;
    protected static HwUIHintFinger Hand => HwUIManager.Instance!.HintFinger;
    protected static Vector2 Fingertip => Hand.fingerAchor.Position.XY;

    /// <summary>How far the hand swipes, in pixels.</summary>
    protected static Vector2 Swipe =>
        new(Hand.fingerSwipeAnimation.swipeOffsetLocalPositionX * Screen.Height / 1080, 0);

    private static bool IsHandShowing => Hand.Gesture != None && Rect.Between(default, Screen.Size).Contains(Fingertip);

    private static SceneObject? OfferedButton =>
        HwUIManager
            .Instance!.TutorialScreen.Object.GetAllInChildren<HwUIPressableObject>()
            .Concat(HwUIManager.Instance.ParentAfterMask.Object.GetAllInChildren<HwUISwitchVehicleButton>())
            .FirstOrDefault(button =>
                button.Object.IsActiveInScene && button.Object.RequireInChildren<Widget>().Interactable
            )
            ?.Object;

    /// <summary>Plays until a step begins or, with none given, to the end. Fails if the tutorial stops getting on.</summary>
    public void PlayUntil(GameStateType step = GameStateType.None)
    {
        for (int moves = 0; ; moves++)
        {
            HarnessException.Unless(moves < 80, $"{Step} goes round in circles.");
            game.WaitUntil(
                () => Step == step || IsHandShowing || OfferedButton is not null || Fidget(),
                Patience,
                $"something to do in {Step}"
            );
            if (Step == step)
                return;

            game.Wait(ReactionTime);
            Looking?.Invoke(IsHandShowing ? Hand.Gesture.ToString() : "Button");
            if (!IsHandShowing)
                Tap(OfferedButton?.ScreenCentre ?? Fingertip);
            else if (Hand.Gesture == Finger_Click)
                Tap(Fingertip);
            else
                Hold(slide: Hand.Gesture == Finger_Swipe ? Swipe : default);
        }
    }

    /// <summary>What it does in a frame in which nothing is asked of it. True to look again at once.</summary>
    protected virtual bool Fidget() => false;

    protected virtual void Tap(Vector2 at) => game.Click(at).Wait(0.5f);

    /// <summary>Holds until the hand goes away, or over to the other side.</summary>
    protected virtual void Hold(Vector2 slide)
    {
        Vector2 start = Fingertip;
        game.Press(start).MoveTo(start + slide, seconds: 0.2f);
        game.WaitUntil(
                () => Hand.Gesture == None || Vector2.Distance(start, Fingertip) > Screen.Width / 2,
                what: $"a hold to end in {Step}"
            )
            .Release();
    }
}
