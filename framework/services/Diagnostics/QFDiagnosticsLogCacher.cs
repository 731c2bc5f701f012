namespace QF.Diagnostics;

/// <summary>
/// Keeps the latest lines of the main thread's log. A line repeated over and over is kept six times, so that a
/// flood does not push out what came before it.
/// </summary>
public sealed class QFDiagnosticsLogCacher : IDisposable
{
    private const int GreatestRepeats = 4;

    private readonly Queue<string> entries = [];
    private string lastEntry = "";
    private int repeats;

    public QFDiagnosticsLogCacher(int cacheCapacity)
    {
        CacheCapacity = cacheCapacity;
        Log.Written += HandleLog;
    }

    public int CacheCapacity { get; }

    public IReadOnlyCollection<string> Entries => entries;

    public void Clear() => entries.Clear();

    public void Dispose() => Log.Written -= HandleLog;

    private void HandleLog(LogEntry line)
    {
        if (!MainThread.IsCurrent)
            return;
        string type = line.Level switch
        {
            LogLevel.Info => "Log",
            _ => line.Level.ToString(),
        };
        string entry = $"{type} : {line.Text}\n{line.StackTrace}";
        if (entry == lastEntry)
        {
            if (repeats > GreatestRepeats)
                return;
            repeats++;
        }
        else
            repeats = 0;
        lastEntry = entry;
        entries.Enqueue(entry);
        if (entries.Count > CacheCapacity)
            entries.Dequeue();
    }
}
