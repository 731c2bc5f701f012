namespace QF.Base.EventAggregator;

// The first argument of an account binding event is the kind of account, such as "WeChat". A request's second is
// the account token.

public sealed class OnAccountBindingSDKNotInstalled : QFBaseEventBase<string>;
