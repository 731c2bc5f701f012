/*
 * Fills a state system with one animal's states and passes updates and the final stop on to it.
 */
namespace Haulworks.Game;

/// <summary>An animal's state machine. The first of its states is where the animal starts.</summary>
public class HwAnimalFSMHelper
{
    /// <summary>
    /// StandIdle must stay first, as the order of the arguments is the order of adding.
    /// </summary>
    public HwAnimalFSMHelper(HwAnimalBase animal)
        : this(
            new HwFSMStateAnimal_StandIdle(animal),
            new HwFSMStateAnimal_FollowPath(animal),
            new HwFSMStateAnimal_RunToNextPoint(animal),
            new HwFSMStateAnimal_Greet(animal),
            new HwFSMStateAnimal_Cheer(animal),
            new HwFSMStateAnimal_Working(animal)
        ) { }

    /// <summary>
    /// Lets a derived helper bring a different set of states. FsmSystem is already built here,
    /// since property initialisers run before the constructor's body.
    /// </summary>
    protected HwAnimalFSMHelper(params HwFSMState[] states) => Array.ForEach(states, FsmSystem.AddState);

    public HwFSMSystem FsmSystem { get; } = new();

    public void OnUpdateFSM() => FsmSystem.ExecuteCurrentState();

    public void StopCurrentState() => FsmSystem.StopCurrentState();
}
