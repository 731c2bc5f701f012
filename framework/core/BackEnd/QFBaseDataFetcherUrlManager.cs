namespace QF.Base.Core;

/// <summary>Remembers, across runs, which region's back end answered, so that only that one is asked again.</summary>
public static class QFBaseDataFetcherUrlManager
{
    public const string CNRegionCode = "CN";
    public const string USRegionCode = "US";

    private const string RegionKey = "QFBaseCachedFirstSucceedRequestUrlRegion";

    private static readonly ModuleLog Log = new(nameof(QFBaseDataFetcherUrlManager), "green");

    public static string GetCNUrl() => QFBaseDataFetcherUrl_CN.GetCNUrl();

    public static string GetUSUrl() => QFBaseDataFetcherUrl_US.GetUSUrl();

    /// <summary>Empty while no region is remembered.</summary>
    public static string GetCachedRegionCode() => Preferences.GetString(RegionKey);

    /// <inheritdoc cref="GetCachedRegionCode"/>
    public static string GetCachedFirstSucceedRequestUrl() =>
        !Preferences.Has(RegionKey) ? ""
        : GetCachedRegionCode() == CNRegionCode ? GetCNUrl()
        : GetUSUrl();

    /// <summary>A region that is already remembered stays.</summary>
    public static void CacheFirstSucceedRequestUrl(string regionCode)
    {
        if (Preferences.Has(RegionKey))
            return;
        Log.Info($"First succeed request url location is {regionCode}");
        Preferences.Set(RegionKey, regionCode);
    }

    public static void ClearCachedFirstSucceedRequestUrl()
    {
        if (!Preferences.Has(RegionKey))
            return;
        Log.Info("Clear cached first succeed request url");
        Preferences.Delete(RegionKey);
    }
}
