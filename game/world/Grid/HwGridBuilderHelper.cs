/*
 * Creates, places and initialises one floor piece for each tile that HwGridManager builds.
 */
namespace Haulworks.Game;

/// <summary>Lays the grid's floor pieces as a chequerboard.</summary>
public sealed class HwGridBuilderHelper(Func<HwBaseTile>[] baseTileTemplates, Transform baseTileParent)
{
    public HwBaseTile BuildBaseTile(HwTileIndex index, Vector3 position)
    {
        // Tiles side by side differ by one in this sum: (0,0) takes template 0, (0,1) template 1.
        HwBaseTile baseTile = baseTileTemplates[(index.Row + index.Line) % 2]();
        baseTile.Object.Spawn(baseTileParent).Transform.Position = position;
        baseTile.Initialise();
        return baseTile;
    }
}
