/*
 * Raises the drawer to its tab position after a two-second wait, in a 0.6-second move that runs
 * nothing at its end; with Instantly set, both take no time.
 */
namespace QF.CrossPromotion3.Core.Panel;

/// <summary>After a pause, the tab rises into sight.</summary>
public sealed class CP3GooglePanelShowPanelState : CP3GooglePanelStateBase
{
    public override void Enter()
    {
        CP3GoolePanelAnimatorController controller = Cp3GoolePanelAnimatorController;
        controller.ShowOrHidePanel(true);
        CP3GoolePanelAnimationData data = Timing(2, 0.6f, 0, 0, Vector3.One, controller.PanelShowPosition);
        controller.HideCloseButton(data.Duration);
        controller.PanelAnimation(data, null);
    }
}
