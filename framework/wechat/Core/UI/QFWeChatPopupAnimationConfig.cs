/*
 * Holds the durations, easings and alphas for QFWeChatPopupAnimator; the dimming takes 0.4 both
 * ways, so it ends before the panel's scaling, which takes 0.6 in and 0.5 out.
 */
using QF.Base.Tween;

namespace QF.WeChat.Core.UI;

public static class QFWeChatPopupAnimationConfig
{
    public const float PanelScaleUpDuration = 0.6f;
    public const QFTweenEaseType PanelScaleUpEaseType = QFTweenEaseType.BackOut;
    public const float PanelScaleDownDuration = 0.5f;
    public const QFTweenEaseType PanelScaleDownEaseType = QFTweenEaseType.BackIn;
    public const float PanelBlockerImgFadeInitializeAlpha = 0;
    public const float PanelBlockerImgFadeInitializeDuration = 0;
    public const float PanelBlockerImgFadeInAlpha = 1;
    public const float PanelBlockerImgFadeInDuration = 0.4f;
    public const float PanelBlockerImgFadeOutAlpha = 0;
    public const float PanelBlockerImgFadeOutDuration = 0.4f;
}
