namespace QF.Base.EventAggregator;

// Between the parents' centre and its services. The text argument is a service id.

/// <summary>The centre is loaded, so services may register.</summary>
public sealed class OnAllServicesCanEnable : QFBaseEventBase;
