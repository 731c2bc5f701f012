/*
 * Swaps its image between the delete mode sprite and the one it carried at Initialise; the mode
 * itself is kept by HwMapSelectionController, which calls the swap.
 */
namespace Haulworks.Game;

/// <summary>Switches the map selection's delete mode, and shows which mode is on.</summary>
public sealed class HwMapSelectionDeleteButton : HwUIIntroBasicButton
{
    public required Sprite deleteModeSprite;

    private Image? mainImage;
    private Sprite? defaultSprite;

    public override void Initialise()
    {
        base.Initialise();
        mainImage = Object.GetInChildren<Image>();
        defaultSprite = mainImage?.Sprite;
    }

    /// <summary>
    /// Without an image, or before Initialise has looked for one, this does nothing.
    /// </summary>
    public void ToggleDeleteModeSprite(bool on) => mainImage?.Sprite = on ? deleteModeSprite : defaultSprite;

    protected override void PlayPressedEffect() { }

    protected override void StopPressedEffect() { }
}
