namespace QF.Analytics.Core;

/// <summary>A parameter's value that is JSON already, and is written as it stands.</summary>
public sealed record QFAnalyticsJsonStringObject(string StringValue)
{
    public override string ToString() => StringValue;
}
