/*
 * Waits for the building area tracker to raise OnAreaCleaned, then finishes the state and switches
 * the tracker off. Nothing here switches it on: HwGameStateDestruction does that when it starts.
 */
namespace Haulworks.Game;

/// <summary>Lasts until the building area is clean.</summary>
public class HwGameStateCleaning : HwGameState
{
    private static HwChunksInBuildingAreaTracker? Tracker => HwEnvironmentManager.Instance?.BuildingAreaChunksTracker;

    protected override void SetGameState() => gameStateType = GameStateType.CleaningState;

    protected override void OnStartedAction()
    {
        // Removing the handler first leaves a single subscription even if the state starts again
        // without a clean-up between.
        Tracker?.OnAreaCleaned -= OnAreaCleaned;
        Tracker?.OnAreaCleaned += OnAreaCleaned;
    }

    protected override void OnFinishedAction() => Tracker?.ToggleChunksTracker(false);

    protected override void CleanListeners() => Tracker?.OnAreaCleaned -= OnAreaCleaned;

    protected virtual void OnAreaCleaned() => FinishState();
}
