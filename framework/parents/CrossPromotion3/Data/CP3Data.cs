namespace QF.CrossPromotion3.Core.Data;

/// <summary>The back end's "crosspromotion3Data": how the panel looks and which apps it may promote.</summary>
public sealed class CP3Data
{
    public CP3PanelConfigData panelConfigData = new();
    public CP3IconData[] iconDatas = [];
}
