using QF.Base.TestMode;
using QFCommon;

namespace Haulworks.Game;

/// <summary>A testers' shortcut over the game, drawn while the test mode is on. Its rectangle is in a 1920 x 1080 screen.</summary>
public abstract class HwGUITestingButton : Component
{
    public bool enableButton = true;
    public Rect rect;
    public string buttonText = "";
    private bool pressed;

    public virtual bool CanShowButton() => enableButton && QFBaseTestMode.Instance.IsEnabled;

    public virtual void OnButtonPressed() { }

    public virtual void OnButtonReleased() { }

    public bool Button(Rect place, string text) => Gui.Button(ResizeGUI(place), text, 28 * Screen.Height / 1080f);

    public static Rect ResizeGUI(Rect place)
    {
        (float x, float y) = (Screen.Width / 1920f, Screen.Height / 1080f);
        return new(place.X * x, place.Y * y, place.Width * x, place.Height * y);
    }

    protected override void OnEnable() => Gui.Register(Draw);

    protected override void OnDisable() => Gui.Unregister(Draw);

    /// <summary>A click is pressed at once and released at the next drawing.</summary>
    private void Draw()
    {
        if (!CanShowButton())
            return;
        bool clicked = Button(rect, buttonText);
        if (pressed)
        {
            if (!clicked)
            {
                pressed = false;
                OnButtonReleased();
            }
            return;
        }
        if (clicked)
        {
            pressed = true;
            OnButtonPressed();
        }
    }
}

/// <summary>Clears the building area of its broken chunks, while there are any.</summary>
public sealed class HwDebugCleanAllBrokenChunksButton : HwGUITestingButton
{
    private static HwChunksInBuildingAreaTracker? Tracker => HwEnvironmentManager.Instance?.BuildingAreaChunksTracker;

    public override bool CanShowButton() => base.CanShowButton() && Tracker?.TotalChunksInArea() > 0;

    public override void OnButtonPressed() => Tracker?.DestroyAllBrokenChunks();
}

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

/// <summary>Runs the game faster, and at its own speed again at the next press.</summary>
public sealed class HwDebugSpeedUpGameButton : HwGUITestingButton
{
    public float fastSpeed = 5;
    public bool onFastSpeed;

    public override void OnButtonPressed()
    {
        Time.Scale = onFastSpeed ? 1 : fastSpeed;
        onFastSpeed = !onFastSpeed;
    }
}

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

/// <summary>Carries a map record for tests.</summary>
public sealed class HwTestMapInfo : Component
{
    public HwMapInfo testMapInfo = new();

    public HwMapInfo TestMapInfo => testMapInfo;
}
