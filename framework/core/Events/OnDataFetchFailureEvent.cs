namespace QF.Base.EventAggregator;

// The text argument of a back end event is one module's part of the back end's reply, as JSON.

/// <summary>Carries the failure's code.</summary>
public sealed class OnDataFetchFailureEvent : QFBaseEventBase<int>;
