/*
 * Describes the app to the engine as one value: which scene comes first, how each scene is built,
 * which resources exist and what runs around the first scene. Nothing is started here, since
 * scenes, resources and services are handed over as delegates for the engine to call later.
 */
using Haulworks.Game;
using QF.Base;
using QF.Base.Data;
using QF.Starter2;
using QFCommon;

namespace Haulworks.Content;

/// <summary>The whole app as the engine sees it. Every host starts from here.</summary>
public static class HaulworksApp
{
    /// <summary>
    /// Scenes are looked up by name, so a scene that is loaded by name needs its entry here; the
    /// empty scene has a builder that adds nothing.
    /// </summary>
    public static AppDefinition Define() =>
        new AppDefinition
        {
            FirstScene = QFStarter.SceneName,
            Scenes =
            {
                // The starter loads the scene that follows it here.
                [QFStarter.SceneName] = StarterScene.Build,
                [HwSceneNames.SplashScreen] = IntroScene.Build,
                [HwSceneNames.GameScene] = GameScene.Build,
                [Loader.loadingSceneName] = LoaderScene.Build,
                [Loader.EmptySceneName] = _ => { },
            },
            Resources =
            {
                [QFBaseData.BaseRuntimeDataResource] = () => ShippedConfiguration.RuntimeData,
                [BuildSettings.Resource] = () => ShippedConfiguration.BuildSettings,
            },
            Assemblies = { typeof(QFBaseReflectionHelper).Assembly, typeof(HwSoundHelper).Assembly },
            BeforeFirstScene = QFBase.StartServices,
            AfterFirstScene = QFBase.TryAutoInitializeModules,
        }
            .WithLanguageFiles()
            .WithPopups()
            .WithParentsArea()
            .WithPrivacyScreens()
            .WithTestModePanel()
            .WithExamples()
            .WithDeviceServices()
            .WithWebView()
            .WithWeChatScreens();
}
