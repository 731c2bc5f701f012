namespace QF.Base.EventAggregator;

// The text argument of a module's event is the module's key.

public sealed class OnAllModulesInitializedEvent : QFBaseEventBase;
