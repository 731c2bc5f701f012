using QFCommon;

namespace Haulworks.Game;

/// <summary>A finish-tutorial button that shows without the test mode, two seconds after it comes into play.</summary>
public sealed class ResetTutorialStatusButton : Component
{
    public bool canShow;

    public void ToggleOnCanShow() => canShow = true;

    protected override void OnStart()
    {
        InvokeHelper.Invoke(ToggleOnCanShow, 2);
        Gui.Register(Draw);
    }

    protected override void OnDestroy() => Gui.Unregister(Draw);

    private void Draw()
    {
        if (!canShow || HwDataManager.Instance.IsTutorialCompleted)
            return;
        if (!Gui.Button(new(0, 0.75f * Screen.Height, 200, 120), "Finish Tutoiral", 24))
            return;
        canShow = false;
        HwDataManager.Instance.FinishTutorial();
        Loader.LoadScene(HwSceneNames.SplashScreen);
        Object.Destroy();
    }
}
