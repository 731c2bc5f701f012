/*
 * Gives birds an optional flying animation and particle player; where one is null, the calls to it
 * do nothing.
 */
namespace Haulworks.Game;

public abstract class HwBird : HwMapInitialisable
{
    public ClipPlayer? birdAnimation;
    public HwParticlePlayer? particlePlayer;

    public override void Initialise() => particlePlayer?.Initialise();

    public void ToggleFlyingAnimation(bool on)
    {
        if (on)
            birdAnimation?.Play();
        else
            birdAnimation?.Stop();
    }
}
