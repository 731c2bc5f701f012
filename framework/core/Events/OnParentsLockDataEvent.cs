namespace QF.Base.EventAggregator;

// The text argument of a back end event is one module's part of the back end's reply, as JSON.

public sealed class OnParentsLockDataEvent : QFBaseEventBase<string>;
