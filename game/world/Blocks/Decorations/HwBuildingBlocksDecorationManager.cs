/*
 * Sorts the standing blocks into groups that touch, after a change of the grid, and tells each
 * block's decoration helper whether its group reaches the minimum count. The helper picks the side
 * and calls back into TrySpawnDecoration, which picks from the decorations offered for the block's
 * kind and material. SetupEvents starts this and CleanEvents ends it; the handler hangs on an
 * event of the HwGridManager type, so it stays subscribed until removed.
 */
using System.Diagnostics.CodeAnalysis;
using static Haulworks.Game.HwDecorationTypeEnum;

namespace Haulworks.Game;

/// <summary>After each change of the building, decorates the blocks of big enough groups and strips the others.</summary>
public sealed class HwBuildingBlocksDecorationManager
{
    private readonly HwBuildingBlocksManager buildingBlockManager;
    private readonly Dictionary<HwDecorationCategoryInfo, DecorationTemplateInfo[]> decorationDictionary = [];

    public HwBuildingBlocksDecorationManager(
        HwBuildingBlocksManager buildingBlockManager,
        HwDecorationConfiguration[] decorations
    )
    {
        this.buildingBlockManager = buildingBlockManager;
        // Materials without decorations get no entry, and a later entry for the same kind and
        // material replaces an earlier one.
        foreach (HwDecorationConfiguration kind in decorations)
        foreach (
            DecorationMaterialInfo info in kind.DecorationInfos.Where(info => info.DecorationTemplateInfo.Length > 0)
        )
            decorationDictionary[new(kind.BlockType, info.BlockMaterial)] = info.DecorationTemplateInfo;
    }

    /// <summary>Until this is called, changes of the building leave its decorations alone.</summary>
    public void SetupEvents()
    {
        // Removing first leaves a single subscription however often this is called.
        CleanEvents();
        HwGridManager.OnBuildingChangedAction += ResetNeighbouringBlocksGroupsAndDecorations;
    }

    public void CleanEvents() => HwGridManager.OnBuildingChangedAction -= ResetNeighbouringBlocksGroupsAndDecorations;

    /// <param name="decorType">None for one drawn by chance, which is a door only on level 0.</param>
    public bool TrySpawnDecoration(
        HwBlockType blockType,
        HwBlockMaterial blockMaterial,
        HwDecorationTypeEnum decorType,
        int blockLevel,
        Transform pointTransform,
        [NotNullWhen(true)] out HwBuildingBlockDecorationBase? decoration
    )
    {
        // An unknown pair gives an empty array, from which either way of choosing yields null, and
        // so false.
        DecorationTemplateInfo[] offered = decorationDictionary.GetValueOrDefault(new(blockType, blockMaterial), []);
        DecorationTemplateInfo? template =
            decorType == None
                ? Draw(
                    Array.FindAll(
                        offered,
                        info => blockLevel == 0 || info.DecorationType is not (Door_0 or Door_1 or Door_2)
                    )
                )
                : Array.Find(offered, info => info.DecorationType == decorType);
        decoration = template?.DecorationTemplate();
        if (decoration is null)
            return false;

        HwEnvironmentManager.Instance!.ShowParticleAt(
            HwParticleEnum.General_NewDecorationPoof,
            pointTransform.Position
        );
        decoration.Object.Placed(at: Vector3.Zero).Spawn(pointTransform);
        return true;
    }

    /// <summary>One of the choices by chance; null when there are none.</summary>
    internal static T? Draw<T>(IReadOnlyList<T> choices)
        where T : class => choices.Count == 0 ? null : choices[Dice.Range(0, 1000) % choices.Count];

    private void ResetNeighbouringBlocksGroupsAndDecorations(bool isReadyToDestroy)
    {
        if (isReadyToDestroy)
            return;

        // The groups are complete before the first decoration changes. With a minimum of 4, a
        // group of 3 gets false and loses its decorations.
        foreach (List<HwBuildingBlocksBase> group in FindGroups())
        foreach (HwBuildingBlocksBase block in group)
            block.BlockDecorationHelper?.ResetDecorationFromGamePlay(
                group.Count >= buildingBlockManager.MinCountOfConnectingBlocks
            );
    }

    /// <summary>The blocks that touch, each group in the order in which its first block stands, level by level.</summary>
    private List<List<HwBuildingBlocksBase>> FindGroups()
    {
        // Two blocks that touch a third are one group, however the building is walked.
        Dictionary<HwBuildingBlocksBase, HwBuildingBlocksBase> joinedTo = [];
        foreach (
            (HwBuildingBlocksBase block, int level) in HwGridManager.BlocksByLevel(
                buildingBlockManager.BuildingLevelLimit
            )
        )
        {
            // The result is not needed: a block without neighbours is still joined to itself and
            // makes a group of one.
            HwGridManager.TryGetAllNeighbourBlocks(
                block.BlockTransformHelper.TileIndex,
                level,
                out List<HwBuildingBlocksBase> neighbours
            );
            // Joins roots, not the blocks themselves, so whole groups merge. If B already hangs
            // under A and C also touches B, walking C puts A under C, and all three share the root
            // C.
            foreach (HwBuildingBlocksBase neighbour in neighbours.Prepend(block))
                joinedTo[Root(neighbour)] = Root(block);
        }

        Dictionary<HwBuildingBlocksBase, List<HwBuildingBlocksBase>> groups = [];
        // Root writes to joinedTo while it searches, so the keys are copied before the walk.
        foreach (HwBuildingBlocksBase block in joinedTo.Keys.ToArray())
        {
            HwBuildingBlocksBase root = Root(block);
            if (!groups.TryGetValue(root, out List<HwBuildingBlocksBase>? group))
                groups[root] = group = [];
            group.Add(block);
        }
        return [.. groups.Values];

        // Follows the links to the block that points at itself, or to one not yet entered. Each
        // step also shortens the way: with B linked to A and A to C, asking for B links it
        // straight to C.
        HwBuildingBlocksBase Root(HwBuildingBlocksBase block)
        {
            while (joinedTo.TryGetValue(block, out HwBuildingBlocksBase? above) && above != block)
                block = joinedTo[block] = joinedTo.GetValueOrDefault(above, above);
            return block;
        }
    }

    private readonly record struct HwDecorationCategoryInfo(HwBlockType BlockType, HwBlockMaterial BlockMaterial);
}
