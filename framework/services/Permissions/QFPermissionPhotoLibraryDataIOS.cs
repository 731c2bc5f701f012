/*
 * Adds an access level to the photo library permission.
 */
namespace QF.Permissions;

public sealed class QFPermissionPhotoLibraryDataIOS(QFPermissionPhotoLibraryAccessLevel accessLevel)
    : QFPermissionData(QFPermissionType.IOSPhotoLibrary)
{
    public QFPermissionPhotoLibraryAccessLevel accessLevel = accessLevel;
    /// <summary>
    /// Taken once at construction; later changes to accessLevel do not reach it.
    /// </summary>
    public string accessLevelString = accessLevel.ToString();
}
