namespace QF.MyCenter.Core.Data;

/// <summary>The centre's part of the back end's reply.</summary>
public sealed class QFMyCenterData
{
    public string cmsDataVersion = "";
    public About.QFMyCenterAboutData aboutData = new();
    public Support.QFMyCenterSupportData supportData = new();
    public NewsPage.QFMyCenterNewsPageData newsPageData = new();
}
