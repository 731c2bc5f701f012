using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>The tiles on which houses stand: where they are, and what stands on them.</summary>
public sealed class HwGridManager : Component, IHwMainGameComponent, IPauseListener, IQuitListener
{
    // In the order of NeighbourDirectionEnum.
    private static readonly (int Row, int Level, int Line)[] NeighbourIndexDirection =
    [
        (0, 1, 0),
        (0, -1, 0),
        (-1, 0, 0),
        (1, 0, 0),
        (0, 0, 1),
        (0, 0, -1),
    ];

    /// <summary>The two floor pieces of the chequerboard.</summary>
    public required Func<HwBaseTile>[] baseTileTemplates;

    /// <summary>Along the world's x and z.</summary>
    public required Vector2 tileSize;
    public float autoSaveDelay = 0.5f;

    /// <summary>With fewer blocks than this, the building area shows its hints.</summary>
    public int minimunBlockOnGrid = 3;

    private readonly List<HwTile> tileList = [];
    private readonly HwGridSaveTimer saveTimer;

    public HwGridManager() => saveTimer = new(tileList);

    public static event Action? OnAllBlocksDestroyed;

    /// <summary>A block has joined or left a tile. Carries true when it has left by breaking.</summary>
    public static event Action<bool>? OnBuildingChangedAction;
    public static event Action<HwBuildingBlocksBase>? OnBlockAddedToGrid;

    /// <summary>
    /// A block has joined or left the tile, or has come to rest in its slot there: what the tile and those beside it
    /// show may have changed.
    /// </summary>
    public event Action<HwTileIndex>? OnStackChanged;

    public static HwGridManager? Instance { get; private set; }
    public static HwGridColliderHelper ColliderHelper { get; private set; } = null!;
    public static HwBuildingCornerHelper BuildingCornerHelper { get; private set; } = null!;

    /// <summary>The grid's outer corners, at height 0.</summary>
    public static Vector3 MinPos { get; private set; }

    /// <inheritdoc cref="MinPos"/>
    public static Vector3 MaxPos { get; private set; }

    /// <summary>The side of a tile and the height of a level.</summary>
    public static float TileStandardSize { get; private set; }

    /// <summary>The box round what stands on the grid, from the ground up; round the bare grid where nothing does.</summary>
    public Bounds BuildingBounds
    {
        get
        {
            Bounds? building = null;
            Vector3 half = new(tileSize.X / 2, 0, tileSize.Y / 2);
            foreach (HwTile tile in tileList)
                if (tile.AttachBlockList.Count > 0)
                {
                    Vector3 foot = tile.Position with { Y = MinPos.Y };
                    Vector3 top = foot + Vector3.Up * (tile.AttachBlockList.Count * TileStandardSize);
                    var stack = new Bounds(foot - half, top + half);
                    building = building?.Including(stack) ?? stack;
                }
            return building ?? new(MinPos, MaxPos);
        }
    }

    /// <summary>A new list of the tiles, row by row.</summary>
    public static List<HwTile> TileList => [.. Instance!.tileList];

    /// <summary>The number of rows and of lines.</summary>
    public required HwTileIndex GridSize { get; init; }
    public required Transform CenterTransform { get; init; }
    public required HwGridParticleHelper ParticleHelper { get; init; }
    public required Transform TutorialMaskTransform { get; init; }

    /// <summary>A big roof counts once for each of its tiles.</summary>
    public int TotalBlocksOnGrid { get; private set; }

    public static bool TryCheckValidIndex(int row, int line) => Instance!.IsValidIndex(row, line);

    /// <summary>Null outside the grid.</summary>
    public static HwTile? GetTile(HwTileIndex index) =>
        TryCheckValidIndex(index.Row, index.Line)
            ? Instance!.tileList[index.Row * Instance.GridSize.Line + index.Line]
            : null;

    /// <summary>The index is worked out for any place; the result says whether it lies on the grid.</summary>
    public static bool TryGetTileIndexByPosition(Vector3 position, out HwTileIndex index)
    {
        Vector2 tiles = (position - MinPos).XZ / Instance!.tileSize;
        index = new((int)MathF.Floor(tiles.X), (int)MathF.Floor(tiles.Y));
        return TryCheckValidIndex(index.Row, index.Line);
    }

    public static bool TryGetTileByPosition(Vector3 position, [NotNullWhen(true)] out HwTile? tile)
    {
        tile = TryGetTileIndexByPosition(position, out HwTileIndex index) ? GetTile(index) : null;
        return tile is not null;
    }

    /// <summary>The middle of the tile's next free slot.</summary>
    public static bool TryGetEmptySlotPositionOnTile(out Vector3 position, [NotNullWhen(true)] HwTile? tile)
    {
        position = tile is null
            ? default
            : tile.Position + Vector3.Up * TileStandardSize * (tile.AttachBlockList.Count + 0.5f);
        return tile is not null;
    }

    public static bool TryGetNeighbourBlock(
        HwTileIndex index,
        int blockLevel,
        NeighbourDirectionEnum direction,
        [NotNullWhen(true)] out HwBuildingBlocksBase? block
    )
    {
        (int rows, int levels, int lines) = NeighbourIndexDirection[(int)direction];
        block = TryCheckValidIndex(index.Row, index.Line)
            ? GetTile(index.Offset(rows, lines))?.AttachBlockList.ElementAtOrDefault(blockLevel + levels)
            : null;
        return block is not null;
    }

    public static bool TryGetAllNeighbourBlocks(HwTileIndex index, int blockLevel, out List<HwBuildingBlocksBase> list)
    {
        list = [];
        for (NeighbourDirectionEnum side = NeighbourDirectionEnum.Top; side <= NeighbourDirectionEnum.Back; side++)
            if (TryGetNeighbourBlock(index, blockLevel, side, out HwBuildingBlocksBase? block))
                list.Add(block);
        return list.Count > 0;
    }

    /// <summary>Every block of the building, level by level from the ground up.</summary>
    public static IEnumerable<(HwBuildingBlocksBase Block, int Level)> BlocksByLevel(int levels)
    {
        for (int level = 0; level < levels; level++)
            foreach (HwTile tile in Instance!.tileList)
                if (level < tile.AttachBlockList.Count)
                    yield return (tile.AttachBlockList[level], level);
    }

    public static float GetBuildingTopHeight() =>
        Instance!.tileList.Max(tile => tile.AttachBlockList.Count) * TileStandardSize;

    /// <summary>One for lying in the first row, and one for lying in the first line.</summary>
    public static int GetTileWeight(int row, int line) => (row == 0 ? 1 : 0) + (line == 0 ? 1 : 0);

    public static bool HasEnoughBlockOnGrid() => Instance!.TotalBlocksOnGrid >= Instance.minimunBlockOnGrid;

    /// <summary>Empties every stack, without a notice and without destroying anything.</summary>
    public static void ResetGrid()
    {
        foreach (HwTile tile in Instance!.tileList)
        {
            foreach (HwBuildingBlocksBase block in tile.AttachBlockList)
                block.Cover.Uncover();
            tile.AttachBlockList.Clear();
        }
    }

    /// <summary>Tells that what stands on the tile, or how it stands there, has changed.</summary>
    internal static void ReportStackChanged(HwTileIndex index) => Instance!.OnStackChanged?.Invoke(index);

    /// <summary>Tells it for each tile of a block that stands on the grid, and for none of one that does not.</summary>
    internal static void ReportStackChanged(HwBuildingBlocksBase block)
    {
        if (block is HwBuildingBlockCombinedRoof roof)
            foreach (HwTile tile in roof.OccupiedTileList)
                ReportStackChanged(tile.Index);
        else if (GetTile(block.BlockTransformHelper.TileIndex) is { } tile && tile.AttachBlockList.Contains(block))
            ReportStackChanged(tile.Index);
    }

    public void Initialise()
    {
        Instance = this;
        ColliderHelper = Object.Require<HwGridColliderHelper>();
        BuildingCornerHelper = Object.RequireInChildren<HwBuildingCornerHelper>();
        TileStandardSize = tileSize.X;
        ParticleHelper.Initialise();
        ColliderHelper.Initialise(CenterTransform.Position, GridSize, tileSize);
        BuildTiles();
    }

    public bool IsValidIndex(int row, int line) => row >= 0 && row < GridSize.Row && line >= 0 && line < GridSize.Line;

    public void SaveGridData() => saveTimer.SaveNow();

    /// <summary>Writes at once a save that is still waiting for its delay.</summary>
    public void SavePendingChanges() => saveTimer.SavePending();

    public void OnPause(bool paused) => SavePendingChanges();

    public void OnQuit() => SavePendingChanges();

    internal static void ReportBuildingChanged(HwBuildingBlocksBase block) =>
        OnBuildingChangedAction?.Invoke(block.DestrutibleBlockHelper.IsReadyToDestroy);

    protected override void OnDestroy()
    {
        saveTimer.SavePendingWithoutThumbnail();
        if (Instance == this)
            Instance = null;
    }

    private void BuildTiles()
    {
        Vector3 centre = CenterTransform.Position;
        Vector3 reach = (new Vector2(GridSize.Row, GridSize.Line) * tileSize / 2).AtHeight(0);
        (MinPos, MaxPos) = (centre.Flat - reach, centre.Flat + reach);

        var builder = new HwGridBuilderHelper(baseTileTemplates, Transform);
        for (int row = 0; row < GridSize.Row; row++)
        for (int line = 0; line < GridSize.Line; line++)
        {
            var index = new HwTileIndex(row, line);
            Vector3 position = MinPos + (new Vector2(row + 0.5f, line + 0.5f) * tileSize).AtHeight(centre.Y);
            var tile = new HwTile(index, position) { BaseTile = builder.BuildBaseTile(index, position) };
            tile.OnBlockAddedAction += OnBlockAdded;
            tile.OnBlockRemovedAction += OnBlockRemoved;
            tileList.Add(tile);
        }
    }

    private void OnBlockAdded(HwBuildingBlocksBase block, bool isSavable)
    {
        TotalBlocksOnGrid++;
        OnBlockAddedToGrid?.Invoke(block);
        if (isSavable)
            saveTimer.SaveAfter(autoSaveDelay);
        ParticleHelper.HideGhostHint();
    }

    private void OnBlockRemoved()
    {
        if (--TotalBlocksOnGrid == 0)
            OnAllBlocksDestroyed?.Invoke();
        ParticleHelper.ShowGhostBuildingtHint();
    }
}
