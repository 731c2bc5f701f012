/*
 * Ties smoke and rumble to visibility by one path: both view handlers ask for a change, and
 * ToggleSmoke carries it out a moment later. Bumps arrive separately, from the base class, which
 * calls OnHitAction just before it plays a clip. Initialise has to come first, since it prepares
 * the particle players and subscribes the handlers.
 */
using QFCommon;

namespace Haulworks.Game;

/// <summary>A volcano that smokes and rumbles while it is in view, and erupts when it is bumped.</summary>
public sealed class HwCrater : HwInteractionOnHitPlayer
{
    /// <summary>Without one, it smokes all the time.</summary>
    public HwVisibilityMessenger? visibilityMessenger;

    public required HwParticlePlayer[] smokeParticlePlayers;
    public HwParticleEnum particleOnHit = HwParticleEnum.None;

    private int soundId = SoundPlayer.NoEvent;
    private Routine? smokeToggle;

    public override void Initialise()
    {
        base.Initialise();
        foreach (HwParticlePlayer smoke in smokeParticlePlayers)
            smoke.Initialise();
        if (visibilityMessenger is null)
        {
            PlaySmoke();
            return;
        }
        // The smoke stays off until the messenger reports that the crater has come into view.
        StopSmoke();
        visibilityMessenger.StartCheckingVisibility();
        visibilityMessenger.OnEnteredView += PlaySmoke;
        visibilityMessenger.OnExitView += StopSmoke;
    }

    public void PlaySmoke() => ToggleSmokeSoon(true);

    public void StopSmoke() => ToggleSmokeSoon(false);

    protected override void OnHitAction(int animationIndex)
    {
        Sounds.PlaySound(HwSoundsNameEnvironment.Crater_Hit, Transform.Position);
        // With no effect chosen, a bump gives the hit sound alone, without the eruption.
        if (particleOnHit == HwParticleEnum.None)
            return;
        foreach (HwParticlePlayer smoke in smokeParticlePlayers)
            smoke.Play(particleOnHit);
        Sounds.PlaySound(HwSoundsNameEnvironment.Crater_Eruption, Transform.Position);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A change that is still waiting would otherwise run after the crater is gone.
        CancelSmokeEnumerator();
        visibilityMessenger?.OnEnteredView -= PlaySmoke;
        visibilityMessenger?.OnExitView -= StopSmoke;
    }

    /// <summary>
    /// Waits for the length of one frame and drops any change still pending, so when an entry and
    /// an exit follow at once, the later one wins.
    /// </summary>
    private void ToggleSmokeSoon(bool on)
    {
        CancelSmokeEnumerator();
        smokeToggle = InvokeHelper.Invoke(ToggleSmoke, on, Time.Delta);
    }

    private void CancelSmokeEnumerator() => InvokeHelper.CancelInvoke(smokeToggle);

    private void ToggleSmoke(bool on)
    {
        foreach (HwParticlePlayer smoke in smokeParticlePlayers)
        {
            if (on)
                smoke.Play();
            else
                smoke.Stop(deactivateObject: true);
        }
        // Sounds reads its player from this instance, so without one the smoke changes but the
        // rumble is left alone.
        if (HwEnvironmentManager.Instance is null)
            return;

        // A rumble that is already running is not started again, and its id is all that can stop it.
        if (!on)
            Sounds.StopSound(soundId);
        else if (!Sounds.IsPlaying(soundId))
            soundId = Sounds.PlaySound(HwSoundsNameEnvironment.Crater, Transform.Position);
    }
}
