namespace QF.Base.EventAggregator;

// Between the parents' centre and its services. The text argument is a service id.

/// <summary>The centre is loaded, so services may register.</summary>
public sealed class OnAllServicesCanEnable : QFBaseEventBase;

/// <summary>The centre is unloaded.</summary>
public sealed class OnAllServicesDisabled : QFBaseEventBase;

/// <summary>The centre's full-screen overlay has opened.</summary>
public sealed class OnServicesCanLoad : QFBaseEventBase;

/// <summary>The overlay has closed.</summary>
public sealed class OnServicesCanUnload : QFBaseEventBase;

/// <summary>A large button is ready: its order and its rectangle.</summary>
public sealed class OnPrimaryServiceInitialized : QFBaseEventBase<string, int, RectTransform>;

/// <summary>A small button is ready: its order, its content and what a tap does.</summary>
public sealed class OnSecondaryServiceInitialized : QFBaseEventBase<string, int, RectTransform, Action>;

/// <summary>A small button that handles its own taps is ready.</summary>
public sealed class OnCustomSecondaryServiceInitialized : QFBaseEventBase<string, int, RectTransform>;

public sealed class OnServiceOpened : QFBaseEventBase<string>;

public sealed class OnServiceClosed : QFBaseEventBase<string>;

public sealed class OnServiceRemovalRequested : QFBaseEventBase<string>;
