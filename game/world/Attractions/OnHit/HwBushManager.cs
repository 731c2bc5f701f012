/*
 * Takes its list of bushes from the base class's InitialiseAllObjects.
 */
namespace Haulworks.Game;

public sealed class HwBushManager : HwEnvironmentObjectManager
{
    public List<HwBush> bushList = [];

    public override void Initialise() => InitialiseAllObjects(out bushList);
}
