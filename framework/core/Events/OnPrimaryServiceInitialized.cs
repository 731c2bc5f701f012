namespace QF.Base.EventAggregator;

// Between the parents' centre and its services. The text argument is a service id.

/// <summary>A large button is ready: its order and its rectangle.</summary>
public sealed class OnPrimaryServiceInitialized : QFBaseEventBase<string, int, RectTransform>;
