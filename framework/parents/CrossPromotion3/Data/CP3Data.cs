namespace QF.CrossPromotion3.Core.Data;

/// <summary>The back end's "crosspromotion3Data": how the panel looks and which apps it may promote.</summary>
public sealed class CP3Data
{
    public CP3PanelConfigData panelConfigData = new();
    public CP3IconData[] iconDatas = [];
}

public sealed class CP3PanelConfigData
{
    /// <summary>0 or less shows none.</summary>
    public int numberOfIconsToShow;
    public bool randomizeIcons;
}

/// <summary>One promoted app. Compared by reference: two entries may share a bundle id.</summary>
public sealed class CP3IconData
{
    public string appBundleId = "";
    public string featureType = "";
    public string featureLabelText = "";
    public bool isPremiumApp;
    public string iconDownloadUrl = "";
    public string appStoreUrl = "";
}

/// <summary>The values of <see cref="CP3IconData.featureType"/>, compared exactly.</summary>
public static class CP3IconFeatureType
{
    public const string None = "None";
    public const string New = "New";
    public const string Update = "Update";
    public const string Sale = "Sale";
    public const string AlwaysShow = "AlwaysShow";
}

public static class CP3ModuleAPIVersion
{
    public const string APIVersion = "1";
}
