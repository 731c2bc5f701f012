/*
 * Teaches the two rotate buttons in turn by adding up the time each is held. Starting the step
 * shows the building area's buttons, and the callback of that call asks for the left one. Once
 * that has been held long enough, the same method asks for the right one; after that fireworks
 * play, and their end finishes the state. Both halves count in heldDownElapse, which goes back to
 * zero as each begins.
 */
namespace Haulworks.Game;

/// <summary>The fifth step: the child holds one rotate button and then the other.</summary>
public sealed class HwGameStateTutorialCameraRotation() : HwTutorialGameState(HwVehicleType.None)
{
    /// <summary>The seconds for which the present button has been held, in one go or several.</summary>
    private float heldDownElapse;

    private HwMainUIButton LeftCameraButton => UI.GetMainUIButton(HwMainUIButtonType.RotateLeft)!;
    private HwMainUIButton RightCameraButton => UI.GetMainUIButton(HwMainUIButtonType.RotateRight)!;

    protected override void SetGameState() => gameStateType = GameStateType.TutorialCameraRotationState;

    protected override void OnStartedAction()
    {
        HwCameraController rig = HwCameraController.Instance!;
        rig.ToggleBuildingAreaCameraFunctionality(true);
        rig.ShowOrHideBuildingAreaButtons(true, () => ShowCameraRotateButtonTutorial(isLeft: true));
    }

    protected override void OnFireworksCompleted()
    {
        base.OnFireworksCompleted();
        StopTutorialFireworks();
        FinishState();
    }

    /// <summary>
    /// The right button's end leaves both buttons off, so they are given back here.
    /// </summary>
    protected override void OnFinishedAction() => ToggleButtons(true);

    protected override void CleanListeners()
    {
        base.CleanListeners();
        // Both handlers are taken off, whichever half was reached; taking off one that was never
        // added does nothing.
        LeftCameraButton.OnButtonHeldDown -= OnLeftRotateButtonHeldDown;
        RightCameraButton.OnButtonHeldDown -= OnRightRotateButtonHeldDown;
    }

    private void ToggleButtons(bool on)
    {
        LeftCameraButton.ToggleInput(on);
        RightCameraButton.ToggleInput(on);
    }

    private void ShowCameraRotateButtonTutorial(bool isLeft)
    {
        // Both go off first, and AskForHold then turns on the one that is wanted, so holding the
        // other does not count.
        ToggleButtons(false);
        heldDownElapse = 0;
        if (isLeft)
            AskForHold(LeftCameraButton, UIHintFingerPointDirection.Finger_Left, OnLeftRotateButtonHeldDown);
        else
            AskForHold(RightCameraButton, UIHintFingerPointDirection.Finger_Right, OnRightRotateButtonHeldDown);
    }

    private void AskForHold(HwMainUIButton button, UIHintFingerPointDirection direction, Action onHeldDown)
    {
        Finger.ShowFinger(
            button.Object,
            UI.UICamera,
            direction,
            UIHintFingerAniamtion.Finger_HeldDown,
            showArrow: false
        );
        // The handler goes on before the input does, so that no held frame is missed.
        button.OnButtonHeldDown += onHeldDown;
        button.ToggleInput(true);
    }

    private void OnLeftRotateButtonHeldDown()
    {
        if (CountHeldFrame())
            ShowCameraRotateButtonTutorial(isLeft: false);
    }

    private void OnRightRotateButtonHeldDown()
    {
        if (!CountHeldFrame())
            return;
        ToggleButtons(false);
        HwCameraController.Instance!.ToggleBuildingAreaCameraFunctionality(false);
        Finger.HideHintFinger();
        PlayTutorialFireworks();
    }

    /// <summary>True once the frames before this one have been enough.</summary>
    private bool CountHeldFrame()
    {
        // The test comes before the addition, so a frame's own time counts from the next call on.
        // With 0.9 seconds stored and a frame of 0.2, the helper is asked about 0.9, and 1.1 waits
        // for the next held frame.
        bool enough = ((HwTutorialCameraRotationStateHelper)tutorialStateHelper).IsSatisfiedRotationTime(
            heldDownElapse
        );
        heldDownElapse += Time.Delta;
        return enough;
    }
}
