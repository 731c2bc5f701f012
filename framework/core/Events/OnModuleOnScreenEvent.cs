namespace QF.Base.EventAggregator;

// The text argument of a module's event is the module's key.

/// <summary>The module's interface came on the screen (true) or left it.</summary>
public sealed class OnModuleOnScreenEvent : QFBaseEventBase<string, bool>;
