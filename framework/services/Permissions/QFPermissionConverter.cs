/*
 * Turns a status name into its enum member; null, numbers and differently cased names give null.
 */
namespace QF.Permissions;

public static class QFPermissionConverter
{
    /// <summary>Only a member's exact name parses.</summary>
    public static QFPermissionStatus? ConvertStringToPermissionStatusEnum(string? status) =>
        Enum.GetNames<QFPermissionStatus>().Contains(status) ? Enum.Parse<QFPermissionStatus>(status!) : null;
}
