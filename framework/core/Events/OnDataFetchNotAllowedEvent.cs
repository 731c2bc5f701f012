namespace QF.Base.EventAggregator;

// The text argument of a back end event is one module's part of the back end's reply, as JSON.

/// <summary>Outgoing traffic is switched off, so nothing is fetched.</summary>
public sealed class OnDataFetchNotAllowedEvent : QFBaseEventBase;
