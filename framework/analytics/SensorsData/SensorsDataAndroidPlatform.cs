/*
 * Turns Sensors Data operations into journal entries, which are written in one private method,
 * Call. Initialize must come first, because Call returns without writing until isBound is set.
 * Operations with optional parameters use IsBlank to pick one of two method names, and Call then
 * builds the entry's details from the arguments it was given.
 */
using System.Text.Json.Nodes;
using QF.Analytics.Core.Clients;

namespace QF.Analytics.Core.Platforms.SensorsDataSDK;

/// <summary>
/// The Android side: each operation is one static method of the maker's Android class, chosen by whether it has
/// parameters. On this device the class is a journal, which records each call with its arguments.
/// </summary>
public sealed class SensorsDataAndroidPlatform : ISensorsDataPlatform
{
    public const string ClassName = "com.quillfen.sensorsdata.QFAnalyticsSensorsData";
    /// <summary>
    /// These names are passed to the journal with each entry, and Call also tests them for the
    /// prefix "Login", so changing a value changes what is recorded.
    /// </summary>
    public const string Track_MethodName = "Track";
    public const string TrackWithProperties_MethodName = "TrackWithProperties";
    public const string StartTimeTrackingEvent_MethodName = "StartTimeTrackingEvent";
    public const string StopTimeTrackingEvent_MethodName = "StopTimeTrackingEvent";
    public const string StopTimeTrackingEventWithProperties_MethodName = "StopTimeTrackingEventWithProperties";
    public const string Login_MethodName = "Login";
    public const string LoginWithProperties_MethodName = "LoginWithProperties";
    public const string SetProfile_MethodName = "SetProfile";
    public const string SetDynamicSuperProperties_MethodName = "SetDynamicSuperProperties";
    public const string Logout_MethodName = "Logout";

    /// <summary>The name of this service's journal.</summary>
    public const string Journal = "SensorsData";

    private bool isBound;

    /// <summary>
    /// Only lets Call through from now on; the four arguments are not used on this side.
    /// </summary>
    public void Initialize(string appName, string platform, string serverURL, bool enableDebugging) => isBound = true;

    public void LogEvent(string eventName, string? parametersJSON)
    {
        // A null, empty or whitespace text selects Track. Other text, even an empty object such as
        // {}, selects TrackWithProperties.
        if (IsBlank(parametersJSON))
            Call(Track_MethodName, eventName);
        else
            Call(TrackWithProperties_MethodName, eventName, parametersJSON);
    }

    public void StartTimeTrackingEvent(string eventName) => Call(StartTimeTrackingEvent_MethodName, eventName);

    public void StopTimeTrackingEvent(string eventName, string? parametersJSON)
    {
        if (IsBlank(parametersJSON))
            Call(StopTimeTrackingEvent_MethodName, eventName);
        else
            Call(StopTimeTrackingEventWithProperties_MethodName, eventName, parametersJSON);
    }

    public void Login(string userId, string? parametersJSON)
    {
        if (IsBlank(parametersJSON))
            Call(Login_MethodName, userId);
        else
            Call(LoginWithProperties_MethodName, userId, parametersJSON);
    }

    /// <summary>
    /// The null name keeps the event and userId fields out of the entry, which then has only
    /// parameters and distinctId.
    /// </summary>
    public void SetUserProperties(string parametersJSON) => Call(SetProfile_MethodName, null, parametersJSON);

    public void SetDynamicSuperProperties(string parametersJSON) =>
        Call(SetDynamicSuperProperties_MethodName, null, parametersJSON);

    public void Logout() => Call(Logout_MethodName);

    private static bool IsBlank(string? json) => string.IsNullOrWhiteSpace(json);

    private void Call(string method, string? name = null, string? json = null)
    {
        if (!isBound)
            return;
        JsonObject details = [];
        // The prefix covers Login and LoginWithProperties, whose name argument is a user id;
        // Logout passes no name. So LogEvent("Win", null) records event and distinctId, while
        // Login("u1", null) records userId and distinctId.
        if (name is not null)
            details[method.StartsWith("Login", StringComparison.Ordinal) ? "userId" : "event"] = name;
        if (json is not null)
            details["parameters"] = AnalyticsJournal.Parameters(json);
        // Looked up for each entry, not kept in a field, and added even when the call had no
        // arguments, as with Logout.
        details["distinctId"] = AnalyticsJournal.StoredId("QFAnalytics_SensorsData_DistinctId");
        AnalyticsJournal.Write(Journal, method, details);
    }
}
