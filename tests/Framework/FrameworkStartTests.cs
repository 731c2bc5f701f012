/*
 * Checks what the framework makes of its settings and stored data as it starts, and how its sound
 * player behaves. Tests that need a running scene go through Play.Scene or a Device, while those
 * that need only services use Play.Bare and call QFBase.StartServices themselves. Stored records
 * must be written, and listeners subscribed, before that call, because the start reads the former
 * and notifies the latter. The check for malformed configuration needs no app at all.
 */
using QF.Base;
using QF.Base.AppGroup;
using QF.Base.Connection;
using QF.Base.Data;
using QF.Base.EventAggregator;
using QF.Base.Runtime;
using QF.Base.Runtime.Platforms;
using QF.Base.SFXPlayer;
using QF.Base.TestMode;
using QF.Base.TestMode.Services;
using QF.GameSettings;
using static Haulworks.Harness.FrameworkRuns;

namespace Haulworks.Tests;

public class FrameworkStartTests
{
    /// <summary>
    /// No configuration is given, so the values seen here are the shipped defaults. Switching a
    /// module on or off by default changes the count of 7.
    /// </summary>
    [Fact]
    public void As_shipped_the_app_is_audible_quiet_in_the_log_and_offline_without_asking_anyone() =>
        Play.Scene(
            EmptyScene,
            app =>
            {
                Assert.True(QFGameSettingsProxyManager.Instance.GetSettingState(QFGameSettingsProxySetting.Music));
                Assert.False(QFLogger.IsEnabled);
                Assert.Equal(
                    7,
                    QFBase.Instance.RuntimeCoreData.GetModuleInformationData().Count(module => module.enabled)
                );

                QFBase.Instance.LaunchUtilitiesAndModules();
                app.WaitUntil(() => QFBaseConnectionManager.Instance.ConnectionState == QFBaseConnectionState.Offline);
                // Offline must be reached without the object for web requests ever having been
                // created.
                Assert.Null(Scenes.Find("QFWebRequestManager"));
            }
        );

    [Fact]
    public void A_configuration_file_changes_only_what_it_names()
    {
        using var device = new Device
        {
            Config = """
                {"runtime":{"buildInformationData":{"platform":"Vivo","supportedLanguages":["Thai"]},
                            "gameInformationData":{"countryCode":5}},
                 "build":{"webSite":"https://maker.test"}}
                """,
        };
        device.Run(
            EmptyScene,
            _ =>
            {
                QFBaseRuntimeCoreData data = QFBase.Instance.RuntimeCoreData;
                // A list in the file replaces the default list and is not added to it.
                Assert.Equal(["Thai"], data.buildInformationData.supportedLanguages);
                // The default language is not named in the file and stays English, even though
                // English is no longer among the supported languages.
                Assert.Equal(
                    ("English", QFBaseCountryCode.Unknown),
                    (data.buildInformationData.defaultLanguage, data.gameInformationData.countryCode)
                );
                Assert.Equal(
                    ("Haulworks", "https://maker.test"),
                    (BuildSettings.Current.productName, BuildSettings.Current.webSite)
                );
                Assert.IsType<Vivo>(QFBaseRuntimePlatformHelper.CurrentPlatform);
                Assert.True(QFBaseRuntimePlatformHelper.IsCurrentPlatformB2B());
                Assert.Null(QFBaseRuntimePlatformHelper.GetPlatformFromInterfaceName("google"));
            }
        );
    }

    /// <summary>
    /// The message must point at the fault: the position in broken JSON, or the dotted path of a
    /// value of the wrong kind. Names are case-sensitive, so "Runtime" is refused, and null does
    /// not pass for an object.
    /// </summary>
    [Theory]
    [InlineData("{\"runtime\":", "LineNumber: 0")]
    [InlineData("""{"build":{"webSite":"\ud800"}}""", "surrogate")]
    [InlineData("[]", "It is not a JSON object.")]
    [InlineData("""{"Runtime":{}}""", "but not \"Runtime\"")]
    [InlineData("""{"build":null}""", "\"build\" has the wrong kind")]
    [InlineData(
        """{"runtime":{"baseInformationData":{"canPlayOffline":"no"}}}""",
        "\"runtime.baseInformationData.canPlayOffline\""
    )]
    public void A_malformed_configuration_file_is_told_what_is_wrong(string text, string fault) =>
        Assert.Contains(fault, ConfigurationFile.FindFault(text));

    [Fact]
    public void Every_setting_is_documented()
    {
        string folder = AppContext.BaseDirectory;
        // Climbs from the test's output folder to the nearest one that holds docs, so the test has
        // to run from inside the source tree.
        while (!Directory.Exists(Path.Combine(folder, "docs")))
            folder = Path.GetDirectoryName(folder)!;
        string document = File.ReadAllText(Path.Combine(folder, "docs", "configuration.md"));

        string settings = Json.Write(new object[] { new QFBaseRuntimeCoreData(), new BuildSettings() });
        // Splitting at the quotes yields names and text values, while the pieces between them
        // start with punctuation and are dropped: {"a":"b"} leaves a and b. Default text values
        // that start with a letter must therefore stand in backticks in the document as well, not
        // only the names.
        Assert.All(
            settings.Split('"').Where(name => name.Length > 0 && char.IsLetter(name[0])),
            name => Assert.Contains($"`{name}`", document)
        );
    }

    /// <summary>
    /// Tier 2 is Staging and holds only while the test mode is on. A disabled record, the unknown
    /// tier 9, cut-off JSON and text that cannot be decoded fall back to Production.
    /// </summary>
    [Theory]
    [InlineData("""{"_isTestModeEnabled":true,"_testModeTierType":2}""", QFBaseTestModeTierType.Staging)]
    [InlineData("""{"_isTestModeEnabled":false,"_testModeTierType":2}""", QFBaseTestModeTierType.Production)]
    [InlineData("""{"_isTestModeEnabled":true,"_testModeTierType":9}""", QFBaseTestModeTierType.Production)]
    [InlineData("""{"_isTest""", QFBaseTestModeTierType.Production)]
    [InlineData(null, QFBaseTestModeTierType.Production)]
    public void A_stored_tier_holds_only_in_a_sound_record_with_the_test_mode_on(
        string? record,
        QFBaseTestModeTierType tier
    ) =>
        Play.Bare(_ =>
        {
            // For null the stored text fails at the Base64 step. The other records are properly
            // encrypted, so only their content decides the outcome.
            Preferences.Set(
                "HAQGGDoAFg43KRUU",
                record is null ? "not Base64!" : QFBaseTestModeDataManager.XORencrypt(record, "Haulworks")
            );
            List<bool> announced = [];
            // Subscribed before the start, which announces the state exactly once, also when the
            // test mode is off.
            QFBaseEventAggregator.GetEvent<OnTestModeToggledEvent>().Subscribe(announced.Add);
            QFBase.StartServices();
            bool isOn = tier == QFBaseTestModeTierType.Staging;
            Assert.Equal((tier, isOn), (QFBaseTestMode.TierType, QFLogger.IsEnabled));
            Assert.Equal([isOn], announced);
        });

    /// <summary>
    /// The path /no/such does not exist, so "gone" is dropped, while "/" does and keeps "sibling";
    /// this app is added at the end. An unreadable file counts as an empty group.
    /// </summary>
    [Theory]
    [InlineData(
        """{"appDatas":[{"bundleID":"gone","dataPath":"/no/such"},{"bundleID":"sibling","dataPath":"/"}]}""",
        "sibling com.quillfen.haulworks"
    )]
    [InlineData("garbage", "com.quillfen.haulworks")]
    public void The_app_group_loses_vanished_apps_and_gains_this_one_once(string file, string installed) =>
        Play.Bare(_ =>
        {
            // The folder must be provided before the shared path is asked for in the next line.
            Host.Current.Provide(new AppGroupsFolder(Host.Current.DataFolder));
            string path = Path.Combine(QFBaseAppGroupManager.GetSharedFolderPath(), "QFGamesGroupData.json");
            SafeFile.Write(path, file);
            QFBase.StartServices();
            QFBaseAppGroupManager.Instance.Initialize();

            Assert.Equal(installed.Split(), QFBaseAppGroupManager.Instance.GetInstalledAppsList());
            // Reads the file again, since the cleaned list has to be written back and not only
            // held in memory.
            Assert.Equal(
                installed.Split(),
                Json.Read<QFBaseAppGroupJSONData>(File.ReadAllText(path)).appDatas.Select(app => app.bundleID)
            );
        });

    [Fact]
    public void The_frameworks_sound_follows_the_language_and_the_switch_and_announces_only_a_natural_end()
    {
        using var device = new Device { Language = "en-GB" };
        device.Run(
            EmptyScene,
            app =>
            {
                // The player adds the language to the name it is given, so "Voice" on an en-GB
                // device becomes "Voice/English".
                AppDefinition.Current.Resources["Voice/English"] = () => Hearing.Level(seconds: 0.5f);
                QFBaseSFXPlayer player = QFBaseSFXPlayer.Instance;
                List<int> completed = [];
                player.OnSFXPlaybackComplete += completed.Add;

                int replaced = player.PlayLocalizedSFX("Voice", ignoreGameSFXState: false);
                int second = player.PlayLocalizedSFX("Voice", ignoreGameSFXState: false);
                // The second sound has already taken the place of the first, so stopping the old
                // ID must leave the new sound playing. Listening for 1 second outlasts its 0.5
                // seconds and lets it end by itself.
                player.StopSFX(replaced);
                Assert.False(app.Listen(1).IsSilent);

                player.PlayLocalizedSFX("Voice", ignoreGameSFXState: false);
                QFGameSettingsProxy.Instance!.DoOnSettingChanged(QFGameSettingsProxySetting.SFX, false);
                // Switching the effects off cuts the running sound, and a new one that heeds the
                // switch is refused with -1.
                Assert.Equal(
                    (-1, -1),
                    (player.CurrentSoundID, player.PlayLocalizedSFX("Voice", ignoreGameSFXState: false))
                );
                int forced = player.PlayLocalizedSFX("Voice", ignoreGameSFXState: true);
                app.Wait(1);

                // The replaced sound and the one cut off by the switch are missing, because only a
                // sound that plays to its end is announced.
                Assert.Equal([second, forced], completed);
            }
        );
    }
}
