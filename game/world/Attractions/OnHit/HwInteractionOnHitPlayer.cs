namespace Haulworks.Game;

/// <summary>
/// Answers each bump with the next of its clips, and then takes no notice until that clip and a pause are over. Any
/// vehicle or wrecking tool bumps it.
/// </summary>
public class HwInteractionOnHitPlayer : HwMapInitialisable, ITriggerEnter
{
    /// <summary>Holds the reactions, in order. None may loop; without any, a bump makes no sound.</summary>
    public ClipPlayer? animationComponent;

    public HwParticlePlayer? particlePlayer;

    /// <summary>The pause after a reaction.</summary>
    public float resetInteractionDelay;

    protected List<string> clipNameList = [];

    private bool canInteract = true;
    private Routine? resetInteraction;
    private Collider? hitCollider;
    private int playClipIndex;

    public int ClipCount => clipNameList.Count;

    protected static HwSoundHelper Sounds => HwEnvironmentManager.Instance!.SoundPlayer;

    /// <summary>May run more than once.</summary>
    public override void Initialise()
    {
        hitCollider = Object.Get<Collider>();
        if (animationComponent is not null)
            clipNameList = [.. animationComponent.States.Select(state => state.Name)];
        particlePlayer?.Initialise();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (canInteract && CheckIfTargetObjectEntered(other))
            OnHit();
    }

    public void ToggleCollider(bool on) => hitCollider?.Enabled = on;

    protected virtual bool CheckIfTargetObjectEntered(Collider other) =>
        other.Object.Layer == HWLayer.VehicleTriggerCol;

    /// <summary>The clip of that index is about to play.</summary>
    protected virtual void OnHitAction(int animationIndex) { }

    protected bool IsLastClip(int animationIndex) => animationIndex + 1 == ClipCount;

    protected void UpdateClipIndex() => playClipIndex = (playClipIndex + 1) % ClipCount;

    protected override void OnDestroy() => InvokeHelper.CancelInvoke(resetInteraction);

    private void OnHit()
    {
        float waitingTime = resetInteractionDelay;
        if (animationComponent is { IsPlayingAny: false })
        {
            OnHitAction(playClipIndex);
            animationComponent.Play(clipNameList[playClipIndex]);
            waitingTime += animationComponent.States[playClipIndex].Length;
            UpdateClipIndex();
        }
        particlePlayer?.Play();
        canInteract = false;
        resetInteraction = InvokeHelper.Invoke(ResetInteraction, waitingTime);
    }

    private void ResetInteraction() => canInteract = true;
}
