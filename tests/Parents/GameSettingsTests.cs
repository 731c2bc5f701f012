/*
 * Checks the settings page of the parents' centre: the sound switches, the reset of the game's
 * saves and the entries a game adds for itself. The tests work the page by clicks and compare it
 * with what lies behind it, which is the audible output, the relay's state, the stored preferences
 * and the save files. Where a setting has to outlive a restart, the same device is run twice.
 */
using Haulworks.Game;
using QF.Base.GenericPopup;
using QF.GameSettings;
using static Haulworks.Harness.FrameworkRuns;
using static QF.Base.EventAggregator.QFBaseEventAggregator;

namespace Haulworks.Tests;

public class GameSettingsTests
{
    /// <summary>
    /// The manager is spawned and initialised before it is asked to play. It makes the same request
    /// whatever the Music setting says, so any silence afterwards comes from the setting.
    /// </summary>
    private static HwGlobalSoundManager PlayingMusic()
    {
        HwGlobalSoundManager manager = Content.Sounds.GlobalManager();
        manager.Object.Spawn();
        manager.Initialise();
        manager.PlayMusic(HwMusicName.BackgroundMusicNormal);
        return manager;
    }

    private static QFGameSettingsToggleButton MusicSwitch(App app) =>
        app.Element("Music").Require<QFGameSettingsToggleButton>();

    [Fact]
    public void Music_switched_off_is_silent_at_once_and_after_a_restart()
    {
        using Device device = new();
        device.Run(
            EmptyScene,
            app =>
            {
                PlayingMusic();
                app.OpenCentre().Click("Settings").Step();
                // Sound is proved first. Without this the silence below could just as well come
                // from music that never started.
                Assert.False(app.Listen(0.5f).IsSilent);
                Assert.True(MusicSwitch(app).IsToggledOn);

                app.Click("Music");
                Assert.True(app.Listen(0.5f).IsSilent);
                Assert.False(QFGameSettingsProxyManager.Instance.GetSettingState(QFGameSettingsProxySetting.Music));
                // Switching the music off must leave the sound effects as they were.
                Assert.True(QFGameSettingsProxyManager.Instance.GetSettingState(QFGameSettingsProxySetting.SFX));

                // The back key goes up one level: the centre's own texts are shown again and those
                // of the settings page are gone.
                app.Tap(Key.Escape).Step();
                Assert.Contains("Parents' Center", app.ShownTexts);
                Assert.DoesNotContain("Sound effects", app.ShownTexts);
            }
        );
        device.Run(
            EmptyScene,
            app =>
            {
                // The music is asked for before the settings page is opened, so the silence has to
                // come from the stored setting and not from the page.
                PlayingMusic();
                Assert.True(app.Listen(1).IsSilent);
                app.OpenCentre().Click("Settings").Step();
                Assert.False(MusicSwitch(app).IsToggledOn);
            }
        );
    }

    [Fact]
    public void The_audio_side_may_silence_a_switch_for_a_while_without_changing_what_is_stored() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                app.LaunchModules();
                QFGameSettingsProxyManager relay = QFGameSettingsProxyManager.Instance;
                List<string> heard = [];
                // Collects each change the relay passes on, which shows that both events reach its
                // listeners and in which order.
                relay.OnSettingChanged += (setting, on) => heard.Add($"{setting} {on}");

                GetEvent<OnGameSettingShouldDisable>().Publish(QFGameSettingsProxySetting.Music);
                Assert.False(relay.GetSettingState(QFGameSettingsProxySetting.Music));
                // The relay now says off, yet nothing has been written under the setting's key, so
                // the silence is temporary and the player's own choice stays untouched.
                Assert.False(Preferences.Has("QFGameSettings_Music"));
                GetEvent<OnGameSettingShouldEnable>().Publish(QFGameSettingsProxySetting.Music);
                Assert.Equal(["Music False", "Music True"], heard);
                Assert.True(QFGameSettings.Instance.MusicEnabled);
            }
        );

    [Fact]
    public void Reset_Progress_empties_the_saves_from_its_button_only_and_brings_the_tutorial_back() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                string saves = HwDataManager.Instance.DataPath;
                // The names are appended straight to DataPath, so it has to end with its
                // separator. The two files only need to exist for the reset to have something to
                // delete.
                SafeFile.Write(saves + "Map_01", "{}");
                SafeFile.Write(saves + "Map_02", "{}");
                // The tutorial counts as completed beforehand, so the False after the reset is a
                // real change.
                Assert.True(HwDataManager.Instance.IsTutorialCompleted);

                app.OpenCentre();
                HwResetProgress.AddToGameSettings();
                app.Wait(0.2f).Click("Settings").Step().Click("Reset Progress").Wait(0.5f);
                Assert.Contains(
                    "Are you sure you want to reset all game data?\nDoing this will delete all saved data in the game",
                    app.ShownTexts
                );
                // The button only asks: the save is still there while the question is up.
                Assert.True(File.Exists(saves + "Map_01"));

                // A touch screen has no back key: a tap beside the card is its answer, and one on the card is none.
                const string Question = "Are you sure you want to reset all game data?";
                // The shown text runs on after a line break, so the card is found by how its text
                // begins. First throws if the question isn't shown.
                app.Click(app.ShownTexts.First(text => text.StartsWith(Question, StringComparison.Ordinal))).Step();
                Assert.True(QFGenericPopupManager.IsShowing());
                app.Click(new Vector2(24, 24)).Wait(0.5f);
                Assert.False(QFGenericPopupManager.IsShowing());
                Assert.True(File.Exists(saves + "Map_01") && HwDataManager.Instance.IsTutorialCompleted);

                app.Click("Reset Progress").Wait(0.5f).Click("Yes, reset").Step();
                // The reset may remove the folder or merely empty it, and both pass. GetFiles
                // would throw on a missing folder, hence the test before it.
                Assert.Empty(Directory.Exists(saves) ? Directory.GetFiles(saves) : []);
                Assert.False(HwDataManager.Instance.IsTutorialCompleted);
                // The default of 1 tells a stored 0 from a missing key: if the reset had just
                // deleted the key, this would return 1.
                Assert.Equal(0, Preferences.GetInt(HwDataManager.tutorialPrefsName, 1));
            }
        );

    [Fact]
    public void The_games_entries_share_one_set_of_ids_and_report_what_is_chosen()
    {
        using Device device = new() { Prepare = (_, _) => QFLogger.Enable(typeof(GameSettingsTests)) };
        device.Run(
            EmptyScene,
            app =>
            {
                List<string> heard = [];
                app.OpenCentre().Click("Settings").Step();
                QFGameSettings settings = QFGameSettings.Instance;
                settings.OnCustomButtonTapped += id => heard.Add($"tap {id}");
                settings.OnCustomSettingToggled += (id, on) => heard.Add($"{id} {on}");
                settings.OnCustomMultiOptionToggleToggled += (id, index) => heard.Add($"{id} {index}");

                // The errors are announced before the calls that cause them: an id already taken,
                // a default index out of range, and a switch state set on a plain button.
                app.ExpectError("A custom toggle button with the id: Plain already exists.");
                app.ExpectError("Default setting index is out of bounds!");
                app.ExpectError("Button with the id: Plain is not a toggle button.");
                settings.AddCustomSettingButton("Plain", "Plain entry", null);
                settings.AddCustomToggleableSettingButton("Plain", "Taken", true, null);
                settings.AddCustomToggleableSettingButton("Veg", "Vegetarian", false, null);
                // Three settings allow the indexes 0 to 2. The default of 3 is reported as an
                // error and the entry falls back to index 0, "Low".
                settings.AddCustomMultiOptionSettingToggle(
                    new()
                    {
                        Id = "Eyes",
                        Title = "Eye protection",
                        Settings = ["Low", "Mid", "High"],
                        DefaultSelectedSettingIndex = 3,
                    }
                );
                settings.SetCustomToggleButtonState("Plain", true);
                app.Step();
                Assert.DoesNotContain("Taken", app.ShownTexts);
                Assert.Equal("Low", app.Element("Eyes").Require<QFGameSettingsMultiOptionButton>().CurrentSetting);

                app.Click("Plain entry").Click("Vegetarian");
                ScrollView list = app.Element("Scroll").Require<ScrollView>();
                // The wheel turns the list under the pointer, so the mouse goes there first. The
                // turn takes the list to its end, position 1, where "High" is clicked.
                InputFeed.MoveMouse(list.Object.ScreenCentre);
                InputFeed.TurnWheel(-10);
                app.Step(2).Click("High");
                Assert.Equal(1, list.Position);
                // A state set by code changes the entry without reporting a choice: the list still
                // ends with "Eyes 2" from the click, while the entry already shows "Mid".
                settings.SetCustomMultiOptionToggleState("Eyes", 1);
                Assert.Equal(["tap Plain", "Veg True", "Eyes 2"], heard);
                Assert.Equal("Mid", app.Element("Eyes").Require<QFGameSettingsMultiOptionButton>().CurrentSetting);

                app.Tap(Key.Escape).Click("Settings").Step();
                // Opening the page again brings the list back to its top, although it was left at
                // its end.
                Assert.Equal(0, list.Position);
            }
        );
    }
}
