namespace Haulworks.Engine;

/// <summary>
/// Tweens on one timeline, killed together. Give a tween its loops before adding it. A sequence that has ended, as an
/// empty one does at its first step, takes no more: a tween added then plays on its own.
/// </summary>
public sealed class TweenSequence() : Tween(target: null)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float length;
    private float lastAppendedStart;

    public override float Length => length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppendedStart = length, tween);

    /// <summary>Plays the tween beside the one last appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedStart, tween);

    /// <summary>Plays the tween from the given second of the timeline.</summary>
    public TweenSequence Insert(float at, Tween tween)
    {
        if (!IsActive)
            return this;
        tween.IsInSequence = true;
        parts.Insert(parts.FindLastIndex(part => part.Start <= at) + 1, (at, tween));
        length = MathF.Max(length, at + tween.Length);
        return this;
    }

    private protected override void Show(double seconds, bool atEnd)
    {
        for (int i = 0; i < parts.Count && parts[i].Start <= seconds; i++)
            parts[i].Tween.AdvanceTo(atEnd ? parts[i].Tween.Length : seconds - parts[i].Start);
    }

    private protected override void OnEnded()
    {
        foreach ((_, Tween tween) in parts)
            tween.Kill();
    }
}
