/*
 * Builds the clamp's state machine from four states that share one clamp. HwCraneClampHelper first
 * picks a state through FsmSystem, then calls OnUpdateFSM to run it, and calls StopCurrentState
 * when it is destroyed.
 */
namespace Haulworks.Game;

/// <summary>The clamp's state machine, with its four states.</summary>
public sealed class HwCraneClampFSMHelper
{
    public HwCraneClampFSMHelper(HwCraneClampHelper craneClamp)
    {
        FsmSystem.AddState(new HwFSMStateCraneClamp_OutGridWithBlock(craneClamp));
        FsmSystem.AddState(new HwFSMStateCraneClamp_OutGridWithoutBlock(craneClamp));
        FsmSystem.AddState(new HwFSMStateCraneClamp_InGridWithBlock(craneClamp));
        FsmSystem.AddState(new HwFSMStateCraneClamp_InGridWithoutBlock(craneClamp));
    }

    public HwFSMSystem FsmSystem { get; } = new();

    public void OnUpdateFSM() => FsmSystem.ExecuteCurrentState();

    public void StopCurrentState() => FsmSystem.StopCurrentState();
}
