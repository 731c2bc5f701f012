namespace QF.Base.EventAggregator;

// The text argument of a module's event is the module's key.

/// <summary>Every module is launched, and a pending link has had its chance.</summary>
public sealed class OnUtilitiesAndModulesLaunchedEvent : QFBaseEventBase;
