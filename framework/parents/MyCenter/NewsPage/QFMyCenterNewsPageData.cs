namespace QF.MyCenter.Core.Data.NewsPage;

/// <summary>The news pages of the centre's back-end part, in the order in which the starts of the app take them.</summary>
public sealed class QFMyCenterNewsPageData
{
    public List<QFMyCenterNewsPageSingleData> newsPageList = [];
}
