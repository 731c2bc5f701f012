/*
 * Starts the jump inside with its sound; the base class moves on to hiding when the clip has run
 * out.
 */
using static Haulworks.Game.HwFSMAlienStateID;

namespace Haulworks.Game;

public sealed class HWFSMStateAlien_JumpIn(HwAnimalBase animal)
    : HwAlienJumpState(animal, AlienStateID_JumpInside, AlienStateID_HideIdle)
{
    public override void DoBeforeEntering(object? parameter)
    {
        Voice.PlayJumpInsideSound();
        Jump(HWAlienAnimationClipName.JumpInside);
    }
}
