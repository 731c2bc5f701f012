/*
 * Takes its list of trees from the base class's InitialiseAllObjects.
 */
namespace Haulworks.Game;

public sealed class HwTreeManager : HwEnvironmentObjectManager
{
    public List<HwTree> trees = [];

    public override void Initialise() => InitialiseAllObjects(out trees);
}
