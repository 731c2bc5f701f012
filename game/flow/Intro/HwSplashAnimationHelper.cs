namespace Haulworks.Game;

/// <summary>Sits on the splash's model, where the splash clip calls it as the game's logo comes into view.</summary>
public sealed class HwSplashAnimationHelper : Component
{
    public void OnShownGameLogo() => HwIntro.Instance?.SoundHelper.PlaySound(HwSoundsNameUI.UI_Logo);
}
