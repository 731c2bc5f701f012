namespace QF.Base.EventAggregator;

// The first argument is the kind of account, such as "WeChat". A request's second is the account token.

/// <summary>Binding is available, with these message texts.</summary>
public sealed class OnAccountBindingEnabled : QFBaseEventBase<string, Dictionary<string, string>>;

public sealed class OnAccountBindingRequested : QFBaseEventBase<string, string>;

public sealed class OnAccountBindingStatusRequested : QFBaseEventBase<string, string>;

public sealed class OnAccountBindingQRCodeDataRequested : QFBaseEventBase<string, string>;

public sealed class OnAccountUnBindingRequested : QFBaseEventBase<string, string>;

public sealed class OnAccountOpenSocialAppRequested : QFBaseEventBase<string>;

/// <summary>Whether the account is bound.</summary>
public sealed class OnAccountBindingStatusUpdated : QFBaseEventBase<string, bool>;

/// <summary>Whether it succeeded, and a message.</summary>
public sealed class OnAccountBindingComplete : QFBaseEventBase<string, bool, string>;

/// <summary>Whether it succeeded.</summary>
public sealed class OnAccountUnBindingComplete : QFBaseEventBase<string, bool>;

public sealed class OnAccountBindingCanceled : QFBaseEventBase<string>;

public sealed class OnAccountBindingSDKNotInstalled : QFBaseEventBase<string>;

/// <summary>The code's expiry time and its image.</summary>
public sealed class OnAccountBindingQRCodeDataLoaded : QFBaseEventBase<string, long, byte[]>;

public sealed class OnAccountBindingQRCodeDataRequestFailed : QFBaseEventBase<string>;

/// <summary>How many times the binding's status is checked, and the interval between checks.</summary>
public sealed class OnAccountBindingScanQRCodeTimeLimitationDataLoaded : QFBaseEventBase<string, int, int>;
