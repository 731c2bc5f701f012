/*
 * Holds the state of the Firebase bridge and passes events, user data and collection switches to a
 * platform object chosen in Initialize. Events pass only while isInitialized is true, whereas user
 * data depends only on platform being present. OptOut clears both and stores the choice, which a
 * later Initialize reads before it starts anything.
 */
using QF.Base.Runtime;
using QF.Base.Runtime.Platforms;

namespace QF.Analytics.Core.Platforms.FirebaseSDK;

/// <summary>A retired service. It filters and logs events, but none leaves the device.</summary>
public sealed class FirebaseAnalyticsManager : IOptOutable
{
    private const string ClassName = nameof(FirebaseAnalyticsManager);

    private IFirebasePlatform? platform;
    private bool isInitialized;

    public event Action<IOptOutable>? OnOptOutSucceed;

    /// <summary>Never raised: there is nothing to erase.</summary>
    public event Action<IOptOutable>? OnOptOutFailed
    {
        add { }
        remove { }
    }

    public bool IsOptedOut { get; private set; }

    public void Initialize()
    {
        IsOptedOut = Preferences.GetInt(QFAnalyticsPlayerPrefs.FirebaseOptOutKey) == 1;
        if (IsOptedOut)
        {
            QFAnalyticsLogger.Log(ClassName, "Firebase is opted out, won't initialize.");
            return;
        }

        // In the editor the switch receives null and yields no platform, yet the bridge counts as
        // started, so events are still filtered and logged. Elsewhere, a runtime platform that is
        // neither IOS nor Google leaves the bridge off.
        bool inEditor = Host.Current.Platform == Platform.Editor;
        platform = (inEditor ? null : QFBaseRuntimePlatformHelper.CurrentPlatform) switch
        {
            IOS => new QFAnalyticsFirebasePlatformIOS(),
            Google => new QFAnalyticsFirebasePlatformAndroid(),
            _ => null,
        };
        platform?.Initialize();
        platform?.SetAnalyticsCollectionEnabled(true);
        isInitialized = inEditor || platform is not null;
    }

    public void LogEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        if (!isInitialized)
            return;
        string json = parameters is null ? "" : QFAnalyticsRuntimeUtils.DictionaryToJSONString(Supported(parameters));
        QFAnalyticsLogger.Log(
            ClassName,
            $"Logging Event {eventName}{(parameters is null ? "" : $" with parameters: {json}")}"
        );
        platform?.LogEvent(eventName, json);
    }

    public void SetUserID(string userId) => platform?.SetUserID(userId);

    public void SetUserProperty(string propertyName, string propertyValue) =>
        platform?.SetUserProperty(propertyName, propertyValue);

    /// <summary>Always succeeds, also when it is opted out already or was never started.</summary>
    public void OptOut()
    {
        // Collection is switched off before the reference is dropped, since the platform can't be
        // reached through this object afterwards. The stored 1 is the value that Initialize
        // compares with.
        if (isInitialized)
        {
            platform?.SetAnalyticsCollectionEnabled(false);
            platform = null;
            IsOptedOut = true;
            isInitialized = false;
            Preferences.Set(QFAnalyticsPlayerPrefs.FirebaseOptOutKey, 1);
            Preferences.Save();
        }
        // Raised outside the block, so a caller waiting for an answer gets one even when there was
        // nothing to stop.
        OnOptOutSucceed?.Invoke(this);
    }

    private static Dictionary<string, object> Supported(Dictionary<string, object> parameters)
    {
        Dictionary<string, object> supported = [];
        foreach ((string key, object value) in parameters)
        {
            // IConvertible admits strings, numbers, booleans and dates. A list or a
            // QFAnalyticsJsonStringObject is left out with an error, and the event still goes with
            // the rest. A date becomes its tick count, because the JSON conversion would cut it to
            // the day: midnight on 2 January of year 1 is passed as 864000000000 and not as
            // "0001-01-02".
            if (value is IConvertible)
                supported[key] = value is DateTime date ? date.Ticks : value;
            else
                QFAnalyticsLogger.LogError(
                    ClassName,
                    $"Parameter {key} of type {value.GetType().Name} is not supported."
                );
        }
        return supported;
    }
}
