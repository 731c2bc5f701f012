namespace Haulworks.Game;

/// <summary>Lasts until so many blocks have been added to the grid.</summary>
public class HwGameStateBuilding : HwGameState
{
    protected int totalBlocksOnGrid;
    protected int targetTotalBlocksOnGrid = 1;

    private bool startAtEnd;

    public override void InitialiseState(HwGameStateHelper? stateHelper)
    {
        base.InitialiseState(stateHelper);
        SetTotalBlockOnGridTarget();
    }

    /// <summary>Has its next run end as soon as it starts.</summary>
    public void StartAtEndOfState() => startAtEnd = true;

    protected override void SetGameState() => gameStateType = GameStateType.BuildingState;

    protected override void OnStartedAction()
    {
        HwGridManager.OnBlockAddedToGrid -= OnBlockAddedToGrid;
        HwGridManager.OnBlockAddedToGrid += OnBlockAddedToGrid;
        if (!startAtEnd)
            return;

        // Cleared first, because finishing may bring the flow round to this state again.
        startAtEnd = false;
        OnTargetBlocksOnGridCountReached();
    }

    protected override void OnFinishedAction() => totalBlocksOnGrid = 0;

    protected override void CleanListeners() => HwGridManager.OnBlockAddedToGrid -= OnBlockAddedToGrid;

    protected virtual void SetTotalBlockOnGridTarget()
    {
        if (myStateHelper is HwBuildingStateHelper settings)
            targetTotalBlocksOnGrid = settings.TotalBlocksToAddOnGrid;
    }

    protected virtual void OnBlockAddedToGrid(HwBuildingBlocksBase block)
    {
        if (CheckIfBlockIsOkay(block) && ++totalBlocksOnGrid >= targetTotalBlocksOnGrid)
            OnTargetBlocksOnGridCountReached();
    }

    protected virtual bool CheckIfBlockIsOkay(HwBuildingBlocksBase block) => block.Exists();

    protected virtual void OnTargetBlocksOnGridCountReached() => FinishState();
}
