namespace Haulworks.Content;

/// <summary>Stock curves for a particle's size and colour, by the share of its life that it has lived.</summary>
public static class OverLife
{
    /// <summary>Swells at once and melts away: how solid smoke vanishes without fading.</summary>
    public static float Billow(float life) =>
        Ease.OutCubic.At(Maths.Clamp01(life / 0.2f)) * (1 - Ease.InQuad.At(Maths.InverseLerp(0.2f, 1, life)));

    /// <summary>Pops up, stays, and shrinks at the very end.</summary>
    public static float Pop(float life) =>
        Ease.OutBack.At(Maths.Clamp01(life / 0.15f)) * (1 - Ease.InQuad.At(Maths.InverseLerp(0.7f, 1, life)));

    public static float Grow(float life) => Ease.OutCubic.At(life);

    public static Color FadeOut(float life) => Color.White.WithAlpha(1 - life * life);

    public static Color FadeInAndOut(float life) => Color.White.WithAlpha(float.SinPi(life));
}
