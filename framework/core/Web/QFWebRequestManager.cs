/*
 * Shares a fixed number of slots among requests. StartRequest runs a routine at once or queues it,
 * and StopRequest, called both to cancel a request and when one finishes, frees the slot and
 * starts the oldest waiting one. RestartRequest puts a new routine in a slot the request already
 * holds, so a retry does not queue again.
 */
namespace QF.WebRequest.Core;

/// <summary>Runs six requests at a time. The others wait in the order of their arrival.</summary>
public sealed class QFWebRequestManager : Component
{
    private const int ConcurrentRequestsCount = 6;

    private const string ClassName = nameof(QFWebRequestManager);
    private static QFWebRequestManager? instance;

    private readonly Dictionary<QFWebRequestInternal, Routine> running = [];
    private readonly OrderedDictionary<QFWebRequestInternal, IEnumerator<Wait>> waiting = [];

    public static QFWebRequestManager Instance => Singleton.Kept(ref instance);

    internal void StartRequest(QFWebRequestInternal request, IEnumerator<Wait> routine)
    {
        if (running.ContainsKey(request))
            QFWebRequestLogger.LogError(
                ClassName,
                $"Already has the same request: {request.GetHashCode()} in pending requests list."
            );
        else if (running.Count < ConcurrentRequestsCount)
            running[request] = StartRoutine(routine);
        else
            waiting[request] = routine;
    }

    internal void StopRequest(QFWebRequestInternal request)
    {
        // A request that was only waiting holds no slot, so the method then returns without
        // starting another.
        waiting.Remove(request);
        if (!running.Remove(request, out Routine? routine))
            return;

        routine.Stop();
        if (waiting.Count == 0)
            return;
        (QFWebRequestInternal next, IEnumerator<Wait> steps) = waiting.GetAt(0);
        // The slot is already free here, with five running out of six, so StartRequest runs the
        // next one instead of queueing it again.
        waiting.RemoveAt(0);
        StartRequest(next, steps);
    }

    /// <summary>
    /// The earlier routine is not stopped, since this call is its own last step.
    /// </summary>
    internal void RestartRequest(QFWebRequestInternal request, IEnumerator<Wait> routine)
    {
        if (running.ContainsKey(request))
            running[request] = StartRoutine(routine);
        else
            QFWebRequestLogger.LogError(ClassName, $"Not has the request: {request.GetHashCode()} in pending list.");
    }
}
