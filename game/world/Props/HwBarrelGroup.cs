namespace Haulworks.Game;

/// <summary>Starts a few barrels that stand outside the barrel manager's care.</summary>
public sealed class HwBarrelGroup : HwMapInitialisable
{
    public required List<HwBarrel> barrels;

    public override void Initialise() => barrels.ForEach(barrel => barrel.Initialise());
}
