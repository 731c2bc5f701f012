namespace Haulworks.Game;

/// <summary>Starts the attractions of which the map has only one.</summary>
public sealed class HwOtherEnvironmentObjectManager : HwEnvironmentObjectManager
{
    public List<HwMapInitialisable> otherEnvironmentObjectList = [];

    public override void Initialise() => InitialiseAllObjects(out otherEnvironmentObjectList);
}
