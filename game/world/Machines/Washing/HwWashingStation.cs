/*
 * Plays an idle clip for a nearby active vehicle, and lends its clip player and particle player to
 * the points, which do the washing. A point raises StartedPlayingAnimation just before its own
 * clip starts, and the station then ends the idle clip. playingIdle records that the station, not
 * a point, set the player going.
 */
namespace Haulworks.Game;

/// <summary>A drive-through. It beckons while the active vehicle is near, until one of its points sets to work.</summary>
public sealed class HwWashingStation : HwMachine
{
    /// <summary>
    /// Has to name the clip that the plain Play call starts, or the vehicle's departure would not
    /// stop it.
    /// </summary>
    public string idleAnimationName = "Idle";
    public required HwWashingStationPoint[] washingStationPoints;

    /// <summary>Shared with the points.</summary>
    public required HwParticlePlayer particlePlayer;

    private ClipPlayer machineAnimation = null!;
    private bool playingIdle;

    public override void Initialise()
    {
        base.Initialise();
        machineAnimation = Object.RequireInChildren<ClipPlayer>();
        particlePlayer.Initialise();
        foreach (HwWashingStationPoint point in washingStationPoints)
        {
            point.Initialise(machineAnimation, particlePlayer);
            point.StartedPlayingAnimation += OnPointStartedPlayingAnimation;
        }
    }

    public void StopIdleAnimation()
    {
        // Stops the whole player, the points' clips included, so the callers here first check that
        // the idle clip is on.
        machineAnimation.Stop();
        playingIdle = false;
    }

    public void StopParticle() => particlePlayer.Stop(HwParticleEnum.WashingStation_WaterAndSoap);

    protected override void OnActiveVehicleNearby()
    {
        // The points' clips run on the same player, and the idle clip must not cut in on them.
        if (machineAnimation.IsPlayingAny)
            return;
        playingIdle = true;
        machineAnimation.Play();
    }

    protected override void OnActiveVehicleExitTrigger()
    {
        if (machineAnimation.IsPlaying(idleAnimationName))
            StopIdleAnimation();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (HwWashingStationPoint point in washingStationPoints)
            point.StartedPlayingAnimation -= OnPointStartedPlayingAnimation;
    }

    private void OnPointStartedPlayingAnimation()
    {
        // Without this test, a second point setting to work would stop the clip of the first.
        if (playingIdle)
            StopIdleAnimation();
    }
}
