namespace QF.Base;

/// <summary>The component on which all tasks run.</summary>
public sealed class QFBaseTaskManager : Component
{
    private static QFBaseTaskManager? instance;

    /// <summary>A task that is not yet started.</summary>
    public static QFBaseTaskState CreateTask(IEnumerator<Wait> routine) => new(routine);

    public class QFBaseTaskState(IEnumerator<Wait> routine)
    {
        private bool stopped;

        /// <summary>Raised at the task's end: with true if it was stopped, with false if its routine ran out.</summary>
        public event Action<bool>? Finished;

        public bool Running { get; private set; }
        public bool Paused { get; private set; }

        public void Start() => Run();

        /// <summary>Starts the task, and lasts as long as it does.</summary>
        public IEnumerator<Wait> StartAndWait()
        {
            yield return Wait.For(Run());
        }

        /// <summary>No further step is taken. The task finishes when the wait that is under way has run out.</summary>
        public void Stop() => (stopped, Running) = (true, false);

        public void Pause() => Paused = true;

        public void Unpause() => Paused = false;

        private Routine Run()
        {
            Running = true;
            return Singleton.Kept(ref instance).StartRoutine(CallWrapper());
        }

        private IEnumerator<Wait> CallWrapper()
        {
            yield return Wait.NextFrame;
            while (Running)
            {
                if (Paused)
                    yield return Wait.NextFrame;
                else if (routine.MoveNext())
                    yield return routine.Current;
                else
                    Running = false;
            }
            Finished?.Invoke(stopped);
        }
    }
}
