using Haulworks.Game;
using QF.MyCenter.Core.UI;
using QF.Starter2;
using QFCommon;

namespace Haulworks.Tests;

internal static class IntroPlay
{
    /// <summary>Plays the game once on the first slot, which saves the prebuilt house and its picture.</summary>
    public static string SaveOneHouse(Device device)
    {
        device.Run(
            HwSceneNames.GameScene,
            game =>
            {
                game.Settle().Wait(1);
                HwGridManager.Instance!.SavePendingChanges();
                HwDataManager.Instance.CaptureSaveThumbnail();
            }
        );
        string path = Path.Combine(device.DataFolder, "SaveData", HwDataManager.DefaultMapName);
        Assert.True(File.Exists(path) && File.Exists(path + HwDataManager.ThumbnailSuffix));
        return path;
    }

    extension(App app)
    {
        /// <summary>Waits until the start button can be pressed.</summary>
        public App ToStartButton() =>
            app.WaitUntil(
                    () =>
                        HwIntro.Instance is { } intro
                        && intro.uiController.startButton is { IsShowing: true } button
                        && button.Object.Active
                        && !QFStarter.IsPresent
                        && !Loader.IsLoading(),
                    seconds: 30
                )
                .Step(2);

        /// <summary>Waits until the parents' centre's button has grown in and takes taps.</summary>
        public App ToCentreButton() =>
            app.ToStartButton()
                .WaitUntil(
                    () =>
                        Scenes.Find<OpenCenterButton>() is { } button
                        && button._button.Interactable
                        && button.Transform.LocalScale == Vector3.One,
                    seconds: 5
                );

        /// <summary>Presses start and waits until the slots take taps.</summary>
        public App ToSlots() => app.ToStartButton().Click("Start").Wait(2.3f);
    }
}
