namespace QF.Base.EventAggregator;

/// <summary>
/// The handlers of one event. A publication calls them from the last subscribed to the first and catches nothing.
/// One that is added meanwhile waits for the next publication; one that is removed meanwhile is not called.
/// </summary>
public abstract class Subscribable<THandler>(bool holdsOnce)
    where THandler : Delegate
{
    private readonly List<Subscription> _subscriptions = [];

    public void Subscribe(THandler handler)
    {
        if (holdsOnce)
            Unsubscribe(handler);
        _subscriptions.Add(new(handler));
    }

    public void Unsubscribe(THandler handler)
    {
        if (_subscriptions.Find(subscription => subscription.Handler.Equals(handler)) is { } first)
            _subscriptions.Remove(first);
    }

    private protected void CallEach(Action<THandler> call)
    {
        foreach (Subscription subscription in Enumerable.Reverse(_subscriptions.ToArray()))
            if (_subscriptions.Contains(subscription))
                call(subscription.Handler);
    }

    /// <summary>Tells two subscriptions of the same handler apart.</summary>
    private sealed class Subscription(THandler handler)
    {
        public THandler Handler { get; } = handler;
    }
}
