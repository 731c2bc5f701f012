namespace Haulworks.Engine;

/// <summary>
/// One piece of behaviour or data on a <see cref="SceneObject"/>. Its life: <see cref="OnCreate"/>,
/// <see cref="OnEnable"/>, <see cref="OnStart"/>, then the recurring callbacks whose interfaces it implements
/// (<see cref="IUpdate"/> and its kin), <see cref="OnDisable"/>, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component : Destroyable
{
    private bool created;
    private List<Routine>? routines;

    /// <summary>The object that carries it; set by <see cref="SceneObject.Add"/>.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch, apart from whether its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the routine's first step inside this call. On an inactive object it ends without a step.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Object.IsActiveInScene && !IsBeingDestroyed)
        {
            (routines ??= []).Add(routine);
            routine.Begin();
        }
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public sealed override void DestroyNow()
    {
        if (IsBeingDestroyed)
            return;
        IsBeingDestroyed = true;
        Refresh();
        AnnounceDestruction();
        IsDestroyed = true;
        Object.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when its object is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after everything that arrived with it has been created and before its first recurring callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, for every component that was in a scene, even if its object was never active.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Its object has moved to another layer while the component is running.</summary>
    protected internal virtual void OnLayerChanged() { }

    /// <summary>Its object, or one above it, has a new parent while the component is running.</summary>
    protected internal virtual void OnHierarchyChanged() { }

    /// <summary>Makes the callbacks that bring the component in line with its own and its object's switches.</summary>
    internal void Refresh()
    {
        if (!created && IsOnActiveObject)
        {
            created = true;
            Guard.Run(this, static c => c.OnCreate());
        }
        if (!IsOnActiveObject)
            StopAllRoutines();

        bool shouldRun = IsOnActiveObject && Enabled;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Scheduler.Enrol(this);
            Guard.Run(this, static c => c.OnEnable());
        }
        else
        {
            Scheduler.Withdraw(this);
            Guard.Run(this, static c => c.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Guard.Run(this, static c => c.OnStart());
    }

    internal void AnnounceDestruction()
    {
        if (Object.Scene is not null)
            Guard.Run(this, static c => c.OnDestroy());
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private bool IsOnActiveObject => Object.IsActiveInScene && !IsBeingDestroyed;
}
