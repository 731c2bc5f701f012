namespace QF.Base;

/// <summary>A routine that outlives scenes and can be paused. Its first step comes one frame after it is started.</summary>
public sealed class QFBaseTask : QFBaseTaskManager.QFBaseTaskState
{
    public QFBaseTask(IEnumerator<Wait> routine, bool autoStart = true)
        : base(routine)
    {
        if (autoStart)
            Start();
    }
}
