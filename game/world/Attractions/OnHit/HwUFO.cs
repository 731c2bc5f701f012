/*
 * Runs a cycle on top of the base class's clip order: landing, bumps, take-off, a wait, and
 * landing again. Initialise starts the first landing, and OnHitAction accompanies the clips that
 * bumps set off. On the last clip it turns the collider off and schedules
 * ForceToPlayFirstReaction, which plays clip 0 without a bump. With four clips, bumps play 1, 2
 * and 3, the index wraps to 0, and the next landing moves it on to 1.
 */
namespace Haulworks.Game;

/// <summary>
/// A flying saucer that gives way a little at each bump. Its first clip is its landing, and its last takes it off
/// until it lands again; it cannot be bumped in between.
/// </summary>
public sealed class HwUFO : HwInteractionOnHitPlayer
{
    private const float MoveForwardDuration = 1.7f;

    /// <summary>From the last bump to the start of the next landing.</summary>
    public float playFirstClipDelayTime = 6;

    public required Transform UFOTransform;
    public required Transform soundsTransform;
    public float moveForwardDistance = 2;

    /// <summary>From the start of the engine to the sound of leaving.</summary>
    public float flyawayDelayTime = 5.5f;

    private Routine? firstClipDelayEnumerator;
    private Routine? activeHitTriggerEnumerator;
    private Routine? flyawayDelayEnumerator;
    private Vector3 defaultLocalPosition;
    private Tween? moveforwardTween;

    public override void Initialise()
    {
        base.Initialise();
        // Has to be read before the first bump shifts the saucer, since each landing returns it
        // here.
        defaultLocalPosition = UFOTransform.LocalPosition;
        ForceToPlayFirstReaction();
    }

    protected override void OnHitAction(int animationIndex)
    {
        if (IsLastClip(animationIndex))
        {
            particlePlayer?.Play(HwParticleEnum.UFO_FlyAway);
            Play(HwSoundsNameEnvironment.UFO_StartEngine);
            // Both delays count from this bump: by default the sound of leaving comes at 5.5
            // seconds and the next landing at 6.
            flyawayDelayEnumerator = InvokeHelper.Invoke(OnEngineStarted, flyawayDelayTime);
            ToggleCollider(false);
            firstClipDelayEnumerator = InvokeHelper.Invoke(ForceToPlayFirstReaction, playFirstClipDelayTime);
        }
        else
            Play(HwSoundsNameEnvironment.UFO_Hit);
        MoveForwardAnimation();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HwUtils.KillTween(moveforwardTween);
        CancelLanding();
        InvokeHelper.CancelInvoke(flyawayDelayEnumerator);
    }

    /// <summary>
    /// Needs an animation component with at least one clip, although the base class can do without.
    /// It undoes the forward moves of the last round but does not stop a move still running, so
    /// playFirstClipDelayTime should outlast MoveForwardDuration.
    /// </summary>
    private void ForceToPlayFirstReaction()
    {
        CancelLanding();
        UFOTransform.LocalPosition = defaultLocalPosition;
        ClipState landing = animationComponent!.States[0];
        animationComponent.Stop();
        animationComponent.Play(landing.Name);
        particlePlayer?.Play(HwParticleEnum.UFO_FallDown);
        particlePlayer?.Play(HwParticleEnum.UFO_Bean);
        Play(HwSoundsNameEnvironment.UFO_Land);
        activeHitTriggerEnumerator = InvokeHelper.Invoke(OnFirstAnimationCompleted, landing.Length);
        // Clip 0 has just been played here, so the next bump must begin with the one after it.
        UpdateClipIndex();
    }

    private void CancelLanding()
    {
        InvokeHelper.CancelInvoke(firstClipDelayEnumerator);
        InvokeHelper.CancelInvoke(activeHitTriggerEnumerator);
    }

    private void OnFirstAnimationCompleted() => ToggleCollider(true);

    private void OnEngineStarted() => Play(HwSoundsNameEnvironment.UFO_FlyAway);

    /// <summary>
    /// Adds to wherever the saucer is now, so bumps add up: three full moves of 2 take it 6
    /// forward.
    /// </summary>
    private void MoveForwardAnimation()
    {
        HwUtils.KillTween(moveforwardTween);
        moveforwardTween = UFOTransform
            .TweenLocalZ(UFOTransform.LocalPosition.Z + moveForwardDistance, MoveForwardDuration)
            .Eased(Ease.OutBack);
    }

    private void Play(string soundName) => Sounds.PlaySound(soundName, soundsTransform.Position);
}
