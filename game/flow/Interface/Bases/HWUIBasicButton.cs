/*
 * Swaps the sprite of the first image found on press and puts the scene's own back afterwards;
 * Initialise must run first, as it finds both.
 */
namespace Haulworks.Game;

/// <summary>A button whose first image shows another sprite while it is pressed.</summary>
public class HWUIBasicButton : HwUIPressableObject
{
    public Sprite? pressedSprite;

    private Image? mainImage;
    private Sprite? defaultSprite;

    public override void Initialise()
    {
        mainImage = Object.GetInChildren<Image>();
        defaultSprite = mainImage?.Sprite;
        base.Initialise();
    }

    protected override void PlayPressedEffect() => Show(pressedSprite);

    protected override void StopPressedEffect() => Show(defaultSprite);

    private void Show(Sprite? sprite)
    {
        // A null sprite leaves the image as it is.
        if (sprite is not null)
            mainImage?.Sprite = sprite;
    }
}
