/*
 * Swings the ball and arms its trigger only for the length of the swing. ReleaseWreckingBall
 * enables the trigger, grows it to ballSize, plays the hit clip and sets a timer for the clip's
 * length; FinishedReleaingBall then shrinks and disables it. The panel's swing button starts all
 * this, and ballSize decides how far the blow reaches.
 */
namespace Haulworks.Game;

/// <summary>Knocks buildings down with a swing of its ball, which is harmless at any other time.</summary>
public sealed class HwWreckingBall : HwArmVehicle<HwWreckingBallArmHelper>
{
    private const float GrowSeconds = 0.5f;

    public required HwBallObject ballObject;
    public required BoxCollider ballColliderTrigger;

    /// <summary>The scale to which the trigger grows in a swing.</summary>
    public float ballTriggerSizeMax = 4;

    /// <summary>Large enough that the first swing brings the whole house down.</summary>
    public float ballTriggerSizeMax_Tutorial = 50;

    private readonly HwWreckingBallUIHelper panel;
    private Tween? ballColliderTweener;
    private Routine? endOfSwing;
    private float ballSize;

    public HwWreckingBall()
        : base(HwVehicleType.WreckingBall) => vehicleUIHelper = panel = new(this);

    public override void Initialise(HwVehicleNavigationAgent navigationAgent)
    {
        // Puts the trigger at rest and sets a size before anything can start a swing.
        FinishedReleaingBall();
        SetTriggerToNormalSize();
        base.Initialise(navigationAgent);
        ballObject.Initialise();
    }

    /// <inheritdoc cref="HwVehicleArmHelper.RotateArm"/>
    public void RotateWreckingballArm(float percentage) => ArmHelper.RotateArm(percentage);

    /// <summary>Swings the ball, unless it is swinging already.</summary>
    public void ReleaseWreckingBall()
    {
        const string Hit = HwAnimationVehicleName.WreckingBall_Hit;
        // Without the clip there is no length to time the swing by, so nothing happens.
        if (!VehicleAnimationPlayer.TryGetClipLength(Hit, out float length) || VehicleAnimationPlayer.IsPlaying(Hit))
            return;
        ballColliderTrigger.Enabled = true;
        // Growth takes half a second: in a 1.5 second clip, the trigger has its full size for the
        // last second.
        ScaleBallCollider(Vector3.One * ballSize, GrowSeconds);
        HwUtils.CancelInvokeHelperEnumerator(endOfSwing);
        endOfSwing = InvokeHelper.Invoke(FinishedReleaingBall, length);
        VehicleAnimationPlayer.Play(Hit);
    }

    public void ToggleWreckingBallSwingButton(bool on) => panel.ToggleSwingButton(on);

    /// <summary>
    /// Read when a swing starts, so a change during a swing counts from the next one.
    /// </summary>
    public void SetTriggerToTutorialSize() => ballSize = ballTriggerSizeMax_Tutorial;

    public void SetTriggerToNormalSize() => ballSize = ballTriggerSizeMax;

    protected override void OnDestroy()
    {
        HwUtils.KillTween(ballColliderTweener);
        HwUtils.CancelInvokeHelperEnumerator(endOfSwing);
        base.OnDestroy();
    }

    private void ScaleBallCollider(Vector3 endValue, float duration)
    {
        // An earlier tween is ended first, so that two never drive the same scale.
        HwUtils.KillTween(ballColliderTweener, complete: true);
        ballColliderTweener = ballColliderTrigger.Transform.TweenScale(endValue, duration);
    }

    private void FinishedReleaingBall()
    {
        // Zero, so that the next swing grows from nothing.
        ballColliderTrigger.Transform.LocalScale = Vector3.Zero;
        ballColliderTrigger.Enabled = false;
    }
}
