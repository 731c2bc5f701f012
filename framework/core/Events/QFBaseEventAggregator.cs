namespace QF.Base.EventAggregator;

/// <summary>The channel between modules that do not know each other. Main thread only.</summary>
public static class QFBaseEventAggregator
{
    private static readonly Dictionary<Type, object> _events = [];

    /// <summary>The one instance of the event class, made on first request.</summary>
    public static TEventType GetEvent<TEventType>()
        where TEventType : class, new()
    {
        if (!_events.TryGetValue(typeof(TEventType), out object? instance))
            _events[typeof(TEventType)] = instance = new TEventType();
        return (TEventType)instance;
    }
}
