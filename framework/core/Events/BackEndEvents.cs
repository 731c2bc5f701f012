namespace QF.Base.EventAggregator;

// The text argument of these events is one module's part of the back end's reply, as JSON.

public sealed class OnDataFetchStartedEvent : QFBaseEventBase;

/// <summary>Outgoing traffic is switched off, so nothing is fetched.</summary>
public sealed class OnDataFetchNotAllowedEvent : QFBaseEventBase;

/// <summary>The reply has arrived and is about to be parsed.</summary>
public sealed class OnDataFetchedEvent : QFBaseEventBase;

/// <summary>Carries the failure's code.</summary>
public sealed class OnDataFetchFailureEvent : QFBaseEventBase<int>;

public sealed class OnDataReFetchRequestedEvent : QFBaseEventBase;

public sealed class OnUpdaterReceiveDataEvent : QFBaseEventBase<string>;

public sealed class OnMyCenterDataReceivedEvent : QFBaseEventBase<string>;

public sealed class OnCPReceiveDataEvent : QFBaseEventBase<string>;

public sealed class OnCP3ReceiveDataEvent : QFBaseEventBase<string>;

public sealed class OnAccountReceiveDataEvent : QFBaseEventBase<string>;

public sealed class OnWeChatReceiveDataEvent : QFBaseEventBase<string>;

public sealed class OnReferralReceiveDataEvent : QFBaseEventBase<string>;

public sealed class OnVimboReceiveDataEvent : QFBaseEventBase<string>;

public sealed class OnParentsLockDataEvent : QFBaseEventBase<string>;

public sealed class OnCustomGameReceiveDataEvent : QFBaseEventBase<string>;

/// <summary>Follows the last part of each reply.</summary>
public sealed class OnAllDataReceivedEvent : QFBaseEventBase;
