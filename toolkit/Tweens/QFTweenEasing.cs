namespace QF.Base.Tween;

public static class QFTweenEasing
{
    /// <summary>
    /// One curve for each ease type, in the enumeration's order: the four linear types, then each family as In, Out
    /// and InOut, as the engine's eases are listed too.
    /// </summary>
    private static readonly EaseDelegate[] Curves =
    [
        CsLinear.EaseNone,
        CsLinear.EaseNone,
        CsLinear.EaseNone,
        CsLinear.EaseNone,
        .. Engine(Ease.InBounce),
        .. Engine(Ease.InBack),
        .. Engine(Ease.InCircle),
        .. Engine(Ease.InCubic),
        .. Engine(Ease.InElastic),
        CsExpo.EaseIn,
        CsExpo.EaseOut,
        CsExpo.EaseInOut,
        .. Engine(Ease.InQuad),
        .. Engine(Ease.InQuart),
        .. Engine(Ease.InQuint),
        .. Engine(Ease.InSine),
        // Strong is the fifth power, as Quint is.
        .. Engine(Ease.InQuint),
    ];

    /// <summary>The eased value at time t, for a change c from b over the duration d; 0 for an unknown ease type.</summary>
    public static float GetEasingFactor(QFTweenEaseType easeType, float t, float b, float c, float d) =>
        (uint)easeType < (uint)Curves.Length ? (float)Curves[(int)easeType](t, b, c, d) : 0;

    /// <summary>The engine's In, Out and InOut of a family, stretched over the change and the duration.</summary>
    private static EaseDelegate[] Engine(Ease easeIn) => [Curve(easeIn), Curve(easeIn + 1), Curve(easeIn + 2)];

    private static EaseDelegate Curve(Ease ease) => (t, b, c, d) => b + c * ease.At(t / d);
}
