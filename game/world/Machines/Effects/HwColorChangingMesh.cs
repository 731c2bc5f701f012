/*
 * Keeps a blend value and two colours as properties of targetMaterial and writes their mix to its
 * Color. The setters and each tween step end in ShowBlend, so the visible colour keeps up with the
 * properties. Initialise records both colours, and OnDestroy restores them and sets the blend to
 * 0, so that changes made here do not stay on the material.
 */
namespace Haulworks.Game;

/// <summary>Blends a material between the two colours that it carries, as a pipe does that fills and drains.</summary>
public sealed class HwColorChangingMesh : Component
{
    /// <summary>From 0, where the default colour shows, to 1, where the target colour does.</summary>
    public const string TargetShaderProperty = "_ColorChangeMod";

    public const string TargetShaderTargetColorProperty = "_TargetColor";
    public const string TargetShaderDefaultColorProperty = "_DefaultColor";

    public required Material targetMaterial;
    public float changeColorDuration = 0.7f;

    private Tween? changeColorTween;
    private Color originalDefaultColor;
    private Color originalTargetColor;
    /// <summary>
    /// Without Initialise the recorded colours are only default values, which OnDestroy must not
    /// write to the material.
    /// </summary>
    private bool initialised;

    public event Action? OnChangedToTargetColor;
    public event Action? OnChangedToDefaultColor;

    public void Initialise()
    {
        (originalDefaultColor, originalTargetColor) = (DefaultColor(), TargetColor());
        initialised = true;
        ShowBlend();
    }

    public void ChangeToTargetColor() => BlendTo(1, SendTargetColorEvent);

    public void ChangeToDefaultColor() => BlendTo(0, SendDefaultColorEvent);

    public Color TargetColor() => targetMaterial.GetColor(TargetShaderTargetColorProperty);

    public void ChangeTargetColor(Color color) => Set(TargetShaderTargetColorProperty, color.Vector);

    /// <summary>
    /// Once both colours are equal the blend no longer shows, so it can be reset to 0 and a new
    /// target set without a visible jump.
    /// </summary>
    public void SetDefaultColorAsTargetColor() => Set(TargetShaderDefaultColorProperty, TargetColor().Vector);

    public void ResetColorAdjustmentValue() => Set(TargetShaderProperty, Vector4.Zero);

    public void SendTargetColorEvent() => OnChangedToTargetColor?.Invoke();

    public void SendDefaultColorEvent() => OnChangedToDefaultColor?.Invoke();

    protected override void OnDestroy()
    {
        // The tween has to stop before the reset, or a later step would overwrite the blend.
        HwUtils.KillTween(changeColorTween);
        ResetColorAdjustmentValue();
        if (!initialised)
            return;
        Set(TargetShaderDefaultColorProperty, originalDefaultColor.Vector);
        ChangeTargetColor(originalTargetColor);
    }

    private Color DefaultColor() => targetMaterial.GetColor(TargetShaderDefaultColorProperty);

    private void BlendTo(float blend, Action done)
    {
        // Ends the earlier tween, so that two never pull the blend towards different ends.
        HwUtils.KillTween(changeColorTween);
        changeColorTween = targetMaterial
            .TweenFloat(TargetShaderProperty, blend, changeColorDuration)
            .OnUpdate(ShowBlend)
            .OnComplete(done);
    }

    /// <summary>
    /// Refreshes the visible colour after the write, so a colour changed halfway shows at once: at
    /// a blend of 0.25, a new target makes up a quarter of the mix.
    /// </summary>
    private void Set(string property, Vector4 value)
    {
        targetMaterial.SetVector(property, value);
        ShowBlend();
    }

    // The renderer knows nothing of the blend: it is given the outcome.
    private void ShowBlend() =>
        targetMaterial.Color = Maths.Lerp(DefaultColor(), TargetColor(), targetMaterial.GetFloat(TargetShaderProperty));
}
