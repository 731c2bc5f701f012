namespace QF.Permissions;

/// <summary>How to ask for one permission: whether to explain first, and in which kind of dialog.</summary>
public class QFPermissionRequestData(
    QFPermissionHandler.ShowRationaleType showRationale = QFPermissionHandler.ShowRationaleType.IfRequired,
    bool nativePopup = false
)
{
    public QFPermissionData permissionData = null!;
    public QFPermissionHandler.ShowRationaleType showRationale = showRationale;
    public string rationale = "";
    public bool nativePopup = nativePopup;

    /// <summary>Without a text of its own, a request explains itself with the permission's default.</summary>
    protected void Set(QFPermissionData permission, string? rationale)
    {
        permissionData = permission;
        this.rationale = string.IsNullOrWhiteSpace(rationale)
            ? QFPermissionDefaultRationale.GetLocalizedRationale(permission.permissionType)
            : rationale;
    }
}
