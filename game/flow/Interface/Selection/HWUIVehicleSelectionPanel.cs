/*
 * Slides a drawer between a closed and an open X position and moves the active vehicle's button
 * between its home slot and activeButtonPoint to match. A press on the toggle runs Open or Close;
 * both go through SlideTo, whose tween resizes the drawer as it moves and ends in ComeToRest, and
 * a drawer opened by Open then schedules its own Close. A switch button's OnActivated event leads
 * to OnButtonActivated, which swaps the active button. IsMoving, IsOpened and curActiveButton
 * carry the state between these paths. Initialise needs HwUIManager.Instance to be set.
 */
namespace Haulworks.Game;

/// <summary>
/// The drawer of switch buttons, and the toggle that opens it. Closed, it shows only the active vehicle's button; open,
/// it shows each on its own slot, and soon closes by itself.
/// </summary>
public sealed class HWUIVehicleSelectionPanel : HwUIPressableObject
{
    /// <summary>
    /// Counted beside the first button: with the default sizes the drawer stands at -110 - 70 * 3 =
    /// -320 and is 640 wide.
    /// </summary>
    private const int numberOfButtonsOnPanelForTutorial = 3;

    /// <summary>The drawer's body. It is pivoted in its middle, so its far edge stays put as it slides and widens.</summary>
    public required RectTransform panelTransform;

    /// <summary>The arrow, which is mirrored while the drawer is closed.</summary>
    public required RectTransform buttonSprite;

    /// <summary>The toggle's press area.</summary>
    public required RectTransform inputTransform;

    /// <summary>The press area that opens the drawer.</summary>
    public required Vector2 inputTransformOpenPos,
        inputTransformOpenedRectSize;

    /// <summary>The press area that closes it.</summary>
    public required Vector2 inputTransformClosedPos,
        inputTransformClosedRectSize;

    /// <summary>
    /// The place of the active vehicle's button while the drawer is closed. The button registered
    /// here also tells OnButtonActivated which vehicle is already active.
    /// </summary>
    public required HWUIVehicleSelectionPanelButtonPoint activeButtonPoint;

    /// <summary>From left to right.</summary>
    public required HWUIVehicleSelectionPanelButtonPoint[] buttonPoints;

    public required VehicleSelectionButtonPredefiendPosition[] predefiendButtonPositions;
    public required VehicleSelectionButtonPredefiendPosition[] tutorialPredefinedPositions;

    public float autoCloseDelay = 3;
    public float distanceBetweenPoints = 140;
    public float closedXPos = -100;
    public float minOpenSize = -110;
    public float extraOpenSizePerButton = -70;

    /// <summary>In seconds.</summary>
    public float buttonMoveSpeedOnPoint = 1,
        openCloseSpeed = 0.5f;

    private int totalButtonsOnPanel = 1;
    private HwUISwitchVehicleButton[] switchVehicleButtons = [];
    private HwUISwitchVehicleButton? curActiveButton;
    private bool tutorialMode;
    private Tween? slideTween;
    private Routine? autoCloseEnumerator;

    public bool IsMoving { get; private set; }
    public bool IsOpened { get; private set; }

    public override void Initialise()
    {
        base.Initialise();
        switchVehicleButtons = HwUIManager.Instance!.GetAllSwitchVehicleButtons();
        // With too few slots, set-up ends before any slot is placed or any button is listened to,
        // so activations do not reach the drawer.
        if (buttonPoints.Length < switchVehicleButtons.Length)
        {
            Log.Error("Not enough points on UI for all vehicle buttons");
            return;
        }

        float firstPointXPosition = buttonPoints[0].AnchoredPosition().X;
        // Slots lie distanceBetweenPoints apart, and each also gets its offset from the active
        // button point for an open drawer. With four slots, the first at 70 and a distance of 140,
        // the positions are 70, 210, 350 and 490, and the offsets -350, -210, -70 and 70.
        for (int i = 0; i < buttonPoints.Length; i++)
            buttonPoints[i]
                .Initialise(
                    firstPointXPosition + distanceBetweenPoints * i,
                    -(firstPointXPosition + distanceBetweenPoints * (buttonPoints.Length - 2 - i))
                );
        foreach (HwUISwitchVehicleButton button in switchVehicleButtons)
            button.OnActivated += OnButtonActivated;

        if (HwDataManager.Instance.IsTutorialCompleted)
        {
            UpdateTotalButtonsOnPanelCount();
            return;
        }
        // Before the tutorial is completed the buttons wait in their slots at scale zero, until a
        // scale tween such as PlayTutorialUnlockSequence's makes them visible.
        SetUpButtonsWithPredefiendPositions(tutorialPredefinedPositions, setButtonScaleToZero: true);
        totalButtonsOnPanel = 0;
    }

    /// <summary>Gives every button its slot of the normal game.</summary>
    public void SetUpPanelButtonsWithPredefiendPositions()
    {
        SetUpButtonsWithPredefiendPositions(predefiendButtonPositions, setButtonScaleToZero: false);
        UpdateTotalButtonsOnPanelCount();
    }

    /// <summary>In the tutorial the drawer stands open without its toggle, and no button leaves its slot.</summary>
    public void ToggleTutorialMode(bool on)
    {
        tutorialMode = on;
        buttonSprite.Object.Active = !on;
        ToggleInput(!on);
        if (on)
            OpenInstantly(numberOfButtonsOnPanelForTutorial, autoClosePanel: false);
        else
            UpdateTotalButtonsOnPanelCount();
    }

    public void Open()
    {
        ChangeInputTransformPosAndSize(inputTransformClosedPos, inputTransformClosedRectSize);
        // The slot itself travels with the drawer, so the button aims at where the slot will be,
        // given as an offset from the active button point.
        curActiveButton?.ResetToDefaultPanelPoint(
            buttonMoveSpeedOnPoint,
            moveByAnchor: true,
            moveToPointOpenPosition: true
        );
        SlideTo(OpenX(totalButtonsOnPanel)).OnComplete(() => OnOpenComplete(autoClose: true));
    }

    public void Close()
    {
        curActiveButton?.AddToPanelPoint(
            activeButtonPoint,
            changeParent: true,
            buttonMoveSpeedOnPoint,
            moveToPoint: true
        );
        // The press area changes back only when the slide has ended, in OnCloseComplete, whereas
        // Open changes it at the start. Presses in between are ignored through IsMoving.
        SlideTo(closedXPos).OnComplete(OnCloseComplete);
    }

    /// <param name="openedSizeModifier">How many buttons it has room for beside the first.</param>
    public void OpenInstantly(int openedSizeModifier, bool autoClosePanel)
    {
        HwUtils.KillTween(slideTween);
        ToggleVehicleSelectionButtonsInput(false);
        ChangeInputTransformPosAndSize(inputTransformClosedPos, inputTransformClosedRectSize);
        panelTransform.AnchoredPosition = panelTransform.AnchoredPosition with { X = OpenX(openedSizeModifier) };
        UpdatePanelWidth();
        OnOpenComplete(autoClosePanel);
    }

    protected override void OnPressedAction()
    {
        if (IsMoving)
            return;
        // A close that is still pending would otherwise act later on a drawer that the player has
        // since moved.
        HwUtils.CancelInvokeHelperEnumerator(autoCloseEnumerator);
        if (IsOpened)
            Close();
        else
            Open();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HwUtils.KillTween(slideTween);
        HwUtils.CancelInvokeHelperEnumerator(autoCloseEnumerator);
        foreach (HwUISwitchVehicleButton button in switchVehicleButtons)
            button.OnActivated -= OnButtonActivated;
    }

    private float OpenX(int buttons) => minOpenSize + extraOpenSizePerButton * buttons;

    private Tween SlideTo(float x)
    {
        HwUtils.KillTween(slideTween);
        ToggleVehicleSelectionButtonsInput(false);
        IsMoving = true;
        return slideTween = panelTransform
            .TweenAnchored(UIAxis.Horizontal, x, openCloseSpeed)
            .OnUpdate(UpdatePanelWidth);
    }

    /// <summary>
    /// The width is twice the distance from zero, which holds one edge at zero: at X -250 the
    /// drawer is 500 wide and reaches from -500 to 0, and at -100 from -200 to 0.
    /// </summary>
    private void UpdatePanelWidth() =>
        panelTransform.SetSize(UIAxis.Horizontal, MathF.Abs(2 * panelTransform.AnchoredPosition.X));

    private void OnOpenComplete(bool autoClose)
    {
        ComeToRest(opened: true);
        if (autoClose)
            ScheduleClose("RUNNING AUTOCLOSE ENUMERATOR 2");
    }

    private void OnCloseComplete()
    {
        ComeToRest(opened: false);
        ChangeInputTransformPosAndSize(inputTransformOpenPos, inputTransformOpenedRectSize);
    }

    private void ComeToRest(bool opened)
    {
        ToggleVehicleSelectionButtonsInput(true);
        (IsMoving, IsOpened) = (false, opened);
        buttonSprite.LocalScale = new(opened ? 1 : -1, 1, 1);
    }

    private void ScheduleClose(string logLine)
    {
        Log.Info(logLine);
        HwUtils.CancelInvokeHelperEnumerator(autoCloseEnumerator);
        autoCloseEnumerator = InvokeHelper.Invoke(Close, autoCloseDelay);
    }

    private void OnButtonActivated(HwUISwitchVehicleButton button)
    {
        if (activeButtonPoint.VehicleButtonTypeInPoint() == button.GetTargetVehicle)
            return;
        (HwUISwitchVehicleButton? previous, curActiveButton) = (curActiveButton, button);
        // curActiveButton is already updated here, so the choice made in the tutorial is known to
        // the next Open or Close, though no button has left its slot.
        if (tutorialMode)
            return;

        HwUtils.CancelInvokeHelperEnumerator(autoCloseEnumerator);
        previous?.ResetToDefaultPanelPoint(0, moveByAnchor: false, moveToPointOpenPosition: false);
        activeButtonPoint.RegisterButtonOnPoint(button);
        // An open drawer at rest leaves the new button in its slot, and Close will carry it over
        // with a visible move. Closed or still sliding, it takes the active place at once.
        if (IsOpened && !IsMoving)
            ScheduleClose("RUNNING AUTOCLOSE ENUMERATOR");
        else
            button.AddToPanelPoint(activeButtonPoint, changeParent: true, speed: 0, moveToPoint: true);
    }

    private void SetUpButtonsWithPredefiendPositions(
        VehicleSelectionButtonPredefiendPosition[] positions,
        bool setButtonScaleToZero
    )
    {
        HwVehicleType activeType = activeButtonPoint.VehicleButtonTypeInPoint();
        foreach (VehicleSelectionButtonPredefiendPosition position in positions)
        foreach (
            HwUISwitchVehicleButton button in switchVehicleButtons.Where(b =>
                b.GetTargetVehicle == position.VehicleType
            )
        )
        {
            position.SetupButtonInTargetPoint(button);
            if (setButtonScaleToZero)
                button.Transform.LocalScale = Vector3.Zero;
            // The active vehicle's button is given its home slot but is not moved there, since it
            // belongs at activeButtonPoint for now.
            if (position.VehicleType != activeType)
                button.ResetToDefaultPanelPoint(0, moveByAnchor: false, moveToPointOpenPosition: false);
        }
    }

    /// <summary>
    /// One less than the number of buttons, because minOpenSize already has room for the first:
    /// four buttons give 3 and, with the default sizes, an open X of -320.
    /// </summary>
    private void UpdateTotalButtonsOnPanelCount() => totalButtonsOnPanel = switchVehicleButtons.Length - 1;

    private void ChangeInputTransformPosAndSize(Vector2 position, Vector2 size) =>
        (inputTransform.AnchoredPosition, inputTransform.SizeDelta) = (position, size);

    private void ToggleVehicleSelectionButtonsInput(bool on)
    {
        foreach (HWUIVehicleSelectionPanelButtonPoint point in buttonPoints)
            point.ToggleButtonInput(on);
    }

    /// <summary>The slot that is home to a vehicle's button.</summary>
    public sealed record VehicleSelectionButtonPredefiendPosition(
        HwVehicleType VehicleType,
        HWUIVehicleSelectionPanelButtonPoint TargetPoint
    )
    {
        public void SetupButtonInTargetPoint(HwUISwitchVehicleButton switchVehicleButton)
        {
            // The link goes both ways: the slot switches the button's input, and the button finds
            // its way home by the slot.
            TargetPoint.RegisterButtonOnPoint(switchVehicleButton);
            switchVehicleButton.SetPanelPoint(TargetPoint);
        }
    }
}
