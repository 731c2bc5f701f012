/*
 * Asks for the hiding clip on each update until a vehicle's entry moves the alien on to its
 * jump-out state.
 */
using static Haulworks.Game.HwFSMAlienStateID;

namespace Haulworks.Game;

public sealed class HwFSMStateAlien_HideIdle(HwAnimalBase animal) : HwAnimalState(animal, AlienStateID_HideIdle)
{
    public override void Execute() => Clips.Play(HWAlienAnimationClipName.HideIdle);

    public void OnTruckEnterCollider() => Animal.TransitTo(AlienStateID_JumpOut);
}
