namespace QF.Permissions;

/// <summary>One permission, by its platform name.</summary>
public class QFPermissionData(string permissionType)
{
    public string permissionType = permissionType;
}
