namespace Haulworks.Game;

/// <summary>The hints that invite the child to build: an arrow and a glow for a loaded vehicle, and a ghost of a house.</summary>
public sealed class HwGridParticleHelper : HwParticlePlayer
{
    public float delayShowGhostTime = 20;

    private bool isActived;
    private bool hasShownGhost;
    private Routine? delayShowGhostEnumerator;

    /// <summary>Until it is switched on, it shows and hides nothing.</summary>
    public void ToggleGridParticleHelper(bool on) => isActived = on;

    public void ShowConstructionHint()
    {
        if (!isActived)
            return;

        Play(HwParticleEnum.BuildingArea_Arrow);
        Play(HwParticleEnum.BuildingArea_Glow, scale: Vector3.One);
    }

    public void HideConstructionHint()
    {
        if (!isActived)
            return;

        Stop(HwParticleEnum.BuildingArea_Arrow);
        Stop(HwParticleEnum.BuildingArea_Glow);
    }

    /// <summary>While too few blocks stand: at once the first time, and after a while ever after.</summary>
    public void ShowGhostBuildingtHint()
    {
        if (!isActived || HwGridManager.HasEnoughBlockOnGrid() || IsPlayingGhostbuildingParticle())
            return;

        InvokeHelper.CancelInvoke(delayShowGhostEnumerator);
        if (hasShownGhost)
            delayShowGhostEnumerator = InvokeHelper.Invoke(PlayGhostBuildingParticle, delayShowGhostTime);
        else
            PlayGhostBuildingParticle();
        hasShownGhost = true;
    }

    public void HideGhostHint()
    {
        if (!isActived || !HwGridManager.HasEnoughBlockOnGrid())
            return;

        InvokeHelper.CancelInvoke(delayShowGhostEnumerator);
        Stop(HwParticleEnum.BuildingArea_GhostBuilding);
    }

    public bool IsPlayingGhostbuildingParticle() =>
        GetParticleObject(HwParticleEnum.BuildingArea_GhostBuilding) is { IsPlaying: true };

    public void PlayGhostBuildingParticle() => Play(HwParticleEnum.BuildingArea_GhostBuilding);

    protected override void OnDestroy() => InvokeHelper.CancelInvoke(delayShowGhostEnumerator);
}
