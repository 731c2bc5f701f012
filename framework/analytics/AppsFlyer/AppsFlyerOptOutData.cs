/*
 * Carries the values AppsFlyerOptOutHandler serialises into its erasure request body.
 */
namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

public sealed class AppsFlyerOptOutData
{
    public string identityValue = "";
    public string propertyId = "";
    public string apiToken = "";
}
