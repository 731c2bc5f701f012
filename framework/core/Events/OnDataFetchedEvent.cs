namespace QF.Base.EventAggregator;

// The text argument of a back end event is one module's part of the back end's reply, as JSON.

/// <summary>The reply has arrived and is about to be parsed.</summary>
public sealed class OnDataFetchedEvent : QFBaseEventBase;
