using Haulworks.Game;
using QF.Base;
using QF.Base.Data;
using QFCommon;

namespace Haulworks.Content;

/// <summary>The whole app as the engine sees it. Every host starts from here.</summary>
public static class HaulworksApp
{
    public static AppDefinition Define() =>
        new AppDefinition
        {
            FirstScene = HwSceneNames.GameScene,
            Scenes =
            {
                // With no intro to go back to, Back starts the game afresh.
                [HwSceneNames.SplashScreen] = GameScene.Build,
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
            .WithWebView();
}
