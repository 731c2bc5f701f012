/*
 * Turns the clicks of the toolbar's widgets, and changes in its size, into events that the
 * toolbar's owner subscribes to, and applies text, colours and visibility to those widgets.
 * Initialize must run once before any event is raised. Whether a navigation button is visible and
 * whether it can be pressed are set separately.
 */
namespace QF.Base.WebView;

/// <summary>The look of a toolbar: its background, Done, and the back and forward buttons.</summary>
public sealed class QFBaseWebViewToolbarCustomVisual : UIComponent
{
    public static readonly Color DefaultDisabledButtonColor = new(0.7f, 0.7f, 0.7f);

    public required Image toolbarBackground;
    public required Button doneButton;
    public required Text doneButtonText;
    public required Button forwardButton;
    public required Button backButton;

    private bool _initialized;

    public event Action? OnDoneButtonPressed;
    public event Action? OnBackButtonPressed;
    public event Action? OnForwardButtonPressed;
    public event Action? OnToolbarRectTransformDimensionsChange;

    public void Initialize()
    {
        // A visual can be handed to more than one toolbar in turn; attaching the clicks again
        // would raise each event twice for one press.
        if (_initialized)
            return;
        _initialized = true;
        doneButton.Clicked += () => OnDoneButtonPressed?.Invoke();
        backButton.Clicked += () => OnBackButtonPressed?.Invoke();
        forwardButton.Clicked += () => OnForwardButtonPressed?.Invoke();
        RectTransform.Resized += () => OnToolbarRectTransformDimensionsChange?.Invoke();
    }

    public void SetNavigationButtonState(bool canGoBack, bool canGoForward) =>
        (backButton.Interactable, forwardButton.Interactable) = (canGoBack, canGoForward);

    /// <summary>
    /// Sets both buttons, so passing true also brings back a forward button that
    /// DisableForwardNavigationButtons has hidden.
    /// </summary>
    public void SetShowToolbarNavigationButtons(bool show) =>
        backButton.Object.Active = forwardButton.Object.Active = show;

    public void DisableForwardNavigationButtons() => forwardButton.Object.Active = false;

    public void SetTextColor(Color color)
    {
        doneButtonText.Color = color;
        // Buttons that cannot be pressed keep the fixed grey, whatever text colour is chosen.
        var colors = new WidgetColors(color, color, DefaultDisabledButtonColor);
        (forwardButton.Colors, backButton.Colors) = (colors, colors);
    }

    public void SetBackgroundColor(Color color) => toolbarBackground.Color = color;

    public void SetDoneButtonText(string text) => doneButtonText.Value = text;

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
