/*
 * Takes its list of craters from the base class's InitialiseAllObjects.
 */
namespace Haulworks.Game;

public sealed class HwCraterManager : HwEnvironmentObjectManager
{
    public List<HwCrater> craterList = [];

    public override void Initialise() => InitialiseAllObjects(out craterList);
}
