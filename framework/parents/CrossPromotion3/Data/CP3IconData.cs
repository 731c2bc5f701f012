namespace QF.CrossPromotion3.Core.Data;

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
