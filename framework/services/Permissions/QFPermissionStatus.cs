/*
 * Names the five states in which a permission can stand.
 */
namespace QF.Permissions;

public enum QFPermissionStatus
{
    Authorized,
    Denied,
    NotDetermined,
    Restricted,
    Provisional,
}
