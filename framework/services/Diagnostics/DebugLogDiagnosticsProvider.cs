/*
 * Builds a text attachment from a header, the user data and the cached log lines. StartDiagnose
 * begins the caching, ProvideDiagnostics can then be called repeatedly because it does not empty
 * the cache, and Dispose ends it.
 */
using System.Text;
using System.Text.RegularExpressions;
using QF.Base;
using QF.Base.Account;

namespace QF.Diagnostics;

public sealed record QFDiagnosticsAttachment(string Name, byte[] Data, string DataType);

/// <summary>
/// Gives the log since diagnose mode began, as "logs.txt". The lines stay until diagnose mode ends, so that a report
/// whose upload failed can be sent again whole. Keys and tokens are blanked out.
/// </summary>
public sealed partial class DebugLogDiagnosticsProvider : IProvideDiagnostics
{
    public const int LogCapacity = 750;
    public const string LogFileName = "logs.txt";
    private const string Blank = "***";

    private QFDiagnosticsLogCacher? cacher;
    private string? lastText;

    public void StartDiagnose() => cacher = new(LogCapacity);

    public QFDiagnosticsAttachment? ProvideDiagnostics()
    {
        try
        {
            var text = new StringBuilder()
                .Append(QFDiagnostics.HeaderText())
                .Append('\n')
                .Append(QFBaseAccountProxyManager.Instance.TryGetUserData(out string user) ? user : "")
                .Append('\n');
            // Without a running cacher the report holds just the header and user data.
            foreach (string entry in cacher?.Entries ?? [])
                text.Append(entry).Append('\n');
            // Blanking covers the whole text, header and user data included, before it is kept or
            // returned.
            lastText = Blanked(text.ToString());
        }
        catch (Exception failure)
        {
            QFDiagnosticsLogger.LogError(failure.ToString());
            throw;
        }
        return lastText is { Length: > 0 } ? new(LogFileName, Encoding.UTF8.GetBytes(lastText), "text/plain") : null;
    }

    public void Dispose()
    {
        cacher?.Dispose();
        (cacher, lastText) = (null, null);
    }

    private static string Blanked(string text)
    {
        var analytics = QFBase.Instance.RuntimeCoreData.analyticsInformationData;
        foreach (string secret in (string[])[analytics.appsFlyerAPIKey, analytics.mixpanelToken])
            if (secret.Length > 0)
                text = text.Replace(secret, Blank, StringComparison.Ordinal);
        return SecretParameter().Replace(text, match => $"{match.Groups[1].Value}{Blank}");
    }

    /// <summary>
    /// Group 1 keeps the name, separator and opening quote, and the rest of the match is replaced:
    /// access_token=abc&amp;x=1 becomes access_token=***&amp;x=1.
    /// </summary>
    [GeneratedRegex(
        @"\b([\w-]*(?:token|key|secret|password|authorization)[\w-]*""?\s*[=:]\s*""?)[^\s""&,;]+",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex SecretParameter();
}
