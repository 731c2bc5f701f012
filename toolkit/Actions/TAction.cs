namespace QFCommon;

/// <summary>Something that takes frames to do. Its owner initialises it, starts it and updates it until it ends.</summary>
public class TAction : Component
{
    private bool initialized;

    public event TActionHandler? actionStartEvent;
    public event TActionHandler? actionEndEvent;

    public bool IsActionEnd { get; private set; }
    public bool IsActionRunning { get; private set; }

    public void Init()
    {
        initialized = true;
        InitImplementation();
        IsActionEnd = IsActionRunning = false;
    }

    /// <summary>An action that has ended must be <see cref="Reset"/> before it is started again.</summary>
    public void StartAction()
    {
        if (!initialized)
            Log.Warning("Are you sure you started the action before to initialize it on purpose ?");
        StartActionImplementation();
        IsActionRunning = true;
        CallEvent(actionStartEvent);
    }

    public void InterruptAction()
    {
        InterruptActionImplementation();
        ActionEnd();
    }

    public void Reset()
    {
        ResetImplementation();
        IsActionEnd = false;
    }

    /// <summary>The owner calls this once a frame while the action runs.</summary>
    public virtual void CustomUpdate() { }

    protected void ActionEnd()
    {
        ActionEndImplementation();
        (IsActionEnd, IsActionRunning) = (true, false);
        CallEvent(actionEndEvent);
    }

    protected void CallEvent(TActionHandler? handler) => handler?.Invoke();

    protected virtual void InitImplementation() { }

    protected virtual void StartActionImplementation() { }

    protected virtual void InterruptActionImplementation() { }

    protected virtual void ActionEndImplementation() { }

    protected virtual void ResetImplementation() { }
}
