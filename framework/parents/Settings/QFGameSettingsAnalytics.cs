/*
 * Turns a change on the settings page into an event name and a state, and hands both to the
 * analytics services. Switches and selectors go through Send, which tells three services in turn;
 * a tapped button has no state and goes through QFCentreAnalytics.SendToAll. The overlay calls
 * these methods from its click listeners, before it raises its own events.
 */
using QF.Analytics;
using QF.Base.Parents;

namespace QF.GameSettings;

/// <summary>What the grown-up changes on the settings page, for the retired, the engine's and the event-analytics service.</summary>
public static class QFGameSettingsAnalytics
{
    public const string GameSettings_SFX_Toggle_EventName = "GameSettings_SFX_Toggle";
    public const string GameSettings_BGM_Toggle_EventName = "GameSettings_BGM_Toggle";
    public const string GameSettings_Toggle_State_ParameterID = "State";
    public const string GameSettings_Toggle_State_On = "On";
    public const string GameSettings_Toggle_State_Off = "Off";

    /// <summary>
    /// Every setting but SFX takes the music name, so a new enum member would need its own case
    /// here. Sound effects switched off give GameSettings_SFX_Toggle with State set to Off.
    /// </summary>
    public static void SendCoreSettingToggledEvent(QFCoreGameSettingType setting, bool isOn) =>
        Send(
            setting == QFCoreGameSettingType.SFX
                ? GameSettings_SFX_Toggle_EventName
                : GameSettings_BGM_Toggle_EventName,
            isOn ? GameSettings_Toggle_State_On : GameSettings_Toggle_State_Off
        );

    public static void SendCustomButtonTappedEvent(string id) => QFCentreAnalytics.SendToAll($"GameSettings_{id}_Tap");

    /// <summary>
    /// Shares its name pattern with the selector below, where the state is the option's label in
    /// place of On or Off.
    /// </summary>
    public static void SendCustomToggleEvent(string id, bool isOn) =>
        Send($"GameSettings_{id}_Toggle", isOn ? GameSettings_Toggle_State_On : GameSettings_Toggle_State_Off);

    /// <param name="option">The label of the option chosen.</param>
    public static void SendCustomMultiOptionToggleEvent(string id, string option) =>
        Send($"GameSettings_{id}_Toggle", option);

    private static void Send(string eventName, string state)
    {
        QFAnalytics analytics = QFAnalytics.Instance;
        Dictionary<string, object> parameters = new() { [GameSettings_Toggle_State_ParameterID] = state };
        // Flurry gets the parameters turned into text pairs; the other two take the dictionary as
        // it is.
        analytics.Flurry.LogEvent(eventName, QFAnalyticsRuntimeUtils.GetStringObjectDictAsStringString(parameters));
        analytics.OrvaneAnalytics.LogEvent(eventName, parameters);
        analytics.SensorsData.LogEvent(eventName, parameters);
    }
}
