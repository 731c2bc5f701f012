namespace Haulworks.Game;

/// <summary>The intro's voice. It asks the music service about the effects switch at every sound, not once.</summary>
public sealed class HwIntroUISoundHelper : HwSoundHelper
{
    public override bool CanPlaySFX() => HwGlobalSoundManager.Instance?.CanPlaySFX ?? canPlaySFX;
}
