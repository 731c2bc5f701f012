/*
 * Initialise replaces the empty list with the one InitialiseAllObjects hands back.
 */
namespace Haulworks.Game;

public sealed class HwPuddlesManager : HwEnvironmentObjectManager
{
    public List<HwPuddle> puddleList = [];

    public override void Initialise() => InitialiseAllObjects(out puddleList);
}
