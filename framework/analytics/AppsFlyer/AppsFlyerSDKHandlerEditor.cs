/*
 * Adds no setup between the client's Start and StartSending.
 */
namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

public sealed class AppsFlyerSDKHandlerEditor : AppsFlyerSDKHandler
{
    protected override void PlatformSpecificSetup() { }
}
