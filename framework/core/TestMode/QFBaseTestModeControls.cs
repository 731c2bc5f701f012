using QF.Base.Tween;

namespace QF.Base.TestMode.Services;

/// <summary>
/// The testers' floating panel: a toggle, a close button and the tier and region selectors. It can be dragged by any
/// of its buttons, docks against the top or a side edge when let go, and keeps out from under the developer console.
/// </summary>
public sealed class QFBaseTestModeControls : Component, IQFBaseInitializable, QFConsole.IQFConsoleListener
{
    public const float ConsoleHeightFactor = 2.3f;

    private readonly List<QFBaseTestModeButton> _allButtons = [];
    private RectTransform _controlsTransform = null!;
    private Vector2 _dragPositionOffset;
    private Vector2 _lastContentPosition;
    private Vector3 _lastContentRotation;
    private bool _hasConsoleMovedContent;
    private Routine? animation;

    public event Action? OnClickTestModeToggle;
    public event Action? OnClickTestModeCloseButton;
    public event Action<QFBaseTestModeTierType>? OnTierSelected;
    public event Action<QFBaseTestModeForcedRegion>? OnForcedRegionSelected;

    public required QFBaseTestModeButtonSettings _modeToggleSettings { get; init; }
    public required QFBaseTestModeButton _modeToggle { get; init; }
    public required QFBaseTestModeButton _closeButton { get; init; }
    public required QFBaseTestModeTierSelector _tierSelector { get; init; }
    public required QFBaseTestModeForcedRegionSelector _forcedRegionSelector { get; init; }

    /// <summary>The panel that holds the buttons. Its pivot is at its top middle, and it is anchored to the area's top middle.</summary>
    public required RectTransform _contentTransform { get; init; }

    public required RectTransform _redBarTransform { get; init; }

    public bool IsShown => _contentTransform.Object.Active;

    public void Initialize()
    {
        _controlsTransform = Object.RectTransform;
        _modeToggle.OnClick += () => OnClickTestModeToggle?.Invoke();
        _modeToggle.ToggleButtonInstantly(false);
        _modeToggle.Initialize();
        _closeButton.OnClick += () => OnClickTestModeCloseButton?.Invoke();
        _closeButton.ToggleButtonInstantly(false);
        _closeButton.Initialize();
        _tierSelector.OnTierSelected += tier => OnTierSelected?.Invoke(tier);
        _tierSelector.Initialize();
        _forcedRegionSelector.OnForcedRegionSelected += region => OnForcedRegionSelected?.Invoke(region);
        _forcedRegionSelector.Initialize();
        _redBarTransform.Object.Active = false;
        DisableControls(true);

        _allButtons.Clear();
        _allButtons.AddRange([.. _tierSelector.Buttons, .. _forcedRegionSelector.Buttons, _modeToggle, _closeButton]);
        foreach (QFBaseTestModeButton button in _allButtons)
        {
            button.OnButtonBeginDrag += BeginDrag;
            button.OnButtonDrag += Drag;
            button.OnButtonEndDrag += EndDrag;
        }
        QFConsole.RegisterListener(this);
    }

    public void EnableControls(bool forcedModeOn)
    {
        ShowScreen(true);
        _contentTransform.Object.Active = true;
        _redBarTransform.Object.Active = forcedModeOn;
        Animate(true, onComplete: null);
    }

    public void DisableControls(bool immediately)
    {
        if (immediately)
        {
            animation?.Stop();
            Hide();
        }
        else
            Animate(false, Hide);
    }

    public void DisplayTestMode(QFBaseTestModeData data)
    {
        _modeToggle.ApplyConfig(
            data.IsTestModeEnabled ? _modeToggleSettings.EnabledButtonConfig : _modeToggleSettings.DisabledButtonConfig
        );
        _tierSelector.ShowSelectedTier(data.TestModeTierType);
        _forcedRegionSelector.ShowSelectedForcedRegion(data.TestModeForcedRegion);
    }

    public void HandleOnConsoleToggled(bool isVisible)
    {
        if (isVisible && IsCoveredByConsole())
        {
            _hasConsoleMovedContent = true;
            MoveBelowConsole();
        }
        else if (!isVisible && _hasConsoleMovedContent)
            MoveTo(_lastContentPosition, _lastContentRotation);

        (_redBarTransform.AnchorMin, _redBarTransform.AnchorMax, _redBarTransform.AnchoredPosition) = isVisible
            ? (Vector2.Zero, new Vector2(1, 0), new Vector2(0, 30))
            : (new Vector2(0, 1), Vector2.One, Vector2.Zero);
    }

    /// <summary>Where a panel let go at its anchored position docks: the top edge, or the nearer side turned a quarter.</summary>
    public (Vector2 Position, Vector3 Rotation) DockingTarget(Vector2 p, bool rotated)
    {
        (Rect c, Rect k) = (_controlsTransform.Rect, _contentTransform.Rect);
        (float ex, float ey) = rotated ? (k.Height / 2, k.Max.X) : (k.Max.X, 0);
        float sideGap = c.Max.X - MathF.Abs(p.X) - ex;
        float topGap = MathF.Abs(p.Y) - ey;
        if (sideGap >= topGap)
            return (new(Clamp(p.X, c.X + k.Width / 2, c.Max.X - k.Width / 2), 0), Vector3.Zero);
        float x = p.X > 0 ? c.Max.X : c.X;
        return (new(x, Clamp(p.Y, k.Width / 2 - c.Height, -k.Width / 2)), new(0, 0, x > 0 ? -90 : 90));
    }

    private void Hide()
    {
        _contentTransform.Object.Active = false;
        _redBarTransform.Object.Active = false;
        ShowScreen(false);
    }

    /// <summary>A canvas that shows nothing would still cost the picture a pass.</summary>
    private void ShowScreen(bool isOn)
    {
        if (Object.GetInParents<Canvas>() is { } screen)
            screen.Enabled = isOn;
    }

    /// <summary>The low end wins when the bounds cross.</summary>
    private static float Clamp(float v, float lo, float hi) =>
        v < lo ? lo
        : v > hi ? hi
        : v;

    private bool IsCoveredByConsole() =>
        _lastContentRotation == Vector3.Zero
        || MathF.Abs(_lastContentPosition.Y)
            < _controlsTransform.Rect.Height / ConsoleHeightFactor + _contentTransform.Rect.Max.X;

    private void MoveBelowConsole()
    {
        (Rect c, Rect k) = (_controlsTransform.Rect, _contentTransform.Rect);
        Vector2 p = _contentTransform.AnchoredPosition;
        float x = p.X > 0 ? c.Max.X : c.X;
        float y = Clamp(p.Y, k.Width / 2 - c.Height, -c.Height / ConsoleHeightFactor - k.Width / 2);
        MoveTo(new(x, y), new(0, 0, x > 0 ? -90 : 90));
    }

    private void MoveTo(Vector2 position, Vector3 rotation)
    {
        QFTweenTransform.StopAll(_contentTransform);
        _contentTransform.LocalEulerAngles = rotation;
        float seconds = MathF.Max(Vector2.Distance(_contentTransform.AnchoredPosition, position) / 500, 2);
        QFTweenTransform.QFMoveLocal(_contentTransform, position, seconds, QFTweenEaseType.ElasticOut, null);
    }

    private void BeginDrag(Pointer press)
    {
        QFTweenTransform.StopAll(_contentTransform);
        foreach (QFBaseTestModeButton button in _allButtons)
            button.ToggleAlpha(true);
        _dragPositionOffset = _controlsTransform.ScreenToLocal(press.Position) - _contentTransform.AnchoredPosition;
    }

    private void Drag(Pointer press) =>
        _contentTransform.AnchoredPosition = _controlsTransform.ScreenToLocal(press.Position) - _dragPositionOffset;

    private void EndDrag(Pointer press)
    {
        foreach (QFBaseTestModeButton button in _allButtons)
            button.ToggleAlpha(false);
        bool rotated = _contentTransform.LocalEulerAngles != Vector3.Zero;
        (_lastContentPosition, _lastContentRotation) = DockingTarget(_contentTransform.AnchoredPosition, rotated);
        _hasConsoleMovedContent = false;
        if (QFConsole.IsVisible && IsCoveredByConsole())
            MoveBelowConsole();
        else
            MoveTo(_lastContentPosition, _lastContentRotation);
    }

    private void Animate(bool show, Action? onComplete)
    {
        animation?.Stop();
        animation = StartRoutine(ShowOrHide(show, onComplete));
    }

    private IEnumerator<Wait> ShowOrHide(bool show, Action? onComplete)
    {
        float d = show ? 0.6f : 0.3f;
        if (show)
        {
            _modeToggle.AnimateButton(true, d);
            yield return Wait.Seconds(d / 2);
            _tierSelector.AnimateSelector(true, d);
            yield return Wait.Seconds(d / 2);
            _forcedRegionSelector.AnimateSelector(true, d);
            yield return Wait.Seconds(d / 2);
            _closeButton.AnimateButton(true, d);
        }
        else
        {
            _modeToggle.AnimateButton(false, d);
            _tierSelector.AnimateSelector(false, d);
            _forcedRegionSelector.AnimateSelector(false, d);
            _closeButton.AnimateButton(false, d);
        }
        yield return Wait.Seconds(d);
        onComplete?.Invoke();
    }
}
