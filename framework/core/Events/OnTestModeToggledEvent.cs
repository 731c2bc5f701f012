namespace QF.Base.EventAggregator;

// The text argument of a module's event is the module's key.

/// <summary>Carries the test mode's state after the switch.</summary>
public sealed class OnTestModeToggledEvent : QFBaseEventBase<bool>;
