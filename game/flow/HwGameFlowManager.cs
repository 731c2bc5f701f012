namespace Haulworks.Game;

/// <summary>Runs the tutorial for a child who has not finished it, and then the normal flow, anew whenever that ends.</summary>
public sealed class HwGameFlowManager : Component, IHwMainGameComponent
{
    public required HwTutorialGameFlowController tutorialGameFlow;
    public required HwNormalGameFlowController normalGameFlow;

    public void Initialise()
    {
        normalGameFlow.Initialise(startNextStateAutomatically: false);
        normalGameFlow.OnGameFlowComplete += OnNormalGameFlowCompleted;
        if (HwDataManager.Instance.IsTutorialCompleted)
        {
            normalGameFlow.SetUpAndStartNormalGameFlow();
            return;
        }

        tutorialGameFlow.Initialise(startNextStateAutomatically: true);
        tutorialGameFlow.OnGameFlowComplete += OnTutorialGameFlowCompleted;
        Log.Info("HwGameFlowManager : STARTING TUTORIAL");
    }

    protected override void OnDestroy()
    {
        tutorialGameFlow.OnGameFlowComplete -= OnTutorialGameFlowCompleted;
        normalGameFlow.OnGameFlowComplete -= OnNormalGameFlowCompleted;
    }

    /// <summary>The house that the child has just built stays, so nothing is loaded.</summary>
    private void OnTutorialGameFlowCompleted()
    {
        tutorialGameFlow.OnGameFlowComplete -= OnTutorialGameFlowCompleted;
        tutorialGameFlow.DestroyGameStages();
        normalGameFlow.StartNextState();
    }

    private void OnNormalGameFlowCompleted() => normalGameFlow.RestartGameFlow();
}
