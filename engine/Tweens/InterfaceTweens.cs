namespace Haulworks.Engine;

/// <summary>Starts tweens of interface elements.</summary>
public static class InterfaceTweens
{
    /// <summary>Fades at an even pace, in place of any fade under way. With 0 seconds the alpha is set inside the call.</summary>
    public static ValueTween FadeTo(this Graphic graphic, float alpha, float seconds)
    {
        Tween.KillAll(graphic);
        if (seconds <= 0)
            SetAlpha(alpha);
        return ValueTween.Of(graphic, () => graphic.Color.A, SetAlpha, alpha, seconds).Eased(Ease.Linear);

        void SetAlpha(float value) => graphic.Color = graphic.Color.WithAlpha(value);
    }
}
