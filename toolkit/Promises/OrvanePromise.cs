namespace QFCommon.Promises;

/// <summary>A result that comes later: it is resolved with a value or rejected with an error, once.</summary>
public sealed class OrvanePromise<T>
{
    private readonly List<Action<T>> resolvedHandlers = [];
    private readonly List<Action<Exception>> rejectedHandlers = [];
    private (bool Done, T? Value, Exception? Error) outcome;

    /// <summary>Runs at once when the promise is already resolved.</summary>
    public OrvanePromise<T> Then(Action<T> onResolved)
    {
        if (outcome is { Done: true, Error: null })
            onResolved(outcome.Value!);
        else if (!outcome.Done)
            resolvedHandlers.Add(onResolved);
        return this;
    }

    public OrvanePromise<T> Catch(Action<Exception> onRejected)
    {
        if (outcome is { Done: true, Error: { } error })
            onRejected(error);
        else if (!outcome.Done)
            rejectedHandlers.Add(onRejected);
        return this;
    }

    public void Resolve(T value)
    {
        if (outcome.Done)
            return;
        outcome = (true, value, null);
        resolvedHandlers.ForEach(handler => handler(value));
    }

    public void Reject(Exception error)
    {
        if (outcome.Done)
            return;
        outcome = (true, default, error);
        rejectedHandlers.ForEach(handler => handler(error));
    }
}
