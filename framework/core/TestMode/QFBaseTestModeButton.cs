using QF.Base.Tween;

namespace QF.Base.TestMode.Services;

/// <summary>
/// A button of the test-mode panel, beside the engine's button on its object: it can be dragged, and scales itself in
/// and out. Drags are ignored while the developer console covers the screen.
/// </summary>
public sealed class QFBaseTestModeButton : Component, IQFBaseInitializable, IDragListener
{
    private bool isDragged;
    private Image? buttonImage;
    private Text? buttonText;

    public event Action<Pointer>? OnButtonBeginDrag;
    public event Action<Pointer>? OnButtonDrag;
    public event Action<Pointer>? OnButtonEndDrag;

    /// <summary>A click that is not denied: the console is not maximised and the button is not being dragged.</summary>
    public event Action? OnClick;

    public bool IsDragged => isDragged;

    public void Initialize()
    {
        buttonImage = Object.Get<Image>();
        buttonText = Object.GetInChildren<Text>();
        if (Object.Get<Button>() is { } button)
        {
            button.ClearClicked();
            button.Clicked += () =>
            {
                if (!QFConsole.IsVisibleAndMaximized && !isDragged)
                    OnClick?.Invoke();
            };
        }
    }

    public void ApplyConfig(QFBaseTestModeButtonConfig config)
    {
        buttonImage?.Color = config.ButtonColor;
        buttonText?.Value = config.ButtonText;
    }

    public QFBaseTestModeButtonConfig GetConfig() => new(buttonText?.Value ?? "", buttonImage?.Color ?? Color.White);

    public void ToggleButtonInstantly(bool animatedIn) =>
        Transform.LocalScale = animatedIn ? Vector3.One : Vector3.Zero;

    public void AnimateButton(bool animateIn, float duration, Action? OnComplete = null)
    {
        TryStopButtonTweens();
        QFTweenTransform.QFScale(
            Transform,
            animateIn ? new(1, 1, 0) : Vector3.Zero,
            duration,
            animateIn ? QFTweenEaseType.BackOut : QFTweenEaseType.SineIn,
            OnComplete
        );
    }

    public void TryStopButtonTweens() => QFTweenTransform.StopAll(Transform);

    public void ToggleAlpha(bool isTransparent)
    {
        if (buttonImage is not null)
            buttonImage.Color = buttonImage.Color.WithAlpha(isTransparent ? 0.5f : 1);
    }

    bool IDragListener.TakesDrag(Pointer press) => press.HasTravelled;

    void IDragListener.OnDragBegin(Pointer press)
    {
        if (QFConsole.IsVisibleAndMaximized)
            return;
        isDragged = true;
        OnButtonBeginDrag?.Invoke(press);
    }

    void IDragListener.OnDrag(Pointer press)
    {
        if (!QFConsole.IsVisibleAndMaximized)
            OnButtonDrag?.Invoke(press);
    }

    void IDragListener.OnDragEnd(Pointer press)
    {
        if (QFConsole.IsVisibleAndMaximized)
            return;
        isDragged = false;
        OnButtonEndDrag?.Invoke(press);
    }
}
