/*
 * Leaves the base class's start sequence unchanged, adding no setup.
 */
namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

public sealed class AppsFlyerSDKHandlerIOS : AppsFlyerSDKHandler
{
    protected override void PlatformSpecificSetup() { }
}
