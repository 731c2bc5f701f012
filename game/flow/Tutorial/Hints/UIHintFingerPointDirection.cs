/*
 * Sets which way the hint hand faces; just Finger_Right turns it, by 180 degrees.
 */
namespace Haulworks.Game;

public enum UIHintFingerPointDirection
{
    None = -1,
    Finger_Left,
    Finger_Right,
    Finger_Down,
}
