/*
 * Sets the pace of the plain panel's motions for CP3PanelAnimator, with durations and delays in
 * seconds.
 */
using QF.Base.Tween;

namespace QF.CrossPromotion3.Core.Panel;

public static class CP3PanelAnimationConfig
{
    public const float PanelScaleUpDuration = 0.3f;
    public const QFTweenEaseType PanelScaleUpEaseType = QFTweenEaseType.LinearNone;
    public const float PanelScaleDownDuration = 0.4f;
    public const QFTweenEaseType PanelScaleDownEaseType = QFTweenEaseType.BackIn;
    /// <summary>
    /// Waited before each icon, the first included: after the panel's 0.3 of growth, the first icon
    /// starts at about 0.4.
    /// </summary>
    public const float PanelDelayBetweenIcons = 0.1f;
    public const float PanelIconScaleUpDuration = 0.3f;
    public const QFTweenEaseType PanelIconScaleUpEaseType = QFTweenEaseType.BackOut;
    public const float PanelDelayToShowBadge = 0.05f;
    public const float PanelIconBadgeScaleUpDuration = 0.2f;
    public const QFTweenEaseType PanelIconBadgeScaleUpEaseType = QFTweenEaseType.BackOut;
}
