/*
 * Fades a list of images that Initialize gathers once, inactive ones included; images added to the
 * container afterwards are left out until it runs again.
 */
namespace QF.Base.PrivacyPolicy;

/// <summary>Fades the popup's background in, and out.</summary>
public sealed class QFPrivacyPolicyPopupUIAnimation : Component
{
    private const float FadeInTime = 0.5f;
    private const float FadeOutTime = 0.3f;

    public required RectTransform backgroundContainer;

    private List<Image> images = [];

    public void Initialize() => images = backgroundContainer.Object.GetAllInChildren<Image>(includeInactive: true);

    public void AnimateIn() =>
        images.ForEach(image =>
        {
            // A fade of zero length makes the image transparent first, so the next one starts from
            // 0.
            image.FadeTo(0, 0);
            image.FadeTo(1, FadeInTime);
        });

    public void AnimateOut() => images.ForEach(image => image.FadeTo(0, FadeOutTime));
}
