/*
 * Starts the jump out with its sound; the base class moves on to the run when the clip has run
 * out.
 */
using static Haulworks.Game.HwFSMAlienStateID;

namespace Haulworks.Game;

public sealed class HWFSMStateAlien_JumpOut(HwAnimalBase animal)
    : HwAlienJumpState(animal, AlienStateID_JumpOut, AlienStateID_Run)
{
    public override void DoBeforeEntering(object? parameter)
    {
        Voice.PlayJumpOutsideSound();
        // A missing clip is logged, but the alien still goes on to run.
        if (!Jump(HWAlienAnimationClipName.JumpOut))
            Log.Error($"Can not get clip:{HWAlienAnimationClipName.JumpOut}");
    }
}
