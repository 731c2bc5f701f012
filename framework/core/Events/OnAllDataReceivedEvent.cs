namespace QF.Base.EventAggregator;

// The text argument of a back end event is one module's part of the back end's reply, as JSON.

/// <summary>Follows the last part of each reply.</summary>
public sealed class OnAllDataReceivedEvent : QFBaseEventBase;
