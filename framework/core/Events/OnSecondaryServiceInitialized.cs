namespace QF.Base.EventAggregator;

// Between the parents' centre and its services. The text argument is a service id.

/// <summary>A small button is ready: its order, its content and what a tap does.</summary>
public sealed class OnSecondaryServiceInitialized : QFBaseEventBase<string, int, RectTransform, Action>;
