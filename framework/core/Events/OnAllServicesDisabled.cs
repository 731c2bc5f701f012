namespace QF.Base.EventAggregator;

// Between the parents' centre and its services. The text argument is a service id.

/// <summary>The centre is unloaded.</summary>
public sealed class OnAllServicesDisabled : QFBaseEventBase;
