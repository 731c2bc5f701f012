/*
 * Reads the china address of each tier from the build settings and leaves the choice of tier and
 * the query to the inherited GetUrl.
 */
using QF.Base.Data;

namespace QF.Base.Core;

/// <summary>The China back end. Its addresses are settings of the build.</summary>
public sealed class QFBaseDataFetcherUrl_CN : QFBaseDataFetcherUrl
{
    private QFBaseDataFetcherUrl_CN() { }

    public static string CNDataUrlBaseProduction => BuildSettings.Current.backEnd.production.china;
    public static string CNDataUrlBasePreview => BuildSettings.Current.backEnd.preview.china;
    public static string CNDataUrlBaseStaging => BuildSettings.Current.backEnd.staging.china;

    /// <summary>
    /// GetUrl takes three plain strings, so only their order tells the tiers apart.
    /// </summary>
    public static string GetCNUrl() => GetUrl(CNDataUrlBaseProduction, CNDataUrlBasePreview, CNDataUrlBaseStaging);
}
