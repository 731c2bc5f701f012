/*
 * Turns IMEI collection off after the client's Start, before StartSending.
 */
namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

public sealed class AppsFlyerSDKHandlerAndroid : AppsFlyerSDKHandler
{
    protected override void PlatformSpecificSetup() => Client.CollectImei(false);
}
