namespace Haulworks.Engine;

/// <summary>
/// A change that plays by itself in game time, from the moment it is made and whether or not its target is active.
/// It takes its first step, however short it is, in the frame's tween phase and never inside the call that makes it.
/// </summary>
public abstract class Tween
{
    // Frame lengths are single precision, so sixty of them may sum to a hair under one second.
    private const double Slack = 1e-5;

    private static readonly Roster<Tween> Live = new();

    private readonly object? target;
    private double elapsed;
    private bool hasArrived;

    private protected Tween(object? target)
    {
        this.target = target;
        Live.Add(this);
    }

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Its seconds from start to end, with all its loops.</summary>
    public abstract float Length { get; }

    /// <summary>The share of its length that has passed, from 0 to 1.</summary>
    public float Progress => Length > 0 ? (float)(elapsed / Length) : 1;

    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? CutShort { get; set; }

    /// <summary>True once a sequence keeps its time.</summary>
    internal bool IsInSequence { get; set; }

    private bool HasLostTarget => target is Destroyable { IsDestroyed: true } or Transform { Object.IsDestroyed: true };

    /// <summary>A delayed call that is dropped if its owner is destroyed first.</summary>
    public static Tween After(Destroyable owner, float seconds, Action call) =>
        new ValueTween(owner, seconds, static () => static _ => { }).OnComplete(call);

    /// <summary>Kills every tween of a transform, body or material. A sequence goes on without the ones that it loses.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (Tween tween in Live)
            if (tween.target == target)
                tween.Kill(complete);
    }

    /// <summary>Ends it where it stands; nothing happens if it has already ended.</summary>
    /// <param name="complete">Jumps to the end first, with the callbacks of that step. An endless tween has no end.</param>
    public void Kill(bool complete = false)
    {
        // Asked from the callback of its last step, it must not take that step again.
        if (complete && hasArrived)
            End(Completed);
        else if (complete && float.IsFinite(Length))
            AdvanceTo(Length);
        End(CutShort);
    }

    internal static void StepAll() =>
        Live.Call(static tween =>
        {
            if (!tween.IsInSequence)
                tween.AdvanceTo(tween.elapsed + Time.Delta);
        });

    internal void AdvanceTo(double seconds)
    {
        if (HasLostTarget)
            End(CutShort);
        if (!IsActive)
            return;

        hasArrived = seconds + Slack >= Length;
        elapsed = hasArrived ? Length : seconds;
        try
        {
            Show(elapsed, hasArrived);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            End(CutShort);
        }

        if (IsActive)
            Guard.Run(Updated);
        if (hasArrived)
            End(Completed);
    }

    private protected abstract void Show(double seconds, bool atEnd);

    private protected virtual void OnEnded() { }

    private void End(Action? notice)
    {
        if (!IsActive)
            return;
        IsActive = false;
        Live.Remove(this);
        OnEnded();
        Guard.Run(notice);
    }
}
