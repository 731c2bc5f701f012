namespace Haulworks.Game;

/// <summary>Runs its stages one after another, each until its state finishes.</summary>
public class HwGameFlowController : Component, IUpdate
{
    public required GameFlowStage[] gameStages;

    private int currentStageIndex;
    private GameFlowStage? currentGameStage;

    public event Action? OnGameFlowComplete;

    /// <summary>The state that is running; none before the flow starts and after it ends.</summary>
    public GameStateType CurrentStateType => currentGameStage?.GameStateInstance?.GameStateType ?? GameStateType.None;

    /// <summary>Makes and initialises every state before the first of them starts.</summary>
    public virtual void Initialise(bool startNextStateAutomatically)
    {
        ModifyWorld();
        foreach (GameFlowStage stage in gameStages)
        {
            stage.Initialise();
            stage.GameStateInstance?.OnStateFinished += OnGameStateFinished;
        }
        if (startNextStateAutomatically)
            StartNextState();
    }

    /// <summary>Starts the stage whose turn it is, unless that is already running. Only a finish moves the turn on.</summary>
    public void StartNextState()
    {
        if (currentStageIndex >= gameStages.Length)
            return;
        currentGameStage = gameStages[currentStageIndex];
        currentGameStage.GameStateInstance?.StartState();
    }

    /// <inheritdoc cref="StartNextState"/>
    public void GoToNextState() => StartNextState();

    public void RestartGameFlow()
    {
        currentStageIndex = 0;
        StartNextState();
    }

    public void DestroyGameStages()
    {
        foreach (GameFlowStage stage in gameStages)
        {
            stage.GameStateInstance?.OnStateFinished -= OnGameStateFinished;
            stage.DestroyState();
        }
    }

    public void Update() => currentGameStage?.GameStateInstance?.Execute();

    /// <summary>Prepares the map before the states are made.</summary>
    protected virtual void ModifyWorld() { }

    protected override void OnDestroy() => DestroyGameStages();

    private void OnGameStateFinished()
    {
        currentGameStage = null;
        if (++currentStageIndex < gameStages.Length)
        {
            StartNextState();
            return;
        }
        Log.Info("GameFlowController: ALL GAME STATES FINISHED!!!!");
        OnGameFlowComplete?.Invoke();
    }

    /// <param name="gameStateHelper">The state's settings, if it has any.</param>
    public sealed class GameFlowStage(GameStateType gameStateType, HwGameStateHelper? gameStateHelper = null)
    {
        /// <summary>Null until the flow is initialised.</summary>
        public HwGameState? GameStateInstance { get; private set; }

        public void Initialise()
        {
            GameStateInstance = CreateNewState();
            GameStateInstance?.InitialiseState(gameStateHelper);
        }

        public void DestroyState() => GameStateInstance?.DestroyState();

        public HwGameState? CreateNewState() =>
            gameStateType switch
            {
                GameStateType.TutorialControlsState => new HwGameStateTutorialControls(),
                GameStateType.TutorialDestructionState => new HwGameStateTutorialDestruction(),
                GameStateType.TutorialCleaningState => new HwGameStateTutorialCleaning(),
                GameStateType.TutorialDrivingToGridState => new HwGamestateTutorialDrivingToGrid(),
                GameStateType.TutorialCameraRotationState => new HwGameStateTutorialCameraRotation(),
                GameStateType.TutorialWallBuildingState => new HwGameStateTutorialWallBuilding(),
                GameStateType.TutorialRoofBuildingState => new HwGameStateTutorialRoofBuilding(),
                GameStateType.TutorialPostTutorialState => new HwGameStatePostTutorial(),
                GameStateType.BuildingState => new HwGameStateBuilding(),
                GameStateType.CleaningState => new HwGameStateCleaning(),
                GameStateType.DestructionState => new HwGameStateDestruction(),
                GameStateType.FreeFlow => new HwGameStateFreeFlow(),
                _ => null,
            };
    }
}
