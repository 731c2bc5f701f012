using QF.Base;
using QF.WebRequest;

namespace QF.Analytics.Core.Platforms.AppsFlyerSDK;

/// <summary>Asks the maker's back end to have the attribution service erase this device's data.</summary>
public sealed class AppsFlyerOptOutHandler(string attributionId, string appId, string apiToken) : OptOutHandler
{
    public const string ClassName = nameof(AppsFlyerOptOutHandler);
    public const string OptOutURL = "/ns/gdpr-erasure/appsflyer";

    protected override QFWebRequest.PostRequestConfiguration? GetPostRequestConfig()
    {
        if (attributionId == "" || appId == "" || apiToken == "")
        {
            QFAnalyticsLogger.Log(ClassName, "AppsFlyer id, _appID or _apiToken is empty.");
            return null;
        }
        string propertyId = Host.Current.Platform == Platform.Android ? appId : $"id{appId}";
        string body = Json.Write(
            new AppsFlyerOptOutData
            {
                identityValue = attributionId,
                propertyId = propertyId,
                apiToken = apiToken,
            }
        );

        // The body holds the token, so it stays out of the log.
        QFAnalyticsLogger.Log(ClassName, "Sending the erasure request.");
        return new(QFBaseUIS.GetRegionBasedUrl() + OptOutURL, body, "application/json");
    }
}
