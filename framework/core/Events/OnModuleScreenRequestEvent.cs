namespace QF.Base.EventAggregator;

// The text argument of a module's event is the module's key.

/// <summary>The module asks for the screen; a grant or a denial with its key follows.</summary>
public sealed class OnModuleScreenRequestEvent : QFBaseEventBase<string>;
