/*
 * Takes its list of grass from the base class's InitialiseAllObjects.
 */
namespace Haulworks.Game;

public sealed class HwGrassManager : HwEnvironmentObjectManager
{
    public List<HwGrass> grassList = [];

    public override void Initialise() => InitialiseAllObjects(out grassList);
}
