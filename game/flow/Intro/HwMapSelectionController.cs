namespace Haulworks.Game;

/// <summary>
/// The panel of map slots in the sky above the splash, with its back and delete buttons. Before the tutorial has been
/// finished it is never shown, but it still names the map that the first game saves to: the tutorial's.
/// </summary>
public sealed class HwMapSelectionController : Component
{
    public required HwMapSelectionButton[] buttons;
    public required HWUIBasicButton backButton;
    public required HwMapSelectionDeleteButton deleteButton;

    /// <summary>
    /// The least distance above its place that it waits at. It goes at least its own height up, so that a canvas taller
    /// than the one it was laid out for still keeps it out of sight.
    /// </summary>
    public float hideYPosition = 1100;

    /// <summary>The seconds of the panel's slide.</summary>
    public float moveSpeed = 1;

    private Tween? moveTween;
    private bool inDeleteMode;
    private bool shown;
    private RectTransform? myRectTransform;
    private int totalSavedMaps;

    /// <summary>The panel's back action happened, by its button or by the back key.</summary>
    public event Action? BackButtonPressed;

    /// <summary>A slot was chosen; it is already the current map.</summary>
    public event Action? OnMapSelected;

    public bool InDeleteMode => inDeleteMode;

    public int TotalSavedMaps => totalSavedMaps;

    /// <summary>Where it waits out of sight, above the screen.</summary>
    public Vector2 HiddenPosition => new(0, MathF.Max(hideYPosition, Object.RectTransform.Size.Y));

    public void Initialise()
    {
        if (!HwDataManager.Instance.IsTutorialCompleted)
        {
            SetUpDefaultMapID();
            return;
        }
        myRectTransform = Object.RectTransform;
        InitialiseButtons();
        HideMapSelection();
    }

    public void ShowMapSelection()
    {
        HwUtils.KillTween(moveTween);
        shown = true;
        moveTween = Slide(Vector2.Zero);
        if (totalSavedMaps > 0)
            deleteButton.ShowObject();
    }

    public void HideMapSelection()
    {
        HwUtils.KillTween(moveTween);
        shown = false;
        moveTween = Slide(HiddenPosition);
        backButton.ToggleInput(false);
    }

    public void OnCameraMovedToMapSelection()
    {
        ToggleMapSelectionButtonInput(true);
        backButton.ToggleInput(true);
    }

    public void OnBackButtonPressed()
    {
        if (inDeleteMode)
            ToggleDeleteMode(false);
        ToggleMapSelectionButtonInput(false);
        HideMapSelection();
        deleteButton.HideObject(null, disableObjectOnHide: false);
        BackButtonPressed?.Invoke();
    }

    public void ToggleMapSelectionButtonInput(bool on)
    {
        foreach (HwMapSelectionButton button in buttons)
            button.ToggleInput(on);
    }

    public void ToggleDeleteMode(bool on)
    {
        inDeleteMode = on;
        deleteButton.ToggleDeleteModeSprite(on);
        foreach (HwMapSelectionButton button in buttons)
        {
            if (on)
                button.ActivateDeleteMode();
            else
                button.DeactivateDeleteMode(activateSounds: true);
        }
        ToggleMapSelectionButtonInput(true);
    }

    protected override void OnEnable()
    {
        Object.RectTransform.Resized += KeepOutOfSight;
        KeepOutOfSight();
    }

    protected override void OnDisable() => Object.RectTransform.Resized -= KeepOutOfSight;

    protected override void OnDestroy()
    {
        CleanAllListeners();
        HwUtils.KillTween(moveTween);
    }

    private void InitialiseButtons()
    {
        CleanAllListeners();
        foreach (HwMapSelectionButton button in buttons)
        {
            button.Initialise();
            if (button.HasSaveData)
                totalSavedMaps++;
            button.OnMapSelected += OnMapSelectionButtonPressed;
            button.OnMapDataDeleted += OnMapDataDeleted;
        }
        backButton.Initialise();
        deleteButton.Initialise();
        backButton.OnButtonPressed += OnBackButtonPressed;
        deleteButton.OnButtonPressed += OnDeleteButtonPressed;
    }

    private void SetUpDefaultMapID()
    {
        if (buttons.Length > 0)
            HwDataManager.Instance.SetUpDefaultMapInfo();
        else
            Log.Error("No default map id set for data saving");
    }

    private void OnMapSelectionButtonPressed(string id)
    {
        if (inDeleteMode)
            return;
        backButton.ToggleInput(false);
        deleteButton.ToggleInput(false);
        ToggleMapSelectionButtonInput(false);
        HwDataManager.Instance.SetUpMapInfo(id);
        OnMapSelected?.Invoke();
    }

    private void OnMapDataDeleted()
    {
        totalSavedMaps--;
        if (totalSavedMaps == 0 && inDeleteMode)
            deleteButton.HideObject(() => ToggleDeleteMode(false), disableObjectOnHide: false);
    }

    private void OnDeleteButtonPressed() => ToggleDeleteMode(!inDeleteMode);

    private void CleanAllListeners()
    {
        foreach (HwMapSelectionButton button in buttons)
        {
            button.OnMapSelected -= OnMapSelectionButtonPressed;
            button.OnMapDataDeleted -= OnMapDataDeleted;
        }
        backButton.OnButtonPressed -= OnBackButtonPressed;
        deleteButton.OnButtonPressed -= OnDeleteButtonPressed;
    }

    /// <summary>A window that has grown taller would show it where it waits, so it moves up with the window's top.</summary>
    private void KeepOutOfSight()
    {
        if (shown)
            return;
        HwUtils.KillTween(moveTween);
        Object.RectTransform.AnchoredPosition = HiddenPosition;
    }

    private ValueTween Slide(Vector2 to) =>
        (myRectTransform ?? Object.RectTransform).TweenAnchoredPosition(to, moveSpeed);
}
