namespace QF.Base.EventAggregator;

// The first argument of an account binding event is the kind of account, such as "WeChat". A request's second is
// the account token.

/// <summary>Binding is available, with these message texts.</summary>
public sealed class OnAccountBindingEnabled : QFBaseEventBase<string, Dictionary<string, string>>;
