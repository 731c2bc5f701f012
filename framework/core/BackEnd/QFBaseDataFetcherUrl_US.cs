/*
 * Reads the global address of each tier from the build settings and leaves the choice of tier and
 * the query to the inherited GetUrl.
 */
using QF.Base.Data;

namespace QF.Base.Core;

/// <summary>The global back end. Its addresses are settings of the build.</summary>
public sealed class QFBaseDataFetcherUrl_US : QFBaseDataFetcherUrl
{
    private QFBaseDataFetcherUrl_US() { }

    public static string USDataUrlBaseProduction => BuildSettings.Current.backEnd.production.global;
    public static string USDataUrlBasePreview => BuildSettings.Current.backEnd.preview.global;
    public static string USDataUrlBaseStaging => BuildSettings.Current.backEnd.staging.global;

    /// <summary>
    /// The order must stay production, preview, staging, as the compiler cannot notice a swap.
    /// </summary>
    public static string GetUSUrl() => GetUrl(USDataUrlBaseProduction, USDataUrlBasePreview, USDataUrlBaseStaging);
}
