namespace QF.Analytics.Core;

/// <summary>The answer to an erasure request.</summary>
public sealed class OptOutResponseData
{
    /// <summary>0 when the data is erased; null when the answer does not say.</summary>
    public int? code;
}
