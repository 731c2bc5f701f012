/*
 * Switches the truck between narrow driving and widened suction. ToggleVacuum plays a transition
 * clip and schedules its end for when the clip is over; that end picks the driving clip and frees
 * the truck, unless the container is dumping. The start of dumping closes the truck, and its
 * completion frees it. Initialise must run first, since it links the container, the vacuum and the
 * panel to these steps.
 */
using static Haulworks.Game.HwAnimationVehicleName;

namespace Haulworks.Game;

/// <summary>Sucks up chunks and makes new walls of them. It is busy while it widens, closes or tips.</summary>
public sealed class HwCleaningTruck : HwVehicle
{
    private static readonly string[] WorkingSounds =
    [
        HwSoundsNameVehicle.CleaningTruck_Brush,
        HwSoundsNameVehicle.CleaningTruck_Water,
        HwSoundsNameVehicle.CleaningTruck_Suck,
    ];

    public required HwCleaningTruckContainer container;
    public required HwCleaningTruckVacuum vacuum;

    /// <summary>The colliders that widen with it.</summary>
    public HwScalableCollider[] scalableColliders = [];

    private readonly HwCleaningTruckUIHelper panel;
    /// <summary>
    /// The scheduled end of the running transition, kept so that a new toggle or the truck's
    /// destruction can cancel it.
    /// </summary>
    private Routine? endOfTransition;
    private bool isTransitioningAnimation;
    /// <summary>
    /// Changes when a transition ends, not when it starts, so it is still true while a widened
    /// truck closes.
    /// </summary>
    private bool isWidened;
    private string currentAnimationName = "";

    public HwCleaningTruck()
        : base(HwVehicleType.CleaningTruck) => vehicleUIHelper = panel = new(this);

    public HwParticleCleaningTruckHelper CleanTruckParticleHelper =>
        (HwParticleCleaningTruckHelper)VehicleParticleHelper;

    public override void Initialise(HwVehicleNavigationAgent navigationAgent)
    {
        base.Initialise(navigationAgent);
        foreach (HwScalableCollider collider in scalableColliders)
            collider.Initialise();
        container.Initialise(this);
        container.OnDumpingStarted += OnDumpingStarted;
        container.OnDumpingComplete += SetVehicleNotBusy;
        vacuum.Initialise(container);
        panel.OnUIPanelShown += LockButtonWhileBusy;
    }

    /// <summary>Widens the truck and starts the suction, or ends that and closes it.</summary>
    public void ToggleVacuum(bool on)
    {
        // Without this, closing in the middle of a widening would leave the widening's end
        // pending, and that would start the sprays and sounds on a closing truck.
        HwUtils.CancelInvokeHelperEnumerator(endOfTransition);
        vacuum.ToggleVacuuming(on);
        SetVehicleBusy();
        if (on)
            WidenTruck();
        else
            CloseTruck();
        ChangeColliderScale(on);
    }

    public override void SetVehicleBusy()
    {
        ToggleVacuumButtonInput(false);
        base.SetVehicleBusy();
    }

    public override void SetVehicleNotBusy()
    {
        // The button may still stay off, because ToggleVacuumButtonInput refuses while the active
        // truck is dumping.
        base.SetVehicleNotBusy();
        ToggleVacuumButtonInput(true);
    }

    public override void OnEnvironmentInteractibleTriggered() => container.ToggleBlocksInContainerCollision(false);

    public override void OnFinishedWithEnvironmentInteractible() => container.ToggleBlocksInContainerCollision(true);

    protected override void OnVehicleActivatedAction()
    {
        base.OnVehicleActivatedAction();
        LockButtonWhileBusy();
        PlayNormalDrivingAnimation();
    }

    protected override void OnVehicleDeactivatedAction()
    {
        base.OnVehicleDeactivatedAction();
        // A truck still widening is closed too. One that rests narrow skips this, so no closing
        // clip plays.
        if (isWidened || isTransitioningAnimation)
        {
            ToggleVacuum(false);
            panel.ResetVacuumButton();
        }
        // After a closing has begun, the current clip is the transition, which this stop leaves
        // running to its end.
        VehicleAnimationPlayer.Stop(CleaningTruck_Driving_Normal);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        container.OnDumpingStarted -= OnDumpingStarted;
        container.OnDumpingComplete -= SetVehicleNotBusy;
        HwUtils.CancelInvokeHelperEnumerator(endOfTransition);
    }

    private void WidenTruck()
    {
        CleanTruckParticleHelper.StopDiscSprays();
        StartTransition(CleaningTruck_Widen, PlayWidenedDrivingAnimation);
    }

    private void CloseTruck()
    {
        foreach (string sound in WorkingSounds)
            VehicleSoundHelper.StopSound(sound);
        CleanTruckParticleHelper.StopSprays();
        CleanTruckParticleHelper.StopVacuumParticle();
        CleanTruckParticleHelper.StopDiscSprays();
        StartTransition(CleaningTruck_GoBack, PlayNormalDrivingAnimation);
    }

    private void PlayWidenedDrivingAnimation()
    {
        EndTransition(widened: true);
        SwitchClip(CleaningTruck_Driving_Widen);
        CleanTruckParticleHelper.PlaySprays();
        CleanTruckParticleHelper.PlayDiscSprays();
        CleanTruckParticleHelper.PlayVacuumParticle();
        foreach (string sound in WorkingSounds)
            VehicleSoundHelper.PlaySound(sound);
    }

    /// <summary>
    /// Runs on activation as well as after a closing, so it resets the transition state in both
    /// cases. An inactive truck gets the reset but no driving clip.
    /// </summary>
    private void PlayNormalDrivingAnimation()
    {
        EndTransition(widened: false);
        if (IsActiveVehicle)
            SwitchClip(CleaningTruck_Driving_Normal);
    }

    private void StartTransition(string clip, Action end)
    {
        isTransitioningAnimation = true;
        SwitchClip(clip);
        // The clip's own length is the delay: one of 2 seconds calls the end after 2 seconds.
        VehicleAnimationPlayer.TryGetClipLength(clip, out float length);
        endOfTransition = InvokeHelper.Invoke(end, length);
    }

    private void EndTransition(bool widened)
    {
        // Dumping keeps the truck busy beyond the transition. If closing takes 1 second and
        // dumping 3, the end at 1 second changes only the two flags, and OnDumpingComplete frees
        // the truck at 3.
        if (!container.IsDumping())
            SetVehicleNotBusy();
        (isTransitioningAnimation, isWidened) = (false, widened);
    }

    private void SwitchClip(string name)
    {
        VehicleAnimationPlayer.Stop(currentAnimationName);
        VehicleAnimationPlayer.PlayBlend(currentAnimationName = name);
    }

    private void ChangeColliderScale(bool useScaledSize)
    {
        // A duration of zero, so the colliders do not wait for the clip.
        foreach (HwScalableCollider collider in scalableColliders)
        {
            if (useScaledSize)
                collider.ScaleCollider(duration: 0);
            else
                collider.ResetCollider(duration: 0);
        }
    }

    /// <summary>
    /// Turning off goes through in every case; turning on is refused while the truck is both active
    /// and dumping. An inactive truck can therefore get its button on during dumping, and
    /// LockButtonWhileBusy turns it off again on activation.
    /// </summary>
    private void ToggleVacuumButtonInput(bool on) =>
        panel.ToggleVacuumButtonInput(on && !(IsActiveVehicle && container.IsDumping()));

    private void LockButtonWhileBusy()
    {
        if (IsBusy || container.IsDumping())
            ToggleVacuumButtonInput(false);
    }

    private void OnDumpingStarted()
    {
        // This also marks the truck busy, which EndTransition leaves in place while dumping goes
        // on. The closing did not come from a press, so the button is reset separately.
        ToggleVacuum(false);
        panel.ResetVacuumButton();
    }
}
