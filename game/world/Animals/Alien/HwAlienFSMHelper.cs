namespace Haulworks.Game;

/// <summary>The alien's machine. It has none of the other animals' states, so what drivers ask of it changes nothing.</summary>
public sealed class HwAlienFSMHelper(HwAnimalAlien alien)
    : HwAnimalFSMHelper(
        new HwFSMStateAlien_HideIdle(alien),
        new HWFSMStateAlien_JumpOut(alien),
        new HWFSMStateAlien_Run(alien),
        new HWFSMStateAlien_JumpIn(alien)
    )
{
    public void OnTruckEnterCollider() => (FsmSystem.CurrentState as HwFSMStateAlien_HideIdle)?.OnTruckEnterCollider();
}
