namespace QF.MyCenter.Core.Data;

/// <summary>The centre's part of the back end's reply.</summary>
public sealed class QFMyCenterData
{
    public string cmsDataVersion = "";
    public About.QFMyCenterAboutData aboutData = new();
    public Support.QFMyCenterSupportData supportData = new();
    public NewsPage.QFMyCenterNewsPageData newsPageData = new();
}

/// <summary>Gives a service another place in the centre's rows than the one that it asks for.</summary>
public sealed class QFMyCenterServicesOrderData
{
    public List<ServiceOrderEntry> Services = [];

    public sealed record ServiceOrderEntry(string Name, int Order);
}
