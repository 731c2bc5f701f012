namespace Haulworks.Game;

/// <summary>A button of the intro, which sounds through the intro's voice.</summary>
public class HwUIIntroBasicButton : HWUIBasicButton
{
    protected override void OnEnable() => Log.Info($"{Object.Name} enabled");

    protected override void PlayPressedSound() => HwIntro.Instance?.SoundHelper.PlaySound(pressedSoundName);
}
