namespace Haulworks.Game;

public static class HwFSMStateID
{
    public const int NullStateID = 0;
    public const int AnimalStateID_Any = 1000;
    public const int AnimalStateID_StandIdle = 1001;
    public const int AnimalStateID_FollowPath = 1002;
    public const int AnimalStateID_Greet = 1003;
    public const int AnimalStateID_RunToNextPoint = 1004;
    public const int AnimalStateID_Cheer = 1005;
    public const int AnimalStateID_Working = 1006;
}

/// <summary>An animal's state machine. The first of its states is where the animal starts.</summary>
public class HwAnimalFSMHelper
{
    public HwAnimalFSMHelper(HwAnimalBase animal)
        : this(
            new HwFSMStateAnimal_StandIdle(animal),
            new HwFSMStateAnimal_FollowPath(animal),
            new HwFSMStateAnimal_RunToNextPoint(animal),
            new HwFSMStateAnimal_Greet(animal),
            new HwFSMStateAnimal_Cheer(animal),
            new HwFSMStateAnimal_Working(animal)
        ) { }

    protected HwAnimalFSMHelper(params HwFSMState[] states) => Array.ForEach(states, FsmSystem.AddState);

    public HwFSMSystem FsmSystem { get; } = new();

    public void OnUpdateFSM() => FsmSystem.ExecuteCurrentState();

    public void StopCurrentState() => FsmSystem.StopCurrentState();
}
