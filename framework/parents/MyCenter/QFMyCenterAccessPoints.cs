namespace QF.MyCenter;

/// <summary>The access points of the centre, by which the parents' lock may be set per place.</summary>
public static class QFMyCenterAccessPoints
{
    public const string OpenMyCenterButton = "QFMyCenterOpenMyCenterButton";
    public const string NewsPage = "QFMyCenterNewsPage";
}
