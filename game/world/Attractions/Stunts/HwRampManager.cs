/*
 * Initialises the ramps through the inherited InitialiseAllObjects, which also fills rampList.
 */
namespace Haulworks.Game;

public sealed class HwRampManager : HwEnvironmentObjectManager
{
    public List<HwRamp> rampList = [];

    public override void Initialise() => InitialiseAllObjects(out rampList);
}
