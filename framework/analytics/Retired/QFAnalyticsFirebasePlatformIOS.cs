/*
 * Relies on the interface's empty default methods for iOS.
 */
namespace QF.Analytics.Core.Platforms.FirebaseSDK;

internal sealed class QFAnalyticsFirebasePlatformIOS : IFirebasePlatform;
