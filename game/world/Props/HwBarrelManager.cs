/*
 * Initialise replaces the empty list with the one InitialiseAllObjects hands back.
 */
namespace Haulworks.Game;

public sealed class HwBarrelManager : HwEnvironmentObjectManager
{
    public List<HwBarrel> barrelList = [];

    public override void Initialise() => InitialiseAllObjects(out barrelList);
}
