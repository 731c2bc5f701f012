namespace QF.Analytics.Core.Platforms;

/// <summary>A bridge whose service can be told to forget the user.</summary>
public interface IOptOutable
{
    event Action<IOptOutable>? OnOptOutSucceed;
    event Action<IOptOutable>? OnOptOutFailed;

    bool IsOptedOut { get; }

    /// <summary>Unless it is opted out already, ends in exactly one of the two events, now or later.</summary>
    void OptOut();
}
