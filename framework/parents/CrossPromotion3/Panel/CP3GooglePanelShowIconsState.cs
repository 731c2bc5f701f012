namespace QF.CrossPromotion3.Core.Panel;

/// <summary>The drawer opens and its icons pop in, in a random order.</summary>
public sealed class CP3GooglePanelShowIconsState : CP3GooglePanelStateBase
{
    public override void Enter()
    {
        CP3GoolePanelAnimatorController controller = Cp3GoolePanelAnimatorController;
        CP3GoolePanelAnimationData data = Timing(0, 1, 0.08f, 0.25f, Vector3.One, controller.PanelShowIconPosition);
        controller.ShowCloseButton(data.Duration);
        controller.PanelAnimation(data, () => controller.ToggleIconInput(true));
    }
}
