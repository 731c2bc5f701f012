/*
 * Runs the game from launch on a simulated device and checks the way from the starter's logo or
 * film to the splash, and on to the tutorial, the slots, a game and the parents' centre. A test
 * configures a Device, then drives the app in a Run callback by waiting, clicking and asserting on
 * what is found in the loaded scenes. Tests that need a finished tutorial first call
 * IntroPlay.SaveOneHouse, whose files the next Run on that device finds again; others call Unused
 * before running. The private helpers at the end only read state: handlers, sounds, visible logos
 * and the starter's log lines.
 */
using System.Reflection;
using Haulworks.Game;
using QF.Base;
using QF.Base.Core;
using QF.Base.GenericPopup;
using QF.Base.Language;
using QF.Base.ParentsLock;
using QF.GameSettings;
using QF.MyCenter.Core.UI;
using QF.Starter2;
using QF.Starter2.Core;
using QFCommon;

namespace Haulworks.Tests;

public sealed class IntroTests
{
    /// <summary>
    /// Setting showIntroVideo lets the starter play its film. A device without this config gets the
    /// static logo instead, as the two cases of the staging test show.
    /// </summary>
    private const string FilmConfig = """{"runtime":{"qfStarterData":{"showIntroVideo":true}}}""";

    [Theory]
    [InlineData("en", "Logo")]
    [InlineData("zh-Hant", "Logo (Chinese)")]
    public void A_fresh_data_folder_shows_the_logo_then_the_splash_and_the_start_button_opens_the_tutorial(
        string language,
        string logo
    )
    {
        using Device device = new Device { Language = language }.Unused();
        // With null as the scene the run begins at the starter, whereas SaveOneHouse names the
        // game scene and goes straight there.
        device.Run(
            null,
            app =>
            {
                // At this point the logo is up and the intro is not loaded yet, so both asserts
                // below hold only inside that window.
                app.Wait(2.5f);
                Assert.True(QFStarter.IsPresent);
                Assert.Equal([logo], ShownLogos());
                Assert.Null(HwIntro.Instance);

                app.WaitUntil(() => HwIntro.Instance is not null);
                Assert.True(QFStarter.IsPresent, "The starter covers the intro until it has faded.");
                // The sign's texture is read while the starter still covers it, so the language
                // must be applied before the intro is revealed.
                Texture sign = HwIntro.Instance!.logoManager.logoMaterial.Texture!;
                Assert.Same(language == "en" ? GameLogo.English : GameLogo.Chinese, sign);
                app.ToStartButton();
                Assert.False(QFStarter.IsPresent);
                Assert.True(HwGlobalSoundManager.Instance!.Object.Exists());
                // The whole list is compared in order, so an added, missing or swapped starter
                // message fails the test. "Playing intro video." is logged here too although no
                // film runs; it is the line after it that tells the logo path from the film path.
                Assert.Equal(
                    [
                        "Initializing.",
                        "Playing intro video.",
                        "Video will not be played. Displaying static logo.",
                        "Loading the next scene.",
                        "Trying to release.",
                        "Loading completed. Waiting to be released.",
                        "Releasing.",
                        "Background fade out complete.",
                        "Release complete.",
                    ],
                    StarterLines(app)
                );

                // With no tutorial done, the start button loads the game directly and no slot is
                // picked, which is why the first map is expected.
                app.Click("Start").WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                Assert.Equal("Map_01", HwDataManager.Instance.CurrentMapInfo!.ID);
                app.WaitUntil(() => Pupil.Step == GameStateType.TutorialControlsState, seconds: 5);
            }
        );
    }

    [Fact]
    public void A_tap_early_in_the_film_skips_to_its_closing_picture_and_one_at_its_start_does_nothing()
    {
        using Device device = new Device { Config = FilmConfig }.Unused();
        device.Run(
            null,
            app =>
            {
                VideoPlayer film = Scenes.Find<VideoPlayer>()!;
                QFStarter starter = QFStarter.Instance!;
                // Playback has barely begun, so this tap in the middle of the screen must be
                // ignored: the time stays under 0.2 and the film keeps running.
                app.Click(Screen.Size / 2);
                Assert.True(film.PlaybackTime < 0.2, "A tap before the film runs must not skip it.");
                Assert.True(starter.IsStarterVideoPlaying);

                app.WaitUntil(() => film.PlaybackTime >= 3).Click(Screen.Size / 2);
                // The tap at about 3 seconds must jump playback to 7. The extra 0.2 leaves room
                // for playback after the jump, while a film that merely ran on would still be
                // close to 3.
                Assert.InRange(film.PlaybackTime, 7, 7.2);
                Assert.Contains("Skipping video.", StarterLines(app));

                // The film is not cut off by the skip. Its closing part still runs out within
                // these 3 seconds, and the usual completion message is logged.
                app.WaitUntil(() => HwIntro.Instance is not null, seconds: 3);
                Assert.False(starter.IsStarterVideoPlaying);
                Assert.Empty(ShownLogos());
                Assert.Contains("Completed video playback with 0 frame drops.", StarterLines(app));
            }
        );
    }

    [Fact]
    public void A_link_skips_the_intro()
    {
        using Device device = new Device { Prepare = (host, _) => host.Link = "Nowhere" }.Unused();
        device.Run(
            null,
            app =>
            {
                // Half a second is far too short for the logo, which in the first test still
                // stands after 2.5 seconds, so reaching the intro in time means that nothing was
                // shown first.
                app.WaitUntil(() => HwIntro.Instance is not null, seconds: 0.5f);
                Assert.Empty(ShownLogos());
                // Nor may the film's first picture stand over the card while the intro loads.
                Assert.False(Scenes.Find<QFStarterVideo>()!.videoCamera.Object.IsActiveInScene);
                // "Playing intro video." is logged on both the film path and the logo path, so its
                // absence below rules out both.
                Assert.Contains("Skipping intro video due to deep links.", StarterLines(app));
                Assert.DoesNotContain("Playing intro video.", StarterLines(app));
            }
        );
    }

    /// <summary>
    /// Each case gives whether the config asks for the film and how often a clip may be staged: 0
    /// without the film, 1 with it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_film_is_made_ready_only_in_a_build_that_plays_it(bool film, int timesStaged)
    {
        int staged = 0;
        // Returns a copy of the clip whose Stage counts the call and then hands over to the real
        // one, so the film still plays. The clip passed in keeps its own Stage.
        VideoClip Counted(VideoClip clip) =>
            clip with
            {
                Stage = () =>
                {
                    // Both languages' clips add to this one counter, so a total of 1 also shows
                    // that the clip of the unused language was left alone.
                    staged++;
                    return clip.Stage();
                },
            };
        using Device device = new Device
        {
            Config = film ? FilmConfig : null,
            Prepare = (_, app) =>
                app.Scenes[QFStarter.SceneName] = scene =>
                    StarterScene.Build(scene, Counted(IntroFilm.English), Counted(IntroFilm.Chinese)),
        }.Unused();
        device.Run(
            null,
            app =>
            {
                // Nobody taps here, so the film runs to its end before the intro loads, and the
                // wait has to be long enough for that.
                app.WaitUntil(() => HwIntro.Instance is not null, seconds: 15);
                Assert.Equal(timesStaged, staged);
                Assert.Equal(film, StarterLines(app).Contains("Completed video playback with 0 frame drops."));
                Assert.Equal(!film, StarterLines(app).Contains("Video will not be played. Displaying static logo."));
            }
        );
    }

    /// <summary>An error while the film is prepared is told only once the intro is asked for, which then shows the logo.</summary>
    [Fact]
    public void A_film_that_fails_early_waits_for_the_intro_and_then_gives_way_to_the_logo()
    {
        // The clip throws as soon as its frames are asked for. It stands in for both languages
        // below, so the failure does not depend on the device's language.
        var broken = new VideoClip("Broken", () => throw new InvalidDataException("No frames."), new Clip("Broken", 9));
        using Device device = new Device
        {
            Config = FilmConfig,
            Prepare = (_, app) =>
            {
                // Nothing initialises the modules by itself, so the starter waits to be asked for its intro.
                app.Resources[QFBaseModuleAutoInitializationConfig.DataPathInResources] = () =>
                    new QFBaseModuleAutoInitializationConfig { ScenesForInitializingModules = [] };
                app.Scenes[QFStarter.SceneName] = scene => StarterScene.Build(scene, broken, broken);
            },
        }.Unused();
        device.Run(
            null,
            app =>
            {
                // Announced before any waiting, so the error counts as expected whichever later
                // step brings it up.
                app.ExpectError("VideoPlayer has reported an error: No frames.");
                app.Wait(2);
                // After two seconds the failure alone has moved nothing: no logo is up and the
                // next scene has not been asked for.
                Assert.Empty(ShownLogos());
                Assert.DoesNotContain("Loading the next scene.", StarterLines(app));

                // This is the request that the empty scene list above keeps from happening by
                // itself. Only now may the starter fall back to the logo.
                QFBase.Instance.LaunchUtilitiesAndModules();
                app.Wait(1);
                Assert.Equal(["Logo"], ShownLogos());
                Assert.False(QFStarter.Instance!.IsStarterVideoPlaying);
                app.WaitUntil(() => HwIntro.Instance is not null);
                // The failed film and the finished logo both lead towards the next scene, so the
                // test insists that loading was started exactly once.
                Assert.Single(StarterLines(app), line => line == "Loading the next scene.");
            }
        );
    }

    [Fact]
    public void Escape_closes_a_popup_over_the_intro_and_only_a_second_press_leaves_the_game()
    {
        using var device = new Device();
        device.Run(
            null,
            app =>
            {
                app.ToStartButton();
                // Three states matter: null means the callback has not run, false that the popup
                // was dismissed, true that it was confirmed. Assert.False rejects null, so the
                // check below also proves that the callback ran.
                bool? closedWith = null;
                QFGenericPopupManager.ShowPopup(
                    new QFGenericPopupConfiguration("Hello", "OK", HeaderIcons.None, null, true, false),
                    result => closedWith = result
                );
                app.Wait(0.5f).Tap(Key.Escape);
                Assert.False(closedWith);
                Assert.False(Runtime.HasQuit);

                app.Wait(0.5f);
                // Press and release are both fed in before a single step, so the game must have
                // quit by the end of that one step.
                InputFeed.Press(Key.Escape);
                InputFeed.Release(Key.Escape);
                Runtime.Step();
                Assert.True(Runtime.HasQuit);
            }
        );
    }

    [Fact]
    public void From_the_intro_a_grown_up_passes_the_lock_and_Reset_Progress_empties_the_saves_and_brings_the_tutorial_back()
    {
        using var device = new Device();
        // This run finishes the tutorial and leaves a house and its picture on the device, giving
        // the reset something to remove.
        string saved = IntroPlay.SaveOneHouse(device);
        device.Run(
            null,
            app =>
            {
                app.ToCentreButton().TapParentsButton();
                Assert.DoesNotContain("Parents' Center", app.ShownTexts);
                // A wrong year leaves the lock up, so the next year can be entered into the same
                // lock without tapping the parents' button again.
                app.EnterYear(ParentsPlay.ChildYear).Wait(1.3f);
                Assert.True(QFParentsLockManager.IsActiveAndVisible, "A child's year must not open the centre.");
                Assert.DoesNotContain("Parents' Center", app.ShownTexts);
                app.EnterYear(ParentsPlay.AdultYear).WaitUntil(() => !QFParentsLockManager.IsActiveAndVisible).Step();
                Assert.Contains("Parents' Center", app.ShownTexts);
                Assert.True(QFBase.IsOnScreen);

                // The question shows its way out on the card, and that keeps everything.
                app.Click("Settings").Step().Click("Reset Progress").Wait(0.5f).Click("Way out").Wait(0.5f);
                Assert.DoesNotContain("Yes, reset", app.ShownTexts);
                app.Click("Reset Progress").Wait(0.5f);
                Assert.True(File.Exists(saved), "Only the popup's button resets.");
                app.Click("Yes, reset").Step();
                Assert.False(File.Exists(saved) || File.Exists(saved + HwDataManager.ThumbnailSuffix));
                Assert.False(HwDataManager.Instance.IsTutorialCompleted);

                // The back key closes the settings, then the centre, and never leaves the game from under them.
                app.Tap(Key.Escape).Step().Tap(Key.Escape).Step();
                Assert.False(Runtime.HasQuit || QFBase.IsOnScreen);
                app.Click("Start").WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                app.WaitUntil(() => Pupil.Step == GameStateType.TutorialControlsState, seconds: 5);
                // The lookup includes inactive objects, so null means that the centre has been
                // unloaded for the game and not merely hidden.
                Assert.Null(CentreButton());
            }
        );
        // A new run has to read the state back from the data folder, which shows that the reset
        // was stored. The tutorial was reopened above but not finished, so the flag must still be
        // false.
        Assert.False(device.Run(null, _ => HwDataManager.Instance.IsTutorialCompleted));
    }

    [Fact]
    public void The_centres_button_makes_way_for_the_slots_and_comes_back_with_the_splash_and_after_a_game()
    {
        using var device = new Device();
        IntroPlay.SaveOneHouse(device);
        device.Run(
            null,
            app =>
            {
                // It is mostly gone by the time the back button slides in over its corner.
                app.ToCentreButton().Click("Start").Wait(0.3f);
                // ToCentreButton has waited for a scale of exactly one, so the shrinking starts
                // from full size. The lower bound shows that the button is still on its way out
                // and the upper one that at most a quarter is left.
                Assert.InRange(CentreButton()!.Transform.LocalScale.X, 0.01f, 0.25f);
                Assert.False(CentreButton()!._button.Interactable, "A shrinking button must not open the lock.");
                app.Wait(2);
                Assert.False(CentreButton()!.Object.Active);

                app.Click("Back").ToCentreButton();
                Assert.Equal(Vector3.One, CentreButton()!.Transform.LocalScale);

                app.Click("Start").Wait(2.3f).Click("Slot 1");
                app.WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                Assert.Null(CentreButton());
                Assert.False(QFBase.IsOnScreen);
                app.Settle().Click("Back").Wait(0.3f).Click("Back");
                app.WaitUntil(() => Scenes.Active.Name == HwSceneNames.SplashScreen && !Loader.IsLoading());
                app.ToCentreButton();

                // The settings page came back with the centre, with the game's entry on it once.
                QFBase.Instance.RuntimeCoreData.baseInformationData.killParentsLock = true;
                // With the lock switched off just above, the parents' button leads straight to the
                // centre and no year has to be entered.
                app.Click("Parents").Wait(0.5f).Click("Settings").Step();
                // Leaving for a game and coming back loads the centre a second time; an entry
                // registered twice would show its text twice.
                Assert.Single(app.ShownTexts, text => text == "Reset Progress");
            }
        );
    }

    [Fact]
    public void Back_twice_returns_to_the_intro_and_twenty_trips_leave_no_handler_sound_or_object_behind()
    {
        using var device = new Device();
        IntroPlay.SaveOneHouse(device);
        device.Run(
            null,
            app =>
            {
                app.ToStartButton();
                List<(int Handlers, int Objects, int Sounds)> afterTrips = [];
                for (int trip = 0; trip < 20; trip++)
                {
                    app.Click("Start").Wait(2.2f).Click("Slot 1");
                    app.WaitUntil(() => Scenes.Active.Name == HwSceneNames.GameScene && !Loader.IsLoading());
                    app.Settle().Click("Back").Wait(0.3f).Click("Back");
                    app.WaitUntil(() => Scenes.Active.Name == HwSceneNames.SplashScreen && !Loader.IsLoading());
                    // The extra second lets closing animations and sounds run out, so that every
                    // trip is counted in the same settled state.
                    app.ToStartButton().Wait(1);
                    afterTrips.Add(
                        (
                            Handlers(),
                            Scenes.Loaded.Sum(scene => scene.Roots.Sum(root => root.Tree().Count())),
                            PlayingSounds()
                        )
                    );
                }
                // The second trip is the yardstick for all twenty, the first included. A single
                // handler left behind per trip would give counts such as 10, 11, 12 and fail at
                // once, and the tuple comparison does the same for objects and sounds.
                Assert.All(afterTrips, counts => Assert.Equal(afterTrips[1], counts));
                Assert.Equal(1, afterTrips[^1].Sounds);
            }
        );
    }

    [Fact]
    public void In_a_portrait_window_the_film_plays_in_a_band_across_the_middle()
    {
        using Device device = new Device { Config = FilmConfig, ScreenSize = (1080, 1920) }.Unused();
        device.Run(
            null,
            app =>
            {
                RectTransform band = Scenes.Find<VideoPlayer>()!.Object.RectTransform;
                // The two margins and the band add up to one: 0.0921875 + 0.815625 + 0.0921875. On
                // a height of 1920 that is 177 below, 1566 for the film and 177 above, while the
                // width is filled from 0 to 1.
                Assert.Equal(0.0921875f, band.AnchorMin.Y, 0.0001f);
                Assert.Equal(0.0921875f + 0.815625f, band.AnchorMax.Y, 0.0001f);
                Assert.Equal((0f, 1f), (band.AnchorMin.X, band.AnchorMax.X));
            }
        );
    }

    [Theory]
    [InlineData(QualityTier.Low)]
    [InlineData(QualityTier.Middle)]
    public void The_intro_draws_as_finely_as_the_device_rates(QualityTier rated)
    {
        // The rating is put on the host before launch, and the quality is read only once the intro
        // exists, so a level chosen anywhere during start-up is what gets compared.
        using var device = new Device { Prepare = (host, _) => host.Hardware = Hardware.Rated(rated) };
        device.Run(
            null,
            app =>
            {
                app.WaitUntil(() => HwIntro.Instance is not null, seconds: 10);
                Assert.Equal(rated, Host.Current.Quality);
            }
        );
    }

    [Fact]
    public void The_loading_cover_shows_one_trundling_truck_that_fades_once_the_next_scene_is_built() =>
        Play.Bare(app =>
        {
            // The target scene builds nothing, so the load can complete without any content of its
            // own.
            AppDefinition.Current.Scenes["next"] = _ => { };
            Loader.LoadScene("next");
            app.Wait(0.3f);
            HwLoader trucks = Scenes.Find<HwLoader>()!;
            Assert.Single(trucks.truckTransList, truck => truck.Object.Active);
            Transform shown = trucks.truckTransList.Single(truck => truck.Object.Active);
            Assert.All(shown.Object.Require<ClipPlayer>().States, state => Assert.Equal(0.6f, state.Speed));

            // Subscribed while the cover is still up, because the wait below ends only if the
            // event fires after this point.
            bool built = false;
            Loader.OnLoadSequenceComplete += _ => built = true;
            // Timed from the moment the scene is built: a quarter of a second later the graphics
            // are half transparent, and by 0.75 seconds they must be fully gone.
            app.WaitUntil(() => built).Wait(0.25f);
            Assert.All(trucks.materialList, graphic => Assert.Equal(0.5f, graphic.Color.A, 0.05f));
            app.Wait(0.5f);
            Assert.All(trucks.materialList, graphic => Assert.Equal(0, graphic.Color.A));
        });

    /// <summary>
    /// Adds up the subscribers of the named static events and of the delegate fields on three
    /// long-lived singletons. Events are read by reflection through their private backing fields,
    /// so the names must match exactly: one that finds no field adds 0. For the singletons, private
    /// fields declared in a base class are not returned by GetFields and so are not counted.
    /// </summary>
    private static int Handlers() =>
        new[]
        {
            (typeof(Loader), "OnLoadAnimationOutComplete"),
            (typeof(Loader), "OnLoadSequenceComplete"),
            (typeof(Scenes), "SceneUnloaded"),
        }.Sum(field =>
            Count(field.Item1.GetField(field.Item2, BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null))
        )
        + new object[] { QFBase.Instance, QFBaseLanguageManager.Instance, QFGameSettings.Instance }.Sum(owner =>
            owner
                .GetType()
                .GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
                .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType))
                .Sum(field => Count(field.GetValue(owner)))
        );

    /// <summary>
    /// An event without subscribers holds null and counts as 0; a delegate combined from three
    /// handlers counts as 3.
    /// </summary>
    private static int Count(object? handlers) => (handlers as Delegate)?.GetInvocationList().Length ?? 0;

    /// <summary>The button that opens the lock and then the centre, while the centre is loaded.</summary>
    private static OpenCenterButton? CentreButton() => Scenes.Find<OpenCenterButton>(includeInactive: true);

    private static int PlayingSounds() => Scenes.FindAll<SoundSource>().Count(source => source.IsPlaying);

    /// <summary>
    /// A logo counts only while it is active and not fully transparent, so one waiting for its
    /// fade-in is left out. The names are returned because they tell the languages apart, as "Logo"
    /// and "Logo (Chinese)" do.
    /// </summary>
    private static List<string> ShownLogos() =>
        [
            .. Scenes
                .FindAll<QFStarterFader>()
                .Where(fader =>
                    fader.image.Object.IsActiveInScene
                    && fader.image.Color.A > 0
                    && fader.Object.Name.StartsWith("Logo", StringComparison.Ordinal)
                )
                .Select(fader => fader.Object.Name),
        ];

    /// <summary>
    /// Keeps the lines that begin with the starter's tag, in the order they were logged, and cuts
    /// off the tag and the two characters after it. A matching line must therefore hold at least
    /// those two characters, or the slice throws.
    /// </summary>
    private static List<string> StarterLines(App app) =>
        [
            .. app
                .LogLines.Where(line => line.StartsWith(QFStarterLogHelper.LogTag, StringComparison.Ordinal))
                .Select(line => line[(QFStarterLogHelper.LogTag.Length + 2)..]),
        ];
}
