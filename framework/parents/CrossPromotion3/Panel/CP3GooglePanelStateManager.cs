namespace QF.CrossPromotion3.Core.Panel;

public sealed class CP3GooglePanelStateManager
{
    private CP3GooglePanelStateBase? _currentState;

    public CP3GooglePanelStateBase? CurrentState => _currentState;

    /// <summary>Leaves the current state, if any, and enters the new one; with none, only leaves.</summary>
    public void ChangeState(CP3GooglePanelStateBase? cp3GooglePanelState)
    {
        _currentState?.Exit();
        _currentState = cp3GooglePanelState;
        _currentState?.Enter();
    }
}
