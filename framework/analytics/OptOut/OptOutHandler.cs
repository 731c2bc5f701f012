using System.Text.Json;
using QF.WebRequest;

namespace QF.Analytics.Core.Platforms;

/// <summary>A request to the maker's back end to have one service erase the user's data.</summary>
public abstract class OptOutHandler
{
    /// <summary>Calls back exactly once, and with true only when the back end has confirmed the erasure.</summary>
    public void OptOut(Action<bool> callback)
    {
        if (GetPostRequestConfig() is not { } configuration)
        {
            callback(false);
            return;
        }

        new QFWebRequest(configuration).OnRequestDone += response =>
        {
            QFAnalyticsLogger.Log(GetType().Name, $"Opt Out Response: {configuration.ForLog(response.TextData)}");
            callback(ReadCode(response.TextData) == 0 && response.ResponseCode is >= 200 and < 300);
        };
    }

    /// <summary>Null when something that the request needs is missing.</summary>
    protected abstract QFWebRequest.PostRequestConfiguration? GetPostRequestConfig();

    private int? ReadCode(string answer)
    {
        try
        {
            return Json.Read<OptOutResponseData>(answer).code;
        }
        catch (JsonException fault)
        {
            QFAnalyticsLogger.LogError(GetType().Name, $"Failed to parse opt out response data: {fault.Message}");
            return null;
        }
    }
}
