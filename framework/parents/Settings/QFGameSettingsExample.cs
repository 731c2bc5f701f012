using QF.Base;
using QF.MyCenter;

namespace QF.GameSettings;

/// <summary>
/// How a game adds its own settings: once the framework has launched its modules, a button, a switch and a selector
/// of three options join the settings page, and the parents' centre opens. What the grown-up does there is logged.
/// </summary>
public sealed class QFGameSettingsExample : Component
{
    public const string ResetProgressId = "ResetProgress";
    public const string VegetarianId = "Vegetarian";
    public const string EyeProtectionId = "Eye Protection";

    private static readonly ModuleLog Log = new(nameof(QFGameSettingsExample));

    /// <summary>The selector's options; the second is chosen at first.</summary>
    public static readonly string[] EyeProtectionOptions = ["Low", "Medium", "High"];

    protected override void OnStart()
    {
        QFBase.Instance.OnUtilitiesAndModulesLaunched += HandleLaunched;
        QFBase.Instance.LaunchUtilitiesAndModules();
    }

    protected override void OnDestroy()
    {
        if (QFBase.Instance.Exists())
            QFBase.Instance.OnUtilitiesAndModulesLaunched -= HandleLaunched;
        QFGameSettings settings = QFGameSettings.Instance;
        settings.OnCustomButtonTapped -= HandleButtonTapped;
        settings.OnCustomSettingToggled -= HandleSwitchToggled;
        settings.OnCustomMultiOptionToggleToggled -= HandleOptionChosen;
        QFMyCenter.Instance.UnloadMyCenter();
    }

    private void HandleLaunched()
    {
        QFGameSettings settings = QFGameSettings.Instance;
        settings.OnCustomButtonTapped += HandleButtonTapped;
        settings.OnCustomSettingToggled += HandleSwitchToggled;
        settings.OnCustomMultiOptionToggleToggled += HandleOptionChosen;
        settings.AddCustomSettingButton(ResetProgressId, ResetProgressId, null);
        settings.AddCustomToggleableSettingButton(VegetarianId, VegetarianId, false, null);
        settings.AddCustomMultiOptionSettingToggle(
            new()
            {
                Id = EyeProtectionId,
                Title = EyeProtectionId,
                Settings = EyeProtectionOptions,
                DefaultSelectedSettingIndex = 1,
            }
        );
        QFMyCenter.Instance.TryOpenMyCenter();
    }

    private static void HandleButtonTapped(string id) => Log.Info($"Tapped {id}");

    private static void HandleSwitchToggled(string id, bool on) => Log.Info($"{id} is {(on ? "on" : "off")}");

    private static void HandleOptionChosen(string id, int index) => Log.Info($"{id} is option {index + 1}");
}
