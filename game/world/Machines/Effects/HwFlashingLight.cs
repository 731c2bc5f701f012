/*
 * Drives one colour property of a material so that it pulses between two alphas, fades out or goes
 * dark at once. One tween at a time owns the alpha, because FadeTo kills the one it finds before
 * it starts the next. Initialise has to run first: it records the colour that ResetBlinkingLight
 * puts back, at alpha 0, when the component is destroyed.
 */
namespace Haulworks.Game;

/// <summary>Flashes a see-through material by its alpha.</summary>
public sealed class HwFlashingLight : Component
{
    public string colorProperty = "_TintColor";
    public required Material flashingLightMaterial;

    /// <summary>Seconds for one fade.</summary>
    public float flashingLightSpeed = 0.25f;

    public FloatRange flashingAlphaRange = new(0.4f, 1);

    private Color defaultColor;
    private Tween? blinkingLightTween;

    public void Initialise() => defaultColor = flashingLightMaterial.GetColor(colorProperty);

    public void StartFlashing()
    {
        // Starts from the minimum, so that the yoyo swings between the two ends of the range, 0.4
        // and 1 by default, wherever the last fade left the alpha.
        ResetLightAlphaColor(flashingAlphaRange.Min);
        FadeTo(flashingAlphaRange.Max).Looped(ValueTween.Forever, LoopStyle.Yoyo);
    }

    public void StopFlashing() => FadeTo(0);

    public void ChangeLightColor(Color color) => flashingLightMaterial.SetColor(colorProperty, color);

    public void ResetLightAlphaColor(float targetAlpha) =>
        ChangeLightColor(flashingLightMaterial.GetColor(colorProperty).WithAlpha(targetAlpha));

    public void ResetBlinkingLight() => ChangeLightColor(defaultColor.WithAlpha(0));

    protected override void OnDestroy()
    {
        HwUtils.KillTween(blinkingLightTween);
        ResetBlinkingLight();
    }

    private ValueTween FadeTo(float alpha)
    {
        HwUtils.KillTween(blinkingLightTween);
        ValueTween fade = flashingLightMaterial.TweenAlpha(colorProperty, alpha, flashingLightSpeed);
        blinkingLightTween = fade;
        return fade;
    }
}
