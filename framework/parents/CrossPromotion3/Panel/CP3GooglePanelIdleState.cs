namespace QF.CrossPromotion3.Core.Panel;

/// <summary>Parked below the screen, out of sight.</summary>
public sealed class CP3GooglePanelIdleState : CP3GooglePanelStateBase
{
    public override void Enter() => Cp3GoolePanelAnimatorController.Reset();

    public override void Exit() { }
}
