namespace QF.Base.EventAggregator;

// The text argument of these events is a module key.

public sealed class OnModuleInitializedEvent : QFBaseEventBase<string>;

public sealed class OnModuleLaunchedEvent : QFBaseEventBase<string>;

/// <summary>The module's interface came on the screen (true) or left it.</summary>
public sealed class OnModuleOnScreenEvent : QFBaseEventBase<string, bool>;

/// <summary>The module asks for the screen; a grant or a denial with its key follows.</summary>
public sealed class OnModuleScreenRequestEvent : QFBaseEventBase<string>;

public sealed class OnModuleScreenGrantedEvent : QFBaseEventBase<string>;

public sealed class OnModuleScreenDeniedEvent : QFBaseEventBase<string>;

public sealed class OnAllModulesInitializedEvent : QFBaseEventBase;

public sealed class OnUtilitiesAndModulesLaunchStartingEvent : QFBaseEventBase;

/// <summary>Every module is launched, and a pending link has had its chance.</summary>
public sealed class OnUtilitiesAndModulesLaunchedEvent : QFBaseEventBase;

/// <summary>Carries the test mode's state after the switch.</summary>
public sealed class OnTestModeToggledEvent : QFBaseEventBase<bool>;

public sealed class OnTestModeHiddenEvent : QFBaseEventBase;
