/*
 * Takes its list of stones from the base class's InitialiseAllObjects.
 */
namespace Haulworks.Game;

public sealed class HwStoneManager : HwEnvironmentObjectManager
{
    public List<HwStone> stoneList = [];

    public override void Initialise() => InitialiseAllObjects(out stoneList);
}
