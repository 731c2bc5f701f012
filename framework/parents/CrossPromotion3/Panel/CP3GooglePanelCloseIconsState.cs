namespace QF.CrossPromotion3.Core.Panel;

/// <summary>The icons shrink away and the drawer sinks back to its tab.</summary>
public sealed class CP3GooglePanelCloseIconsState : CP3GooglePanelStateBase
{
    public override void Enter()
    {
        CP3GoolePanelAnimatorController controller = Cp3GoolePanelAnimatorController;
        controller.ShowOrHidePanel(true);
        CP3GoolePanelAnimationData data = Timing(0, 1.2f, 0.1f, 0.3f, Vector3.Zero, controller.PanelShowPosition);
        controller.HideCloseButton(data.Duration);
        controller.PanelAnimation(data, controller.ResetIconsScale);
    }
}
