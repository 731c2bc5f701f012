namespace QF.Base.EventAggregator;

// Between the parents' centre and its services. The text argument is a service id.

/// <summary>A small button that handles its own taps is ready.</summary>
public sealed class OnCustomSecondaryServiceInitialized : QFBaseEventBase<string, int, RectTransform>;
