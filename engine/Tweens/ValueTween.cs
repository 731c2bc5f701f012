namespace Haulworks.Engine;

public enum LoopStyle
{
    /// <summary>Every pass starts from the beginning.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>Takes one value from where it stands at the tween's first step to a goal.</summary>
public sealed class ValueTween : Tween
{
    /// <summary>The number of passes of a tween that goes on until it is killed.</summary>
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private int passes = 1;
    private LoopStyle loopStyle;

    /// <param name="target">What it can be killed by, and what it ends with if that can be destroyed.</param>
    /// <param name="begin">Reads the starting values, and returns what shows a share of the way.</param>
    public ValueTween(object? target, float seconds, Func<Action<float>> begin)
        : base(target)
    {
        duration = seconds > 0 ? seconds : 0;
        this.begin = begin;
    }

    public override float Length => passes < 0 ? float.PositiveInfinity : duration * passes;

    public static ValueTween Of(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Of(target, get, set, to, seconds, float.Lerp);

    public static ValueTween Of(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector2.Lerp);

    public static ValueTween Of(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector3.Lerp);

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween Of(
        object? target,
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion to,
        float seconds
    ) => Of(target, get, set, to.Normalized, seconds, Quaternion.Slerp);

    /// <summary>Replaces the ease, which is <see cref="Ease.OutQuad"/> to begin with.</summary>
    public ValueTween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <param name="passes">How often it plays, out and back counting as two; or <see cref="Forever"/>.</param>
    public ValueTween Looped(int passes, LoopStyle style = LoopStyle.Restart)
    {
        this.passes = passes == 0 ? 1 : passes;
        loopStyle = style;
        return this;
    }

    private protected override void Show(double seconds, bool atEnd)
    {
        double played = duration > 0 ? seconds / duration : 0;
        long pass = atEnd ? passes - 1 : (long)played;
        float time = atEnd ? 1 : (float)(played - pass);
        bool backwards = loopStyle == LoopStyle.Yoyo && pass % 2 == 1;
        (apply ??= begin())(ease.At(backwards ? 1 - time : time));
    }

    private static ValueTween Of<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> mix
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                T from = get();
                return share => set(mix(from, to, share));
            }
        );
}
