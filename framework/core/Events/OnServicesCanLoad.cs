namespace QF.Base.EventAggregator;

// Between the parents' centre and its services. The text argument is a service id.

/// <summary>The centre's full-screen overlay has opened.</summary>
public sealed class OnServicesCanLoad : QFBaseEventBase;
