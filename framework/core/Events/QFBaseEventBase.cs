namespace QF.Base.EventAggregator;

/// <summary>An event without arguments. It holds a handler once: subscribing again moves it to the end.</summary>
public abstract class QFBaseEventBase() : Subscribable<Action>(holdsOnce: true)
{
    public void Publish() => CallEach(handler => handler());
}

/// <summary>An event with one argument. It holds a handler once: subscribing again moves it to the end.</summary>
public abstract class QFBaseEventBase<T1>() : Subscribable<Action<T1>>(holdsOnce: true)
{
    public void Publish(T1 first) => CallEach(handler => handler(first));
}

/// <summary>An event with two arguments. A handler is called once for each time that it was subscribed.</summary>
public abstract class QFBaseEventBase<T1, T2>() : Subscribable<Action<T1, T2>>(holdsOnce: false)
{
    public void Publish(T1 first, T2 second) => CallEach(handler => handler(first, second));
}

/// <inheritdoc cref="QFBaseEventBase{T1, T2}"/>
public abstract class QFBaseEventBase<T1, T2, T3>() : Subscribable<Action<T1, T2, T3>>(holdsOnce: false)
{
    public void Publish(T1 first, T2 second, T3 third) => CallEach(handler => handler(first, second, third));
}

/// <inheritdoc cref="QFBaseEventBase{T1, T2}"/>
public abstract class QFBaseEventBase<T1, T2, T3, T4>() : Subscribable<Action<T1, T2, T3, T4>>(holdsOnce: false)
{
    public void Publish(T1 first, T2 second, T3 third, T4 fourth) =>
        CallEach(handler => handler(first, second, third, fourth));
}
