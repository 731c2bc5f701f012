/*
 * Initialises the birds through the inherited InitialiseAllObjects, which also fills birdList.
 */
namespace Haulworks.Game;

public sealed class HwBirdManager : HwEnvironmentObjectManager
{
    public List<HwBird> birdList = [];

    public override void Initialise() => InitialiseAllObjects(out birdList);
}
