namespace Haulworks.Game;

/// <summary>One stage of a flow. It is made once, may run many times, and ends only through <see cref="FinishState"/>.</summary>
public class HwGameState
{
    protected HwGameStateHelper? myStateHelper;
    protected bool isActiveState;
    protected GameStateType gameStateType = GameStateType.None;

    /// <summary>Raised after the state has cleaned up behind itself.</summary>
    public event Action? OnStateFinished;

    public GameStateType GameStateType => gameStateType;

    public virtual void InitialiseState(HwGameStateHelper? stateHelper)
    {
        myStateHelper = stateHelper;
        stateHelper?.Initialise();
        SetGameState();
    }

    public void StartState()
    {
        if (isActiveState)
            return;
        isActiveState = true;
        ResetState();
        OnStartedAction();
    }

    /// <summary>Called once a frame while the state runs.</summary>
    public virtual void Execute() { }

    public void FinishState()
    {
        if (!isActiveState)
            return;
        isActiveState = false;
        CleanListeners();
        OnFinishedAction();
        OnStateFinished?.Invoke();
    }

    public void ForceEndState() => FinishState();

    public virtual void DestroyState() => CleanListeners();

    protected virtual void SetGameState() => gameStateType = GameStateType.None;

    /// <summary>Runs before each start, to forget the last run.</summary>
    protected virtual void ResetState() { }

    protected virtual void OnStartedAction() { }

    protected virtual void OnFinishedAction() { }

    protected virtual void CleanListeners() { }
}
