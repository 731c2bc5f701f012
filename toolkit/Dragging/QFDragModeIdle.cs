/*
 * Leaves the object where it is, since it asks for no ticks.
 */
namespace QFCommon;

public sealed class QFDragModeIdle(QFDrag drag) : QFDragMode(drag, QFDragModeType.Idle);
