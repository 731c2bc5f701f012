using QFCommon;

namespace Haulworks.Game;

/// <summary>Ends the tutorial and starts afresh in free play. It goes away after one press.</summary>
public sealed class HwDebugFinishTutorial : HwGUITestingButton
{
    public override bool CanShowButton() => base.CanShowButton() && !HwDataManager.Instance.IsTutorialCompleted;

    public override void OnButtonPressed()
    {
        enableButton = false;
        HwDataManager.Instance.FinishTutorial();
        Loader.LoadScene(HwSceneNames.SplashScreen);
    }
}
