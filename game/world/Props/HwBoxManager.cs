/*
 * Initialise replaces the empty list with the one InitialiseAllObjects hands back.
 */
namespace Haulworks.Game;

public sealed class HwBoxManager : HwEnvironmentObjectManager
{
    public List<HwBox> boxList = [];

    public override void Initialise() => InitialiseAllObjects(out boxList);
}
