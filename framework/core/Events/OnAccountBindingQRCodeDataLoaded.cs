namespace QF.Base.EventAggregator;

// The first argument of an account binding event is the kind of account, such as "WeChat". A request's second is
// the account token.

/// <summary>The code's expiry time and its image.</summary>
public sealed class OnAccountBindingQRCodeDataLoaded : QFBaseEventBase<string, long, byte[]>;
