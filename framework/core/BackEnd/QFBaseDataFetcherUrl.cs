/*
 * Builds the request address for the region classes, which pass their three tier bases to GetUrl.
 * It picks one by the test mode's tier and appends the query at once, so any separator between the
 * two must be part of the base. Query joins the app's identity and language with what Module
 * yields for each record, then lowercases and escapes the whole.
 */
using QF.Base.Data;
using QF.Base.Language;
using QF.Base.TestMode;

namespace QF.Base.Core;

/// <summary>The address of the back-end request: the tier's base, then a query that describes the app and its modules.</summary>
public abstract class QFBaseDataFetcherUrl
{
    /// <summary>
    /// Left as they stand by Escape, so that the signs which structure the query survive. A percent
    /// sign is not among them and becomes %25.
    /// </summary>
    private const string Reserved = ":/?#[]@!$&'()*+,;=";

    private protected QFBaseDataFetcherUrl() { }

    /// <summary>The base of the test mode's tier, followed by the query.</summary>
    protected static string GetUrl(string production, string preview, string staging) =>
        QFBaseTestMode.TierType switch
        {
            QFBaseTestModeTierType.Production => production,
            QFBaseTestModeTierType.Preview => preview,
            QFBaseTestModeTierType.Staging => staging,
            _ => "",
        } + Query();

    private static string Query()
    {
        QFBaseRuntimeCoreData data = QFBase.Instance.RuntimeCoreData;
        BuildInformationData build = data.buildInformationData;
        string[] parameters =
        [
            $"bundle-identifier={build.bundleIdentifier}",
            $"bundle-version={build.bundleVersion}",
            $"release-platform={build.platform}",
            $"language={QFBaseLanguageManager.Instance.Language}",
            .. Module("mycenter", data.myCenterInformationData),
            .. Module("crosspromotion3", data.crossPromotion3InformationData),
            .. Module("account", data.accountInformationData),
            .. Module("updater", data.updaterInformationData),
            .. Module("wechat", data.weChatInformationData),
            .. Module("referral2", data.referral2InformationData),
            .. Module("vimbo", data.vimboInformationData),
            .. Module("parentslock", data.parentsLockInformationData),
            .. Module("customgamedata", data.customGameDataInformationData),
        ];
        // Lowercasing comes before escaping, so the hex digits stay in upper case: "É" becomes "é"
        // and then "%C3%A9".
        return Escape(string.Join('&', parameters).ToLowerInvariant());
    }

    /// <summary>
    /// Yields nothing for a disabled module; a record of another type has no such switch and is
    /// always described. Arguments a=1 and b=2 of "wechat" give "wechat-arg=a,1;b,2".
    /// </summary>
    private static IEnumerable<string> Module(string name, InformationData record)
    {
        if (record is ModuleInformationData { enabled: false })
            yield break;
        yield return $"{name}-api-version={record.apiVersion}";
        if (record.dataFetchingArguments is { Count: > 0 } arguments)
            yield return $"{name}-arg={string.Join(';', arguments.Select(argument => $"{argument.key},{argument.value}"))}";
    }

    /// <summary>
    /// Goes by runes, not chars, so that a surrogate pair reaches EscapeDataString whole.
    /// </summary>
    private static string Escape(string query) =>
        string.Concat(
            query
                .EnumerateRunes()
                .Select(rune => rune.ToString())
                .Select(sign => Reserved.Contains(sign) ? sign : Uri.EscapeDataString(sign))
        );
}
