namespace QF.Base.AppGroup;

/// <summary>The file that all apps of the group read and write.</summary>
public sealed class QFBaseAppGroupJSONData
{
    public List<QFBaseIOSAppData> appDatas = [];
}

/// <summary>Offered by a host on which the maker's apps can share files: each group has a folder beneath this one.</summary>
public sealed record AppGroupsFolder(string Path);
