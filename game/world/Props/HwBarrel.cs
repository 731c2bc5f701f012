namespace Haulworks.Game;

public sealed class HwBarrel : HwGrabableObject
{
    public HwBarrel() => fallSoundName = hitSoundName = HwSoundsNameEnvironment.Barrel_Hit;
}

public sealed class HwBarrelManager : HwEnvironmentObjectManager
{
    public List<HwBarrel> barrelList = [];

    public override void Initialise() => InitialiseAllObjects(out barrelList);
}

/// <summary>Starts a few barrels that stand outside the barrel manager's care.</summary>
public sealed class HwBarrelGroup : HwMapInitialisable
{
    public required List<HwBarrel> barrels;

    public override void Initialise() => barrels.ForEach(barrel => barrel.Initialise());
}
