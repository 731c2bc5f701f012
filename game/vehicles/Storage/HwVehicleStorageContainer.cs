/*
 * Runs a container through one tip: raise, dump, lower. RotateContainer starts the raise, and a
 * loaded container begins its dump at once, while it is still rising. An empty one is lowered by
 * the timer at the end of the raise; a loaded one is lowered by OnDumpingFinished, once the last
 * block has slid off. Initialise has to run first, because it creates the points and the dumping
 * animation that the other methods use. Subclasses supply the two movements and their durations.
 */
namespace Haulworks.Game;

/// <summary>A container that carries blocks, tips them out on request, and then lowers itself.</summary>
public abstract class HwVehicleStorageContainer : Component
{
    /// <summary>The slots, in the order in which they are filled.</summary>
    public required Transform[] storagePoints;

    /// <summary>The blocks slide until their local z is this point's.</summary>
    public required Transform targetDumpingPoint;

    /// <summary>Seconds of slide for each unit of distance.</summary>
    public float minimumDumpingSpeed = 0.5f;

    public bool disableBlockCollisionOnDump;
    public Ease dumpingEase = Ease.InSine;

    /// <summary>
    /// Dumping replaces Moving as soon as blocks start to slide, even if the container is still
    /// rising.
    /// </summary>
    protected ContainerState currentState;
    protected HwVehicle vehicle = null!;
    protected HwVehicleContainerPoints containerPoints = null!;

    /// <summary>Seconds.</summary>
    protected float lowerAnimationTime,
        raisedAnimationTime;

    /// <summary>
    /// The timer of the current move. Each new move cancels the last one, so that a stale timer
    /// cannot change the state.
    /// </summary>
    private Routine? rotateEnumerator;
    private HwDumpingAnimation? dumpingAnimation;

    public event Action? OnContainerLowered;
    public event Action? OnDumpingStarted;
    public event Action? OnDumpingComplete;
    public event Action? OnContainerFull;

    public enum ContainerState
    {
        /// <summary>
        /// Zero is the field's default, so a new container counts as lowered.
        /// </summary>
        Lowered = 0,
        Moving = 1,
        Dumping = 2,
        Raised = 3,
    }

    public virtual void Initialise(HwVehicle tkVehicle)
    {
        vehicle = tkVehicle;
        InitialiseContainerPoints();
        // The settings are copied here; changing the fields later does not affect the animation.
        dumpingAnimation = new(targetDumpingPoint, minimumDumpingSpeed, disableBlockCollisionOnDump, dumpingEase);
        dumpingAnimation.OnDumpingAnimationComplete += OnDumpingFinished;
    }

    /// <summary>Tips it, loaded or not. False while a tip is running.</summary>
    public bool RotateContainer()
    {
        // Refusing both states keeps a second tip from restarting the move or sliding the same
        // blocks twice.
        if (IsMoving() || IsDumping())
            return false;
        RaiseContainer();
        return true;
    }

    public bool IsFull() => containerPoints.IsFull;

    public bool HasBlockInStorage() => containerPoints.TotalBlocksInContainer() > 0;

    public bool IsMoving() => currentState == ContainerState.Moving;

    public bool IsDumping() => currentState == ContainerState.Dumping;

    public void ToggleBlocksInContainerCollision(bool on) => containerPoints.ToggleBlocksInContainerCollision(on);

    /// <summary>Only for a container that is not full.</summary>
    public void AddBlockToContainerPoint(HwBuildingBlocksBase block) => containerPoints.AddBlockToContainerPoint(block);

    /// <summary>
    /// An override has to assign containerPoints and pass on its full event, as this does.
    /// </summary>
    protected virtual void InitialiseContainerPoints()
    {
        containerPoints = new(storagePoints, Transform);
        containerPoints.OnAllPointsFull += SendOnContainerFullEvent;
    }

    protected virtual void LowerContainer()
    {
        StopEnumerators();
        currentState = ContainerState.Moving;
        PlayLoweringContainerAnimation();
        // The last state passed is the one the move starts from, which tells
        // OnContainerMoveComplete which way it went.
        rotateEnumerator = InvokeHelper.Invoke(OnContainerMoveComplete, ContainerState.Raised, lowerAnimationTime);
    }

    protected virtual void RaiseContainer()
    {
        StopEnumerators();
        currentState = ContainerState.Moving;
        PlayRaisingContainerAnimation();
        rotateEnumerator = InvokeHelper.Invoke(OnContainerMoveComplete, ContainerState.Lowered, raisedAnimationTime);
        // Comes after the state and timer are set, because the release changes Moving to Dumping.
        if (HasBlockInStorage())
            ReleaseBlocksInContainer();
    }

    protected abstract void PlayLoweringContainerAnimation();

    protected abstract void PlayRaisingContainerAnimation();

    protected virtual void ReleaseBlocksInContainer()
    {
        currentState = ContainerState.Dumping;
        // BlocksInLevel is a new list, so clearing the container later does not disturb this one.
        dumpingAnimation!.PlayDumpingAnimation(containerPoints.BlocksInLevel);
        OnDumpingStarted?.Invoke();
    }

    protected void SendOnContainerFullEvent() => OnContainerFull?.Invoke();

    protected void OnDumpingFinished()
    {
        // Emptied before the event and the lowering, so that handlers already see a container with
        // room.
        containerPoints.ResetContainer();
        currentState = ContainerState.Raised;
        OnDumpingComplete?.Invoke();
        // If the slides end before the raise timer, this cancels that timer as well.
        LowerContainer();
    }

    protected void StopEnumerators()
    {
        HwUtils.CancelInvokeHelperEnumerator(rotateEnumerator);
        rotateEnumerator = null;
    }

    protected override void OnDestroy()
    {
        StopEnumerators();
        // Null when the container is destroyed before Initialise.
        containerPoints?.Dispose();
        dumpingAnimation?.Dispose();
    }

    /// <summary>
    /// When a raise ends during a dump, neither branch runs: the state stays Dumping, and
    /// OnDumpingFinished lowers the container later.
    /// </summary>
    private void OnContainerMoveComplete(ContainerState stateWhenStartedMoving)
    {
        if (stateWhenStartedMoving == ContainerState.Raised)
        {
            currentState = ContainerState.Lowered;
            OnContainerLowered?.Invoke();
        }
        else if (!IsDumping())
        {
            currentState = ContainerState.Raised;
            LowerContainer();
        }
    }
}
