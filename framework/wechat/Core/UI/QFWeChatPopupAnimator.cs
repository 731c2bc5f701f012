/*
 * Runs two motions side by side for a popup, a fade of the blocker and a scaling of the panel,
 * with values from QFWeChatPopupAnimationConfig. The caller's onComplete is tied to the scaling,
 * the longer of the two.
 */
using QF.Base.Tween;

namespace QF.WeChat.Core.UI;

/// <summary>Brings the WeChat screens in and out: the dimming fades while the panel swells from, or shrinks to, nothing.</summary>
public sealed class QFWeChatPopupAnimator : Component
{
    private static QFWeChatPopupAnimator? _instance;

    public static QFWeChatPopupAnimator Instance
    {
        get
        {
            // Creates the animator on first use, and again if the earlier one no longer exists.
            if (!_instance.Exists())
            {
                _instance = new QFWeChatPopupAnimator();
                new SceneObject(nameof(QFWeChatPopupAnimator)).With(_instance).KeepAcrossLoads();
            }
            return _instance;
        }
    }

    public void AnimateInPopup(Graphic popupBlockerImg, Transform popupTransform, Action? onComplete)
    {
        // Puts the blocker at alpha 0 with a duration of 0, so that the fade to 1 below starts
        // from clear; the order of the two calls matters.
        popupBlockerImg.FadeTo(
            QFWeChatPopupAnimationConfig.PanelBlockerImgFadeInitializeAlpha,
            QFWeChatPopupAnimationConfig.PanelBlockerImgFadeInitializeDuration
        );
        popupBlockerImg.FadeTo(
            QFWeChatPopupAnimationConfig.PanelBlockerImgFadeInAlpha,
            QFWeChatPopupAnimationConfig.PanelBlockerImgFadeInDuration
        );
        // Only the target scale is passed; no starting scale is set here.
        QFTweenTransform.PrepareScaleMotion(
            popupTransform,
            Vector3.One,
            QFWeChatPopupAnimationConfig.PanelScaleUpDuration,
            QFWeChatPopupAnimationConfig.PanelScaleUpEaseType,
            onComplete
        );
    }

    public void AnimateOutPopup(Graphic popupBlockerImg, Transform popupTransform, Action? onComplete)
    {
        popupBlockerImg.FadeTo(
            QFWeChatPopupAnimationConfig.PanelBlockerImgFadeOutAlpha,
            QFWeChatPopupAnimationConfig.PanelBlockerImgFadeOutDuration
        );
        QFTweenTransform.PrepareScaleMotion(
            popupTransform,
            Vector3.Zero,
            QFWeChatPopupAnimationConfig.PanelScaleDownDuration,
            QFWeChatPopupAnimationConfig.PanelScaleDownEaseType,
            onComplete
        );
    }
}
