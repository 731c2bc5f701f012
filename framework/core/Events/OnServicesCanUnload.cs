namespace QF.Base.EventAggregator;

// Between the parents' centre and its services. The text argument is a service id.

/// <summary>The overlay has closed.</summary>
public sealed class OnServicesCanUnload : QFBaseEventBase;
