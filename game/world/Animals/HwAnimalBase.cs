/*
 * Gathers an animal's parts and drives its state machine. Initialise fetches the components,
 * builds the states through CreateFsmHelper and then sets up the helpers; Update does nothing
 * before that. Each update advances the greeting cooldown and then runs the current state, while
 * other code changes the state through TransitTo. The states reach the parts through the
 * properties here.
 */
namespace Haulworks.Game;

/// <summary>An animal that wanders, works, greets drivers and runs from horns. Its states do all of that; it holds their parts.</summary>
public class HwAnimalBase : Component, IUpdate
{
    /// <summary>The least time between two greetings, in seconds.</summary>
    public float greetCoolDownTimeMax = 5;

    private bool bInitialised;
    /// <summary>
    /// Seconds since the last reset, counting up to greetCoolDownTimeMax. Initialise sets it to the
    /// maximum, so a new animal can greet at once.
    /// </summary>
    private float currGreetCDTime;

    public event Action? OnAnimalDestroyAction;

    public required HwAnimalType AnimalType { get; init; }
    public HwAnimalSoundHelper AnimalSoundHelper { get; private set; } = null!;
    public HwAnimalFSMHelper AnimalFsmHelper { get; private set; } = null!;
    public HwAnimalNavMeshHelper AnimalNavMeshHelper { get; private set; } = null!;
    public HwAnimationPlayer AnimalAnimationPlayer { get; private set; } = null!;
    public HwAnimalTriggerColliderHelper AnimalTriggerColliderHelper { get; private set; } = null!;

    public virtual void Initialise(HwSoundHelper soundPlayerHelper)
    {
        (currGreetCDTime, bInitialised) = (greetCoolDownTimeMax, true);
        AnimalSoundHelper = Object.Require<HwAnimalSoundHelper>();
        AnimalNavMeshHelper = Object.Require<HwAnimalNavMeshHelper>();
        AnimalTriggerColliderHelper = Object.Require<HwAnimalTriggerColliderHelper>();
        AnimalAnimationPlayer = new(Object.GetInChildren<ClipPlayer>());
        // Virtual, so the alien supplies its own set of states here and shares the rest of the
        // setup.
        AnimalFsmHelper = CreateFsmHelper();

        AnimalNavMeshHelper.Initialise(this);
        AnimalSoundHelper.Initialise(soundPlayerHelper);
        AnimalTriggerColliderHelper.Initialise();
    }

    public void SetWayPointsManager(HwWayPointsManager wayPointsManager) =>
        AnimalNavMeshHelper.SetWayPointsManager(wayPointsManager);

    public bool CanGreet() => currGreetCDTime >= greetCoolDownTimeMax;

    /// <summary>
    /// The greeting state calls this on entering and on leaving, so the wait runs from the end of
    /// the wave. With a wave of 2 seconds and a cooldown of 5, the next greeting can come about 7
    /// seconds after the first began.
    /// </summary>
    public void ResetGreetTime() => currGreetCDTime = 0;

    public void UpdateCoolDown()
    {
        // Counting stops once the maximum is reached, so the value does not grow without end.
        if (!CanGreet())
            currGreetCDTime += Time.Delta;
    }

    public void Update()
    {
        if (!bInitialised)
            return;
        UpdateCoolDown();
        AnimalFsmHelper.OnUpdateFSM();
    }

    /// <summary>
    /// The parameter is handed to the state being entered: a HwDriver for greeting, a
    /// HwPointAnimation for working. The other animal states ignore it.
    /// </summary>
    internal void TransitTo(int stateID, object? parameter = null) =>
        AnimalFsmHelper.FsmSystem.PerformTransition(stateID, parameter);

    protected virtual HwAnimalFSMHelper CreateFsmHelper() => new(this);

    protected override void OnDestroy()
    {
        // The helper is still null if the animal is destroyed before Initialise. The action then
        // lets each state end its turning tween.
        AnimalFsmHelper?.StopCurrentState();
        OnAnimalDestroyAction?.Invoke();
    }
}
