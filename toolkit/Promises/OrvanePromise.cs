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

/// <summary>Loads a sprite from the packaged resources and promises it.</summary>
public sealed class OrvanePromiseSample
{
    private OrvanePromise<Sprite>? _promise;

    /// <summary>The promise of the last load.</summary>
    public OrvanePromise<Sprite>? Promise => _promise;

    public OrvanePromise<Sprite> LoadSprite(string imagePath)
    {
        var promise = _promise = new OrvanePromise<Sprite>();
        Resources.LoadLater<Sprite>(
            imagePath,
            sprite =>
            {
                if (sprite is null)
                    promise.Reject(new InvalidOperationException("Could not find asset at path " + imagePath));
                else
                    promise.Resolve(sprite);
            }
        );
        return promise;
    }
}

/// <summary>Shows a promise in use.</summary>
public sealed class OrvanePromiseUsageSample
{
    public const string SpritePath = "mySprite";

    public void UsePromise() =>
        new OrvanePromiseSample()
            .LoadSprite(SpritePath)
            .Then(_ => Log.Info("Sprite is loaded"))
            .Catch(error => Log.Info(error.Message));
}
