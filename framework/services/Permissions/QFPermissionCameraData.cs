/*
 * Names the camera in the questions put to the handler.
 */
namespace QF.Permissions;

public sealed class QFPermissionCameraData() : QFPermissionData(QFPermissionType.Camera);
