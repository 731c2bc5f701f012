namespace Haulworks.Game;

/// <summary>Pulses a material value between 0 and 1 while its owner is highlighted, and lets it sink to 0 afterwards.</summary>
public sealed class HwBlendHelper(Material material, string propertyName)
{
    /// <summary>The change of the value in a second.</summary>
    public float factor = 1.5f;

    private float blendValue;
    private bool bYoYoUp;
    private bool bEnableHighlight;

    /// <summary>To be called once a frame.</summary>
    public void UpdateHighlight(bool bChosen)
    {
        bEnableHighlight |= bChosen;
        if (bChosen)
            YoYoHighlight();
        else if (bEnableHighlight)
            RevertToDefault();
    }

    private void YoYoHighlight()
    {
        Move(bYoYoUp ? 1 : -1);
        bYoYoUp = bYoYoUp ? blendValue < 1 : blendValue <= 0;
    }

    private void RevertToDefault()
    {
        Move(-1);
        bEnableHighlight = blendValue > 0;
    }

    private void Move(int direction)
    {
        blendValue = Maths.Clamp01(blendValue + direction * factor * Time.Delta);
        material.SetFloat(propertyName, blendValue);
    }
}
