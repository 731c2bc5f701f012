namespace QF.Base.EventAggregator;

// Between the parents' centre and its services. The text argument is a service id.

public sealed class OnServiceOpened : QFBaseEventBase<string>;
