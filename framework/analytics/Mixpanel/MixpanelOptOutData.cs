/*
 * Holds the two values that MixpanelOptOutHandler writes as the JSON body of its erasure request.
 */
namespace QF.Analytics.Core.Platforms.MixpanelSDK;

public sealed class MixpanelOptOutData
{
    public string distinctId = "";
    public string projectToken = "";
}
