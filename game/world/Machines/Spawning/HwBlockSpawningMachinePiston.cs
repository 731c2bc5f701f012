/*
 * Moves a piston up and down in a loop of timed calls while its pipe changes to the target colour.
 * MoveUp and MoveDown each schedule the other through AfterClip, until ResetPiston or destruction
 * cancels the pending call. The pipe reports back through its events: reaching the target colour
 * raises PistonAnimationComplete, and being back at the default colour starts the bubbles again.
 */
namespace Haulworks.Game;

/// <summary>Pumps one material's liquid into its pipe. At rest, the liquid bubbles.</summary>
public sealed class HwBlockSpawningMachinePiston : Component
{
    public const string UpAnimation = "Up";
    public const string DownAnimation = "Down";

    private const float Fade = 0.25f;

    public required ClipPlayer pistonAnimation;
    public required HwColorChangingMesh pipe;
    public required HwParticlePlayer bubblePlayer;

    private HwSoundHelper machineSoundHelper = null!;
    private Routine? moveEnumerator;
    private int liquidSoundID = -1;

    /// <summary>Its pipe is full.</summary>
    public event Action? PistonAnimationComplete;

    public void Initialise(HwSoundHelper soundHelper)
    {
        machineSoundHelper = soundHelper;
        bubblePlayer.Initialise();
        bubblePlayer.Play();
        pipe.Initialise();
        pipe.OnChangedToTargetColor += SendPistonAnimationCompleteEvent;
        pipe.OnChangedToDefaultColor += bubblePlayer.Play;
    }

    /// <summary>Pumps until it is reset.</summary>
    public void StartMoving()
    {
        // Only the latest pending call is kept, so without this a second start would leave an
        // earlier loop running that could no longer be cancelled.
        StopMoveEnumerator();
        MoveUp();
        pipe.ChangeToTargetColor();
        bubblePlayer.Stop(deactivateObject: true);
    }

    public void ResetPiston()
    {
        StopMoveEnumerator();
        pipe.ChangeToDefaultColor();
        machineSoundHelper.StopSound(liquidSoundID);
        // A down clip that is already playing may run out; restarting its fade would break the
        // movement.
        if (!pistonAnimation.IsPlaying(DownAnimation))
            pistonAnimation.CrossFade(DownAnimation, Fade);
    }

    public Color GetPipeColor() => pipe.TargetColor();

    protected override void OnDestroy()
    {
        StopMoveEnumerator();
        pipe.OnChangedToTargetColor -= SendPistonAnimationCompleteEvent;
        // Removes the handler added in Initialise, as two delegates with the same target and
        // method count as equal.
        pipe.OnChangedToDefaultColor -= bubblePlayer.Play;
    }

    private void MoveUp()
    {
        pistonAnimation.Play(UpAnimation);
        AfterClip(UpAnimation, MoveDown);
    }

    private void MoveDown()
    {
        // Each downstroke plays the sound and overwrites the id, so ResetPiston stops the one
        // started last.
        liquidSoundID = machineSoundHelper.PlaySound(
            HwSoundsNameInteractibles.Machine_Block_Liquid,
            Transform.Position
        );
        pistonAnimation.CrossFade(DownAnimation, Fade);
        AfterClip(DownAnimation, MoveUp);
    }

    private void AfterClip(string clip, Action next) =>
        moveEnumerator = InvokeHelper.Invoke(next, pistonAnimation.Find(clip)!.Length);

    private void StopMoveEnumerator() => InvokeHelper.CancelInvoke(moveEnumerator);

    private void SendPistonAnimationCompleteEvent() => PistonAnimationComplete?.Invoke();
}
