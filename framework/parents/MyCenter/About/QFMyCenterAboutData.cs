namespace QF.MyCenter.Core.Data.About;

/// <summary>The addresses of the About page, from the back end. A blank one falls back to the build's own.</summary>
public sealed class QFMyCenterAboutData
{
    public string brandIntroductionURL = "";
    public string platformAppStorePackageName = "";
    public string appReviewURL = "";
    public string privacyURL = "";
    public string newsletterURL = "";
    public string termOfServiceUrl = "";
    public string howToDeleteAccountUrl = "";
}
