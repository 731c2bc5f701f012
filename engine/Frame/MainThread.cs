using System.Collections.Concurrent;

namespace Haulworks.Engine;

/// <summary>The way back into the frame from other threads, and the way to answer "never in the same call".</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static int? threadId;

    /// <summary>Whether the caller runs on the thread of the frames; before the first frame, any thread counts.</summary>
    public static bool IsCurrent => threadId is not { } id || id == Environment.CurrentManagedThreadId;

    /// <summary>Runs the action at the start of a later frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        threadId = Environment.CurrentManagedThreadId;
        for (int due = Posted.Count; due > 0 && Posted.TryDequeue(out Action? action); due--)
            Guard.Run(action);
    }
}
