/*
 * Distinguishes add-only from read-write photo access; zero is neither.
 */
namespace QF.Permissions;

public enum QFPermissionPhotoLibraryAccessLevel
{
    AddOnly = 1,
    ReadWrite = 2,
}
