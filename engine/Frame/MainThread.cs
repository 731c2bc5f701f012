using System.Collections.Concurrent;

namespace Haulworks.Engine;

/// <summary>The way back into the frame from other threads, and the way to answer "never in the same call".</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];
    private static int mainThreadId;

    /// <summary>True on the thread that runs the frames.</summary>
    public static bool IsCurrent => Environment.CurrentManagedThreadId == Volatile.Read(ref mainThreadId);

    /// <summary>Runs the action at the start of a later frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Claim() => Volatile.Write(ref mainThreadId, Environment.CurrentManagedThreadId);

    internal static void RunPosted()
    {
        for (int due = Posted.Count; due > 0 && Posted.TryDequeue(out Action? action); due--)
            Guard.Run(action);
    }
}
