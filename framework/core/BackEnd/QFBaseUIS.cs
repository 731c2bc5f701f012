/*
 * Looks up an endpoint in the game record by region, which comes from the record itself, from the
 * account type or from the caller. The first two go through GetKnownRegionUrl, which stops an
 * unknown region before the search.
 */
using QF.Base.Account;
using QF.Base.Data;

namespace QF.Base;

/// <summary>Chooses the base address of the maker's API among those that the back end has named. Blank means none.</summary>
public static class QFBaseUIS
{
    private static readonly ModuleLog Log = new(nameof(QFBaseUIS));

    private static GameInformationData Game => QFBase.Instance.RuntimeCoreData.gameInformationData;

    public static string? GetRegionBasedUrl() => GetKnownRegionUrl(Game.region);

    public static string? GetUrlBasedOnAccountType() =>
        GetKnownRegionUrl(
            QFBaseAccountProxyManager.Instance.GetUserAccountType() switch
            {
                "PhoneNumber" => QFBaseRegion.China,
                "Email" => QFBaseRegion.Global,
                _ => QFBaseRegion.Unknown,
            }
        );

    /// <summary>
    /// Null means that there are no endpoints at all, a blank string that none has this region. The
    /// match is exact and case-sensitive: "China" is found, "china" is not.
    /// </summary>
    public static string? GetForcedRegionUrl(QFBaseRegion region)
    {
        if (Game.regionsEndpoints is { Count: > 0 } endpoints)
            return endpoints.Find(endpoint => endpoint.region == region.ToString())?.url ?? "";
        Log.Error("No regionsEndpoints data!! please check backend data.");
        return null;
    }

    private static string? GetKnownRegionUrl(QFBaseRegion region)
    {
        if (region != QFBaseRegion.Unknown)
            return GetForcedRegionUrl(region);
        Log.Error("No region data!! please check backend data.");
        return "";
    }
}
