namespace QF.Base.Tween;

public enum QFTweenEaseType
{
    LinearNone,
    LinearEaseIn,
    LinearEaseOut,
    LinearEaseInOut,
    BounceIn,
    BounceOut,
    BounceInOut,
    BackIn,
    BackOut,
    BackInOut,
    CircularIn,
    CircularOut,
    CircularInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    ElasticIn,
    ElasticOut,
    ElasticInOut,
    ExpoIn,
    ExpoOut,
    ExpoInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    QuartIn,
    QuartOut,
    QuartInOut,
    QuintIn,
    QuintOut,
    QuintInOut,
    SineIn,
    SineOut,
    SineInOut,
    StrongIn,
    StrongOut,
    StrongInOut,
}

/// <summary>A curve's value at time t, for a change c from the start value b over the duration d.</summary>
public delegate double EaseDelegate(double t, double b, double c, double d);

public static class QFTweenEasing
{
    /// <summary>The eased value at time t, for a change c from b over the duration d; 0 for an unknown ease type.</summary>
    public static float GetEasingFactor(QFTweenEaseType easeType, float t, float b, float c, float d) =>
        (float)(CurveOf(easeType)?.Invoke(t, b, c, d) ?? 0);

    private static EaseDelegate? CurveOf(QFTweenEaseType easeType) =>
        easeType switch
        {
            QFTweenEaseType.LinearNone => CsLinear.EaseNone,
            QFTweenEaseType.LinearEaseIn => CsLinear.EaseIn,
            QFTweenEaseType.LinearEaseOut => CsLinear.EaseOut,
            QFTweenEaseType.LinearEaseInOut => CsLinear.EaseInOut,
            QFTweenEaseType.BounceIn => CsBounce.EaseIn,
            QFTweenEaseType.BounceOut => CsBounce.EaseOut,
            QFTweenEaseType.BounceInOut => CsBounce.EaseInOut,
            QFTweenEaseType.BackIn => CsBack.EaseIn,
            QFTweenEaseType.BackOut => CsBack.EaseOut,
            QFTweenEaseType.BackInOut => CsBack.EaseInOut,
            QFTweenEaseType.CircularIn => CsCirc.EaseIn,
            QFTweenEaseType.CircularOut => CsCirc.EaseOut,
            QFTweenEaseType.CircularInOut => CsCirc.EaseInOut,
            QFTweenEaseType.CubicIn => CsCubic.EaseIn,
            QFTweenEaseType.CubicOut => CsCubic.EaseOut,
            QFTweenEaseType.CubicInOut => CsCubic.EaseInOut,
            QFTweenEaseType.ElasticIn => CsElastic.EaseIn,
            QFTweenEaseType.ElasticOut => CsElastic.EaseOut,
            QFTweenEaseType.ElasticInOut => CsElastic.EaseInOut,
            QFTweenEaseType.ExpoIn => CsExpo.EaseIn,
            QFTweenEaseType.ExpoOut => CsExpo.EaseOut,
            QFTweenEaseType.ExpoInOut => CsExpo.EaseInOut,
            QFTweenEaseType.QuadIn => CsQuad.EaseIn,
            QFTweenEaseType.QuadOut => CsQuad.EaseOut,
            QFTweenEaseType.QuadInOut => CsQuad.EaseInOut,
            QFTweenEaseType.QuartIn => CsQuart.EaseIn,
            QFTweenEaseType.QuartOut => CsQuart.EaseOut,
            QFTweenEaseType.QuartInOut => CsQuart.EaseInOut,
            QFTweenEaseType.QuintIn => CsQuint.EaseIn,
            QFTweenEaseType.QuintOut => CsQuint.EaseOut,
            QFTweenEaseType.QuintInOut => CsQuint.EaseInOut,
            QFTweenEaseType.SineIn => CsSine.EaseIn,
            QFTweenEaseType.SineOut => CsSine.EaseOut,
            QFTweenEaseType.SineInOut => CsSine.EaseInOut,
            QFTweenEaseType.StrongIn => CsStrong.EaseIn,
            QFTweenEaseType.StrongOut => CsStrong.EaseOut,
            QFTweenEaseType.StrongInOut => CsStrong.EaseInOut,
            _ => null,
        };
}
