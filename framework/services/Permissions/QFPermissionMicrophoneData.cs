/*
 * Fixes the permission name to RECORD_AUDIO, so callers supply none.
 */
namespace QF.Permissions;

public sealed class QFPermissionMicrophoneData() : QFPermissionData(QFPermissionType.Microphone);
