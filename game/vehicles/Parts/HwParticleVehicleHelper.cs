/*
 * Plays a vehicle's effects by name and places those that the scene graph does not carry along.
 * HwVehicle initialises it, then starts and stops the tyre smoke as the vehicle is activated and
 * deactivated. Trails are detached objects whose pose is copied from a scene transform on each
 * update while they follow. The tutorial arrow is stretched and turned towards its target on each
 * update until the tutorial is completed.
 */
namespace Haulworks.Game;

/// <summary>A vehicle's tyre smoke, its trails of mud and water, and the tutorial's arrow from it to a target.</summary>
public class HwParticleVehicleHelper : HwParticlePlayer, IUpdate
{
    private const float ArrowDelay = 1;

    public MoveableParticle[] moveableParticles = [];
    public Vector3 arrowParticleLocalPosition = Vector3.Up;

    /// <summary>When null, what the arrow's record is put beneath.</summary>
    public Transform? arrowDirectionTransform;

    protected HwVehicle vehicle = null!;

    private Transform? targetTransform;
    private Routine? delayPlayDirectionalParticleEnumerator;

    public virtual void Initialise(HwVehicle vehicle)
    {
        Initialise();
        this.vehicle = vehicle;
        // A transform that was assigned beforehand wins; the arrow record's own is only the
        // fallback.
        arrowDirectionTransform ??= GetParticleSceneTransform(HwParticleEnum.vehicle_DirectionArrow);
        foreach (MoveableParticle record in moveableParticles)
        {
            // The record is registered under its name first, and its object is then fetched by
            // that same name. If there is none, the record gets null and its updates do nothing.
            AddParticle(record.Name, record);
            record.Initialise(GetParticleObject(record.Name)?.Transform);
        }
    }

    public virtual void PlayTireSmoke() => Play(HwParticleEnum.Vehicle_TireSmoke);

    public virtual void StopTireSmoke() => Stop(HwParticleEnum.Vehicle_TireSmoke);

    public void PlayMudTrail() => PlayTrail(HwParticleEnum.Vehicle_MudTrail);

    public void StopMudTrail() => StopTrail(HwParticleEnum.Vehicle_MudTrail);

    public void PlayWaterTrail() => PlayTrail(HwParticleEnum.Vehicle_WaterTrail);

    public void StopWaterTrail() => StopTrail(HwParticleEnum.Vehicle_WaterTrail);

    public void ToggleMoveableParticleFollowStatus(HwParticleEnum name, bool canFollowVehicle) =>
        Array.Find(moveableParticles, record => record.Name == name)?.ToggleFollowSceneTransform(canFollowVehicle);

    /// <summary>Shows the arrow after a second.</summary>
    public void PlayMoveArrow(Transform targetTrans)
    {
        // Dropping the pending call makes a repeated request restart the wait, so only the latest
        // one shows the arrow.
        HwUtils.CancelInvokeHelperEnumerator(delayPlayDirectionalParticleEnumerator);
        delayPlayDirectionalParticleEnumerator = InvokeHelper.Invoke(PlayDirectionalParticle, ArrowDelay);
        // The target is set at once, so updates during the delay already place the arrow before it
        // appears.
        targetTransform = targetTrans;
    }

    public void StopMoveArrow()
    {
        // Without this, a stop within the delay would be followed by the arrow appearing anyway.
        HwUtils.CancelInvokeHelperEnumerator(delayPlayDirectionalParticleEnumerator);
        Stop(HwParticleEnum.vehicle_DirectionArrow);
        targetTransform = null;
    }

    public virtual void Update()
    {
        if (!HwDataManager.Instance.IsTutorialCompleted)
            UpdateDirectionArrow();
        foreach (MoveableParticle record in moveableParticles)
            record.UpdateParticle();
    }

    protected override void OnDestroy() => HwUtils.CancelInvokeHelperEnumerator(delayPlayDirectionalParticleEnumerator);

    private void PlayTrail(HwParticleEnum name)
    {
        // Following starts before playing, so the trail begins at the vehicle and not where the
        // last one was left.
        ToggleMoveableParticleFollowStatus(name, canFollowVehicle: true);
        Play(name);
    }

    private void StopTrail(HwParticleEnum name)
    {
        // Following ends first, so what is left of the trail fades where it was laid while the
        // vehicle drives on.
        ToggleMoveableParticleFollowStatus(name, canFollowVehicle: false);
        Stop(name, ParticleStop.LetFinish);
    }

    private void PlayDirectionalParticle() => Play(HwParticleEnum.vehicle_DirectionArrow, scale: Vector3.One);

    private void UpdateDirectionArrow()
    {
        if (targetTransform is null || arrowDirectionTransform is not { } arrow)
            return;
        // The length is taken from the flattened offset, so a difference in height does not count.
        // For a target 21 units away the scale is (21 - 1) / 10 = 2, which makes the arrow 20
        // units long.
        Vector3 offset = (targetTransform.Position - vehicle.VehicleRigidbody.Position).Flat;
        arrow.LocalPosition = arrowParticleLocalPosition;

        // Unscaled, the arrow is ten units long. It ends one short of its target.
        arrow.LocalScale = new(0.6f, 1, (offset.Length() - 1) / 10);
        arrow.Rotation = Quaternion.LookRotation(offset);
    }

    /// <summary>An effect that is loose in the scene: it goes with the vehicle while told to, and otherwise stays behind.</summary>
    public sealed class MoveableParticle(
        HwParticleEnum name,
        Func<ParticleEmitter>? template,
        Transform? sceneTransform
    ) : ParticleTemplate(name, template, sceneTransform)
    {
        private Transform? particleTransform;
        private bool followSceneTransform;

        public void Initialise(Transform? particleTransform)
        {
            // Returning here leaves particleTransform null, and that keeps UpdateParticle from
            // ever reaching the missing scene transform that it dereferences.
            if (SceneTransform is null)
            {
                Log.Error($"{Name} particle must have a scene transform");
                return;
            }
            this.particleTransform = particleTransform;
            // Once detached, the effect no longer inherits the vehicle's movement; only the
            // copying in UpdateParticle moves it.
            particleTransform?.SetParent(null);
        }

        public void ToggleFollowSceneTransform(bool on)
        {
            followSceneTransform = on;
            // Switching on snaps the effect into place without waiting for the next update.
            // Switching off changes nothing here, so the effect keeps its last pose.
            UpdateParticle();
        }

        public void UpdateParticle()
        {
            if (followSceneTransform && particleTransform is not null)
                (particleTransform.Position, particleTransform.Rotation) = (
                    SceneTransform!.Position,
                    SceneTransform.Rotation
                );
        }
    }
}
