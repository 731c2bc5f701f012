/*
 * Names the gesture the hint hand repeats, or None while it rests.
 */
namespace Haulworks.Game;

public enum UIHintFingerAniamtion
{
    None = -1,
    Finger_HeldDown,
    Finger_Click,
    Finger_Swipe,
}
