/*
 * Decides when the machine rests, idles or serves a vehicle, with CurrentState as the hub. An
 * active vehicle nearby starts the idle show; one that parks comes through OnVehicleEntered, which
 * calls ReadyMachineForSpawning at once or leaves that to OnPathEmptied when old blocks are still
 * travelling. The effects' start event leads to OnVisualEffectsStarted, which sets the blocks
 * going. A full container makes the spot release the truck, and OnVehicleExited then ends the run
 * and reopens the spots. Initialise must come first, as it finds the effects and connects the
 * events.
 */
using static Haulworks.Game.HwSoundsNameInteractibles;

namespace Haulworks.Game;

/// <summary>
/// Fills the dump truck that parks on one of its spots with blocks of that spot's material. This half decides when the
/// machine runs; the other makes the blocks and carries them out.
/// </summary>
public abstract partial class HwSpawningMachine(HwBlockType machineBlockType) : HwMachine, IUpdate
{
    public required HwSpawningMachineTriggerData[] spawningTriggers;

    /// <summary>The share of its way that the spawner slides in a second, at the pace with which it sets off.</summary>
    public float machineMoveDuration = 5;

    /// <summary>The seconds after an idle show before another may start.</summary>
    public float idleAnimationReset = 2;

    /// <summary>The head, which slides along its own x.</summary>
    public required Transform spawnerTransform;

    public required HwSoundHelper machineSoundHelper;

    private Vector3 originSpawnerWorldPosition;
    /// <summary>
    /// The last known position of the vehicle in use, or the place given to MoveSpawner.
    /// </summary>
    private Vector3 spawnerMoveTarget;
    private Routine? idleAnimationResetEnumerator;
    private bool canPlayIdle = true;
    private int hummingSoundId = -1;
    private int slideSoundID = -1;
    private int lightSoundID = -1;
    private HwSpawningMachineVisualEffects? machineVisualEffects;
    private HwVehicle? curVehicleUsingMachine;
    /// <summary>
    /// The vehicle in use if it is a dump truck, else null, in which case the container steps are
    /// skipped.
    /// </summary>
    private HwDumpTruck? dumpTruck;
    private HwSpawningMachineTriggerData? currentSpawningData;

    public enum MachineState
    {
        None,
        Occupied,

        /// <summary>A vehicle has parked while blocks of an earlier run are still on the path.</summary>
        WaitingToStartSpawning,
        Idling,
    }

    public MachineState CurrentState { get; private set; }

    private HwSpawningMachineVisualEffects Effects => machineVisualEffects!;

    public override void Initialise()
    {
        base.Initialise();
        machineSoundHelper.Initialise();
        // The route has to exist before the spots are connected, since a parked vehicle sets
        // blocks travelling on it.
        SetUpSpawnPath();
        SetUpDecorationBlocks();
        foreach (HwSpawningMachineTriggerData trigger in spawningTriggers)
        {
            trigger.Initialise();
            trigger.OnVehicleEntered += OnVehicleEntered;
        }

        machineVisualEffects = Object.Require<HwSpawningMachineVisualEffects>();
        Effects.Initialise(machineSoundHelper);
        Effects.SetSpawningMachine(this);
        Effects.OnEffectsStarted += OnVisualEffectsStarted;
        Effects.NeedBlockForSpawning += SpawnBlockForIdleAnimation;
        // The fixed origin of the rail, from which Update works out where the spawner should
        // stand.
        originSpawnerWorldPosition = spawnerMoveTarget = spawnerTransform.Position;
    }

    public void ToggleCanIdle(bool on) => canPlayIdle = on;

    /// <summary>Has the spawner line up with a place, unless it has a vehicle to follow.</summary>
    public void MoveSpawner(Vector3 position) => spawnerMoveTarget = position;

    public void Update()
    {
        if (CurrentState == MachineState.None)
            return;
        // A vehicle in use overrides what MoveSpawner has set.
        spawnerMoveTarget = curVehicleUsingMachine?.Transform.Position ?? spawnerMoveTarget;
        Vector3 rail = spawnerTransform.Right;
        // Projects the target onto the rail, so the spawner keeps to its line. With the origin at
        // (0, 0, 0), the rail along (1, 0, 0) and a vehicle at (3, 0, 7), the result is (3, 0, 0).
        Vector3 abreast =
            originSpawnerWorldPosition + rail * Vector3.Dot(spawnerMoveTarget - originSpawnerWorldPosition, rail);
        // A share of what is left of the way, so the slide slows as it nears its goal. At the
        // default 5, a frame of 0.02 seconds covers a tenth; one of 0.25 would give 1.25 and is
        // held to 1, which prevents overshooting.
        float share = Maths.Clamp01(Time.Delta * machineMoveDuration);
        spawnerTransform.Position = Vector3.Lerp(spawnerTransform.Position, abreast, share);
    }

    protected override void OnActiveVehicleNearby()
    {
        if (!canPlayIdle || CurrentState != MachineState.None)
            return;
        // Set before the effects start, because OnVisualEffectsStarted would otherwise begin a
        // continuous run.
        CurrentState = MachineState.Idling;
        Effects.PlayIdleAnimation();
    }

    protected override void OnActiveVehicleExitTrigger() => StopIdleAnimation();

    protected virtual void PlaySounds() => PlaySounds(Machine_Block_Hum, Machine_Block_Slide, Machine_Block_Lights_On);

    protected void PlaySounds(string hum, string slide, string lights)
    {
        // A sound that is still playing is not started again, and its id would be lost.
        StopSounds();
        (hummingSoundId, slideSoundID, lightSoundID) = (PlaySound(hum), PlaySound(slide), PlaySound(lights));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearVehicleContainerReferences();
        InvokeHelper.CancelInvoke(idleAnimationResetEnumerator);
        StopSpawnNextBlockEnumerator();
        foreach (HwSpawningMachineTriggerData trigger in spawningTriggers)
            trigger.CleanEvents();
        machineVisualEffects?.OnEffectsStarted -= OnVisualEffectsStarted;
        machineVisualEffects?.NeedBlockForSpawning -= SpawnBlockForIdleAnimation;
    }

    /// <summary>
    /// Turns away only a dump truck whose container is full; vehicles of other kinds pass.
    /// </summary>
    private static bool CheckIfVehicleCanUseMachine(HwVehicle vehicle) =>
        vehicle is not HwDumpTruck truck || !truck.BlockContainer.IsFull();

    private void OnVehicleEntered(HwSpawningMachineTriggerData spawner, HwVehicle vehicle)
    {
        if (!CheckIfVehicleCanUseMachine(vehicle))
            return;
        dumpTruck = vehicle as HwDumpTruck;
        // Must precede the state changes below: it acts only while Idling, so the show would
        // otherwise go on during the run.
        StopIdleAnimation();
        PlaySound(Machine_On);
        currentSpawningData = spawner;
        // One vehicle is served at a time, so the other spots stop listening until
        // OnVehicleExited.
        foreach (HwSpawningMachineTriggerData other in spawningTriggers)
            if (other != spawner)
                other.ListenForVehicles(false);
        curVehicleUsingMachine = vehicle;
        StopSpawnNextBlockEnumerator();

        // Blocks of an earlier run or show leave the path first. As the state is not yet Occupied,
        // they are not sent to this vehicle.
        if (blocksOnPath.Count > 0)
            CurrentState = MachineState.WaitingToStartSpawning;
        else
            ReadyMachineForSpawning();
        spawner.OnVehicleExited += OnVehicleExited;
    }

    private void ReadyMachineForSpawning()
    {
        CurrentState = MachineState.Occupied;
        // A dump truck names its own dropping point; for another vehicle its transform serves.
        targetBlockDroppingPoint = dumpTruck?.MachineTargetDroppingPoint ?? curVehicleUsingMachine!.Transform;
        dumpTruck?.ToggleContainerFillingMode(true);
        dumpTruck?.BlockContainer.OnContainerFull += OnVehicleContainerFull;
        // Effects of an earlier run can last until the path is empty, so they are ended first. The
        // material is set before the restart because the effects may choose what to show by it.
        Effects.StopPlayingEffects();
        Effects.SetTargetBlockMaterial(currentSpawningData!.BlockMaterial);
        Effects.StartPlayingEffects();
        PlaySounds();
    }

    private void OnVisualEffectsStarted()
    {
        // The idle show orders its blocks singly through NeedBlockForSpawning, so only a vehicle's
        // run starts the continuous chain here.
        if (CurrentState != MachineState.Idling)
            SpawnBlocksOnPath(currentSpawningData!.BlockMaterial, continuosSpawning: true);
    }

    // The spot releases the truck, and that stops the machine.
    private void OnVehicleContainerFull() => currentSpawningData!.ListenForVehicles(false);

    private void ClearVehicleContainerReferences()
    {
        dumpTruck?.BlockContainer.OnContainerFull -= OnVehicleContainerFull;
        dumpTruck = null;
    }

    private void OnVehicleExited(HwSpawningMachineTriggerData spawner, HwVehicle vehicle)
    {
        if (CurrentState is not (MachineState.Occupied or MachineState.WaitingToStartSpawning))
            return;
        ClearVehicleContainerReferences();
        // Sets the state to None before the fields are cleared, so blocks that arrive later do not
        // look for a dropping point.
        StopMachine();
        (curVehicleUsingMachine, currentSpawningData, targetBlockDroppingPoint) = (null, null, null);
        spawner.OnVehicleExited -= OnVehicleExited;
        // Comes last, so that the next vehicle to park meets cleared fields.
        foreach (HwSpawningMachineTriggerData trigger in spawningTriggers)
            trigger.ListenForVehicles(true);
    }

    /// <summary>The belt runs on until its last block has fallen off.</summary>
    private void StopMachine()
    {
        CurrentState = MachineState.None;
        StopSpawnNextBlockEnumerator();
        PlaySound(Machine_Off);
        // On an empty path no block is left whose arrival would trigger this, so it is called
        // directly.
        if (blocksOnPath.Count == 0)
            OnPathEmptied();
    }

    private void OnPathEmptied()
    {
        // While Occupied the path can be empty between two blocks, and the sounds go on.
        if (CurrentState == MachineState.WaitingToStartSpawning)
            ReadyMachineForSpawning();
        else if (CurrentState != MachineState.Occupied)
            StopSounds();

        // Tests the state afresh, since ReadyMachineForSpawning may just have made it Occupied.
        // Idling is left out because the show starts and stops its own effects.
        if (CurrentState == MachineState.None)
            Effects.StopPlayingEffects();
    }

    private void StopIdleAnimation()
    {
        if (CurrentState != MachineState.Idling)
            return;
        // Bars a new show until the delayed ToggleCanIdle, by default 2 seconds later.
        canPlayIdle = false;
        Effects.StopIdleAnimation();
        CurrentState = MachineState.None;
        idleAnimationResetEnumerator = InvokeHelper.Invoke(ToggleCanIdle, true, idleAnimationReset);
    }

    private int PlaySound(string name) => machineSoundHelper.PlaySound(name, Transform.Position);

    private void StopSounds()
    {
        machineSoundHelper.StopSound(hummingSoundId);
        machineSoundHelper.StopSound(slideSoundID);
        machineSoundHelper.StopSound(lightSoundID);
    }
}
