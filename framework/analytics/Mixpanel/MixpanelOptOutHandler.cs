using QF.Base;
using QF.WebRequest;

namespace QF.Analytics.Core.Platforms.MixpanelSDK;

/// <summary>Asks the maker's back end to have the product-analytics service erase this user's data.</summary>
public sealed class MixpanelOptOutHandler(string projectToken, string distinctId) : OptOutHandler
{
    public const string ClassName = nameof(MixpanelOptOutHandler);
    public const string OptOutURL = "/ns/gdpr-erasure/mixpanel";

    protected override QFWebRequest.PostRequestConfiguration? GetPostRequestConfig()
    {
        if (projectToken == "" || distinctId == "")
        {
            QFAnalyticsLogger.Log(ClassName, "Mixpanel's _projectToken or _distinctID is empty.");
            return null;
        }
        string body = Json.Write(new MixpanelOptOutData { distinctId = distinctId, projectToken = projectToken });

        // The body holds the token, so it stays out of the log.
        QFAnalyticsLogger.Log(ClassName, "Sending the erasure request.");
        return new(QFBaseUIS.GetRegionBasedUrl() + OptOutURL, body, "application/json");
    }
}
