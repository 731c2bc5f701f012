namespace Haulworks.Game;

public static class HwFSMAlienStateID
{
    public const int NullStateID = 0;
    public const int AlienStateID_HideIdle = 1;
    public const int AlienStateID_JumpInside = 2;
    public const int AlienStateID_Run = 3;
    public const int AlienStateID_JumpOut = 4;
}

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
