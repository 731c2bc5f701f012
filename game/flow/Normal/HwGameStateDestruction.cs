/*
 * Waits for the grid manager to report that all blocks are destroyed, then finishes and resets the
 * grid. The chunk tracker is switched on at the start and left on at the end, and
 * HwGameStateCleaning relies on its event.
 */
namespace Haulworks.Game;

/// <summary>Lasts until nothing stands on the grid.</summary>
public class HwGameStateDestruction : HwGameState
{
    protected override void SetGameState() => gameStateType = GameStateType.DestructionState;

    protected override void OnStartedAction()
    {
        // The event is static, so a handler left from an earlier start would still be attached;
        // removing it first prevents a double call.
        HwGridManager.OnAllBlocksDestroyed -= OnAllBlocksDestroyed;
        HwGridManager.OnAllBlocksDestroyed += OnAllBlocksDestroyed;
        HwChunksInBuildingAreaTracker tracker = HwEnvironmentManager.Instance!.BuildingAreaChunksTracker;
        tracker.ToggleChunksTracker(true);
        tracker.ToggleDestroyOnExit(true);
    }

    protected override void OnFinishedAction() => HwGridManager.ResetGrid();

    protected override void CleanListeners() => HwGridManager.OnAllBlocksDestroyed -= OnAllBlocksDestroyed;

    protected virtual void OnAllBlocksDestroyed() => FinishState();
}
