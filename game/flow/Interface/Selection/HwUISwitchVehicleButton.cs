/*
 * Shows whether a vehicle is active, moves its button between slots of the selection panel and
 * plays the tutorial's unlock. The vehicle's state comes in through OnVehicleActivatedEffect and
 * OnVehicleDeactivatedEffect, and the first of these raises OnActivated. In the tutorial,
 * PlayTutorialUnlockSequence grows the button, OnTutorialScaleComplete shakes it and opens it to a
 * press, and OnPressedAction then activates it. Moves to a slot end in DoPanelPointMovement, and a
 * new tween first kills the one it replaces.
 */
namespace Haulworks.Game;

/// <summary>The button that chooses one vehicle. It is enlarged, and takes no input, while that vehicle is active.</summary>
public sealed class HwUISwitchVehicleButton : HWUIBasicButton
{
    private const float ScaleSeconds = 0.5f;
    private const float ShakeSeconds = 5;

    public required HwVehicleType targetVehicle;

    /// <summary>Plays while the tutorial waits for a press.</summary>
    public HwParticlePlayer? particlePlayer;

    public int shakeVibrato = 8;
    public float shakeRandomness = 90;
    public float shakeZRotation = 10;
    public float tutorialScaleUp = 1.2f;
    public Vector2 activatedScale = new(1.15f);
    public Ease scaleEase = Ease.OutBounce;

    private bool waitingForPressInTutorial;
    private bool enableNormalGameFlowFunctionality = true;
    private string activatedSoundName = "";
    private Tween? scaleTween;
    private Tween? rotateTween;
    private Tween? tutorialMoveSequence;
    private HWUIVehicleSelectionPanelButtonPoint? panelPoint;

    /// <summary>The press for which the tutorial was waiting has come.</summary>
    public event Action? TutorialOnMovedToPanel;

    public event Action<HwUISwitchVehicleButton>? OnActivated;

    public HwVehicleType GetTargetVehicle => targetVehicle;

    public override void Initialise()
    {
        base.Initialise();
        particlePlayer?.Initialise();
        // While the tutorial is unfinished, deactivation does not give input back;
        // EnableNormalGameFlowFunctionality lifts that.
        enableNormalGameFlowFunctionality = HwDataManager.Instance.IsTutorialCompleted;
    }

    public void SetActivatedSoundName(string name) => activatedSoundName = name;

    /// <summary>Makes a slot its home.</summary>
    public void SetPanelPoint(HWUIVehicleSelectionPanelButtonPoint point) => panelPoint = point;

    /// <summary>From now on its input comes back whenever its vehicle is deactivated.</summary>
    public void EnableNormalGameFlowFunctionality() => enableNormalGameFlowFunctionality = true;

    /// <summary>Sends it to its home slot, if it has one.</summary>
    /// <param name="speed">The seconds that the move takes; with 0 it is there at once.</param>
    /// <param name="moveToPointOpenPosition">Aims at where the slot will be once the panel has opened.</param>
    public void ResetToDefaultPanelPoint(float speed, bool moveByAnchor, bool moveToPointOpenPosition)
    {
        if (panelPoint is not null)
            DoPanelPointMovement(panelPoint, speed, moveByAnchor, moveToPointOpenPosition);
    }

    /// <summary>
    /// The given slot does not become the button's home, so ResetToDefaultPanelPoint still leads
    /// back to the one from SetPanelPoint.
    /// </summary>
    public void AddToPanelPoint(
        HWUIVehicleSelectionPanelButtonPoint point,
        bool changeParent,
        float speed,
        bool moveToPoint
    )
    {
        if (changeParent)
            Transform.SetParent(point.Transform);
        if (moveToPoint)
            DoPanelPointMovement(point, speed, moveByAnchor: false, moveToPointOpenPosition: false);
    }

    public void OnVehicleActivatedEffect(bool playSound)
    {
        ToggleActiveScale(true);
        if (playSound)
            PlayActivatedSound();
        OnActivated?.Invoke(this);
        // Comes last, so that input ends up off whatever the listeners of OnActivated did.
        ToggleInput(false);
    }

    public void OnVehicleDeactivatedEffect()
    {
        ToggleActiveScale(false);
        UISounds?.StopSound(activatedSoundName);
        if (enableNormalGameFlowFunctionality)
            ToggleInput(true);
    }

    public void ToggleActiveScale(bool on)
    {
        HwUtils.KillTween(scaleTween);
        scaleTween = Transform
            .TweenScale(on ? new Vector3(activatedScale, 1) : Vector3.One, ScaleSeconds)
            .Eased(scaleEase);
    }

    /// <summary>Grows above the tutorial's mask, and then shakes until it is pressed.</summary>
    public void PlayTutorialUnlockSequence()
    {
        // A move that is still running would, on completing, put the button back under its slot
        // and out of the layer above the mask.
        KillTweens();
        ToggleInput(false);
        Transform.SetParent(HwUIManager.Instance!.ParentAfterMask);
        tutorialMoveSequence = Transform
            .TweenScale(tutorialScaleUp, ScaleSeconds)
            .Eased(Ease.OutBounce)
            .OnComplete(OnTutorialScaleComplete);
    }

    protected override void OnPressedAction()
    {
        // Outside that wait, a press has no effect of its own here and only goes on to the
        // inherited events.
        if (!waitingForPressInTutorial)
            return;
        ToggleInput(false);
        PlayActivatedSound();
        // Must come before OnVehicleActivatedEffect, because it kills the scale tween as well and
        // would cut short the enlargement started there.
        StopShaking();
        (waitingForPressInTutorial, IsShowing) = (false, true);
        ToggleInput(true);
        OnVehicleActivatedEffect(playSound: true);
        TutorialOnMovedToPanel?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KillTweens();
    }

    private void DoPanelPointMovement(
        HWUIVehicleSelectionPanelButtonPoint point,
        float speed,
        bool moveByAnchor,
        bool moveToPointOpenPosition
    )
    {
        HwUtils.KillTween(moveTween);
        // The open position is an offset from the active button point and fits only an anchored
        // move, so moveToPointOpenPosition has to come with moveByAnchor and a speed above zero.
        // The other target is the world position of the slot's centre.
        Vector3 target = moveToPointOpenPosition
            ? new(point.GetOpenedUIPosition(), 0)
            : point.Transform.TransformPoint(new(point.myUITransform.Rect.Center, 0));
        if (speed <= 0)
        {
            Transform.Position = target;
            Transform.SetParent(point.Transform);
            return;
        }

        moveTween = moveByAnchor
            ? myUITransform.TweenAnchoredPosition(target.XY, speed)
            : Transform.TweenPosition(target, speed);
        // The parent changes only on arrival, so an anchored move keeps its frame of reference to
        // the end.
        moveTween.OnComplete(() => Transform.SetParent(point.Transform));
    }

    private void PlayActivatedSound() => UISounds?.PlaySound(activatedSoundName);

    private void OnTutorialScaleComplete()
    {
        ShakeButton(ShakeSeconds, ValueTween.Forever);
        // OnPressedAction ignores presses until this is set, and input has been off since the
        // sequence began.
        waitingForPressInTutorial = true;
        ToggleInput(true);
    }

    private void ShakeButton(float duration, int loops)
    {
        HwUtils.KillTween(rotateTween);
        particlePlayer?.Play(Transform.Position, localEularAngle: Vector3.Zero, scale: Vector3.One);
        var shake = new Shake(new(0, 0, shakeZRotation), shakeVibrato, shakeRandomness);
        rotateTween = Transform.ShakeRotation(shake, duration).Looped(loops);
    }

    private void StopShaking()
    {
        // The shake can stop at any angle, and the tutorial left the scale at tutorialScaleUp, so
        // both are put back to normal afterwards.
        KillTweens();
        (Transform.LocalRotation, Transform.LocalScale) = (Quaternion.Identity, Vector3.One);
        particlePlayer?.Stop(deactivateObject: true);
    }

    private void KillTweens()
    {
        // Includes the inherited moveTween; this class's own tween fields are null until their
        // first use.
        foreach (Tween? tween in (ReadOnlySpan<Tween?>)[moveTween, scaleTween, rotateTween, tutorialMoveSequence])
            HwUtils.KillTween(tween);
    }
}
