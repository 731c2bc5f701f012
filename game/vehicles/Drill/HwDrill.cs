/*
 * Runs the drill from two flags that SpinDrill and StopSpinning set and Update reads each frame.
 * While allowedChangeSpeed is on, the clip's speed climbs or falls by the frame time until it
 * passes a limit; while isSpeedUp is on, the sound is kept alive. Heads, dust and sound are
 * switched by the two calls directly, so only the clip's speed is ramped.
 */
using QFCommon;

namespace Haulworks.Game;

/// <summary>Bores through buildings. Its heads bite as soon as it is switched on, and take a second to reach speed.</summary>
public sealed class HwDrill : HwArmVehicle<HwDrillArmHelper>, IUpdate
{
    private const string Clip = HwAnimationVehicleName.Drill_Drilling;
    private const float SoundFadeSeconds = 0.2f;

    public required HwDrillObject[] drillObject;

    /// <summary>Seconds from the start of drilling to the dust.</summary>
    public float drillingParticleDelay = 1;

    /// <summary>The clip's top playback speed.</summary>
    public float spinMaxSpeed = 1;

    private readonly HwDrillUIHelper panel;
    /// <summary>
    /// True only while the speed still has to change; ModifySpinSpeed clears it at either limit.
    /// </summary>
    private bool allowedChangeSpeed;
    /// <summary>
    /// Stays true at full speed too, so it also tells Update that drilling is on.
    /// </summary>
    private bool isSpeedUp;
    private float spinSpeed;
    private int drillingSoundId = SoundPlayer.NoEvent;
    /// <summary>
    /// The pending start of the dust, kept so that a stop can cancel it.
    /// </summary>
    private Routine? drillingParticleEnumerator;

    public HwDrill()
        : base(HwVehicleType.Drill) => vehicleUIHelper = panel = new(this);

    public override void Initialise(HwVehicleNavigationAgent navigationAgent)
    {
        foreach (HwDrillObject head in drillObject)
            head.Initialise();
        base.Initialise(navigationAgent);
    }

    /// <inheritdoc cref="HwVehicleArmHelper.RotateArm"/>
    public void RotateWreckingballArm(float percentage) => ArmHelper.RotateArm(percentage);

    public void SpinDrill()
    {
        KeepSounding();
        ToggleDrillColliderTriggers(true);
        VehicleAnimationPlayer.PlayBlend(Clip);
        drillingParticleEnumerator = InvokeHelper.Invoke(PlayDrillingParticle, drillingParticleDelay);
        (allowedChangeSpeed, isSpeedUp) = (true, true);
    }

    public void StopSpinning()
    {
        // Without this, a stop within the delay would be followed by dust from a drill that is
        // already off.
        HwUtils.CancelInvokeHelperEnumerator(drillingParticleEnumerator);
        VehicleParticleHelper.Stop(HwParticleEnum.Vehicle_Drill_Drilling);
        VehicleSoundHelper.StopSound(drillingSoundId, SoundFadeSeconds);
        ToggleDrillColliderTriggers(false);
        (allowedChangeSpeed, isSpeedUp) = (true, false);
    }

    public void Update()
    {
        if (allowedChangeSpeed)
            ModifySpinSpeed();
        // Asked each frame because the call in SpinDrill may have started nothing.
        if (isSpeedUp)
            KeepSounding();
    }

    protected override void OnVehicleDeactivatedAction()
    {
        base.OnVehicleDeactivatedAction();
        panel.ResetDrillButton();
        // Called directly, so the stop does not depend on whether resetting the button reports a
        // change.
        StopSpinning();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HwUtils.CancelInvokeHelperEnumerator(drillingParticleEnumerator);
    }

    private void ToggleDrillColliderTriggers(bool on)
    {
        foreach (HwDrillObject head in drillObject)
            head.ToggleCanDestruct(on);
    }

    /// <summary>No sound starts while its last run still fades out, so after a hasty restart it takes more than one try.</summary>
    private void KeepSounding()
    {
        if (!VehicleSoundHelper.IsPlaying(drillingSoundId))
            drillingSoundId = VehicleSoundHelper.PlaySound(HwSoundsNameVehicle.Drill_Drilling);
    }

    private void PlayDrillingParticle() => VehicleParticleHelper.Play(HwParticleEnum.Vehicle_Drill_Drilling);

    private void ModifySpinSpeed()
    {
        float wanted = spinSpeed + (isSpeedUp ? Time.Delta : -Time.Delta);
        spinSpeed = Math.Clamp(wanted, 0, spinMaxSpeed);
        // Clamp returns a value within the limits unchanged, so a difference means a limit was
        // passed and the ramp is over. With a top speed of 1 and a frame of 0.02 s, 0.99 wants
        // 1.01, gets 1, and changing ends.
        allowedChangeSpeed = spinSpeed == wanted;
        VehicleAnimationPlayer.ChangeAnimationSpeed(Clip, spinSpeed);
        // Only a spin-down passes below zero: 0.01 less 0.02 wants -0.01, so the speed becomes 0
        // and the clip stops.
        if (wanted < 0)
            VehicleAnimationPlayer.Stop(Clip);
    }
}
