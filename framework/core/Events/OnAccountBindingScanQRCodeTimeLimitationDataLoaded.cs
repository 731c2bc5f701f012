namespace QF.Base.EventAggregator;

// The first argument of an account binding event is the kind of account, such as "WeChat". A request's second is
// the account token.

/// <summary>How many times the binding's status is checked, and the interval between checks.</summary>
public sealed class OnAccountBindingScanQRCodeTimeLimitationDataLoaded : QFBaseEventBase<string, int, int>;
