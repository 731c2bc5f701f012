namespace Haulworks.Game;

/// <summary>Starts the game's flow, and starts it anew whenever it ends.</summary>
public sealed class HwGameFlowManager : Component, IHwMainGameComponent
{
    public required HwNormalGameFlowController normalGameFlow;

    public void Initialise()
    {
        normalGameFlow.Initialise(startNextStateAutomatically: false);
        normalGameFlow.OnGameFlowComplete += OnNormalGameFlowCompleted;
        normalGameFlow.SetUpAndStartNormalGameFlow();
    }

    protected override void OnDestroy() => normalGameFlow.OnGameFlowComplete -= OnNormalGameFlowCompleted;

    private void OnNormalGameFlowCompleted() => normalGameFlow.RestartGameFlow();
}
