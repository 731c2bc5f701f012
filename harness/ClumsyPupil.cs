/*
 * Makes seeded random mistakes, with one generator serving both the stray presses and the drags,
 * so an added draw in either shifts the later choices of both.
 */
using Haulworks.Game;
using static Haulworks.Game.UIHintFingerAniamtion;

namespace Haulworks.Harness;

/// <summary>Lets go midway, taps everywhere, presses twice, turns the lever the wrong way and minimises the window.</summary>
public sealed class ClumsyPupil(App game, int seed) : Pupil(game)
{
    private readonly SeededRandom whim = new(seed);
    private bool hasFumbled;

    protected override bool Fidget()
    {
        // Now and then on a control, which anywhere on the screen would seldom be.
        HwUIPressableObject[] controls =
        [
            .. HwUIManager.Instance!.Object.GetAllInChildren<HwUIPressableObject>(includeInactive: true),
        ];
        Vector2 at =
            whim.Range(0, 2) == 0
                ? controls[whim.Range(0, controls.Length)].Object.ScreenCentre
                : new Vector2(whim.Range(0f, 1f), whim.Range(0f, 1f)) * Screen.Size;
        // A cycle of six frames: pressed at remainder 3 and released at 0, so each stray press
        // lasts three frames.
        if (Time.Frame % 6 == 0)
            InputFeed.Release(Key.MouseLeft);
        else if (Time.Frame % 6 == 3)
        {
            InputFeed.MoveMouse(at);
            InputFeed.Press(Key.MouseLeft);
        }
        return false;
    }

    protected override void Tap(Vector2 at) => Game.Release().Click(at).Click(at).Tap(Key.Escape).Minimise().Wait(0.5f);

    protected override void Hold(Vector2 slide)
    {
        Game.Release();
        // The flag flips at each call. The first drag runs backwards and is let go after
        // minimising; the second goes to the base class, in a drawn direction, and only for these
        // two gestures. For others it merely releases.
        if (hasFumbled = !hasFumbled)
            Game.Press(Fingertip)
                .MoveTo(Fingertip - slide, seconds: 0.1f)
                .Wait(whim.Range(0.45f, 0.75f))
                .Minimise()
                .Release()
                .Wait(0.3f);
        else if (Hand.Gesture is Finger_HeldDown or Finger_Swipe)
            base.Hold(whim.Range(0, 2) == 0 ? -slide : slide);
    }
}
