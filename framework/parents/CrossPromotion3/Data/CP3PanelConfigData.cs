namespace QF.CrossPromotion3.Core.Data;

public sealed class CP3PanelConfigData
{
    /// <summary>0 or less shows none.</summary>
    public int numberOfIconsToShow;
    public bool randomizeIcons;
}
