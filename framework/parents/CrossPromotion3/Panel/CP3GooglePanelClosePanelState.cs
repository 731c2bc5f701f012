namespace QF.CrossPromotion3.Core.Panel;

/// <summary>The drawer goes down out of sight, tab and all.</summary>
public sealed class CP3GooglePanelClosePanelState : CP3GooglePanelStateBase
{
    public override void Enter()
    {
        CP3GoolePanelAnimatorController controller = Cp3GoolePanelAnimatorController;
        CP3GoolePanelAnimationData data = Timing(0, 1.5f, 0.3f, 0.15f, Vector3.Zero, controller.PanelIdlePosition);
        controller.HideCloseButton(data.Duration);
        controller.PanelAnimation(data, controller.Reset);
    }
}
