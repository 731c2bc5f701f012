namespace Haulworks.Game;

/// <summary>A piece of nature that makes the same sound at every bump.</summary>
public abstract class HwSoundOnHitPlayer(string soundName) : HwInteractionOnHitPlayer
{
    protected override void OnHitAction(int animationIndex) => Sounds.PlaySound(soundName, Transform.Position);
}
