namespace QF.Base;

/// <summary>Named threads of its own. Tasks are taken in queueing order, each by the worker that has been idle longest.</summary>
public sealed class QFBaseThreadPool : IDisposable
{
    private readonly Thread[] threads;
    private readonly Queue<Thread> _workers;

    // Also the lock and the signal for everything else here.
    private readonly Queue<Task> _tasks = [];
    private bool _disallowAdd;

    public QFBaseThreadPool(int size)
    {
        threads =
        [
            .. Enumerable.Range(0, size).Select(i => new Thread(Worker) { Name = $"Worker {i}", IsBackground = true }),
        ];
        _workers = new(threads);
        Array.ForEach(threads, thread => thread.Start());
    }

    /// <summary>A task that throws is logged, and its worker goes on.</summary>
    public void QueueTask(Action task)
    {
        lock (_tasks)
        {
            if (_disallowAdd)
                throw new InvalidOperationException(
                    "This ThreadPool instance is in the process of being disposed, can't add anymore"
                );
            var queued = new Task(task);
            Background.RunAsync(() => queued);
            _tasks.Enqueue(queued);
            Monitor.PulseAll(_tasks);
        }
    }

    /// <summary>Returns when every queued task has run.</summary>
    public void Dispose()
    {
        lock (_tasks)
        {
            _disallowAdd = true;
            Monitor.PulseAll(_tasks);
        }
        Array.ForEach(threads, thread => thread.Join());
    }

    private void Worker()
    {
        while (TakeTask() is { } task)
        {
            task.RunSynchronously(TaskScheduler.Default);
            lock (_tasks)
                _workers.Enqueue(Thread.CurrentThread);
        }
    }

    private Task? TakeTask()
    {
        lock (_tasks)
        {
            while (_tasks.Count == 0 || _workers.Peek() != Thread.CurrentThread)
            {
                if (_disallowAdd && _tasks.Count == 0)
                    return null;
                Monitor.Wait(_tasks);
            }
            _workers.Dequeue();
            Monitor.PulseAll(_tasks);
            return _tasks.Dequeue();
        }
    }
}
