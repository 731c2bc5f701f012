using QF.Base.TestMode;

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
