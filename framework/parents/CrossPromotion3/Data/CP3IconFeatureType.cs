namespace QF.CrossPromotion3.Core.Data;

/// <summary>The values of <see cref="CP3IconData.featureType"/>, compared exactly.</summary>
public static class CP3IconFeatureType
{
    public const string None = "None";
    public const string New = "New";
    public const string Update = "Update";
    public const string Sale = "Sale";
    public const string AlwaysShow = "AlwaysShow";
}
