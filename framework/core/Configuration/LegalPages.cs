namespace QF.Base;

/// <summary>The maker's terms and privacy pages, on the web site that the settings name.</summary>
public static class LegalPages
{
    /// <summary>The page at that path; empty when no site is set, which no browser opens.</summary>
    public static string Url(string path)
    {
        string site = QFBase.Instance.RuntimeCoreData.baseInformationData.legalPagesURL.TrimEnd('/');
        return site == "" ? "" : site + path;
    }
}
