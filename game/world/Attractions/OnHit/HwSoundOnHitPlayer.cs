namespace Haulworks.Game;

/// <summary>A piece of nature that makes the same sound at every bump.</summary>
public abstract class HwSoundOnHitPlayer(string soundName) : HwInteractionOnHitPlayer
{
    protected override void OnHitAction(int animationIndex) => Sounds.PlaySound(soundName, Transform.Position);
}

public sealed class HwTree() : HwSoundOnHitPlayer(HwSoundsNameEnvironment.Tree_Hit);

public sealed class HwTreeManager : HwEnvironmentObjectManager
{
    public List<HwTree> trees = [];

    public override void Initialise() => InitialiseAllObjects(out trees);
}

public sealed class HwBush() : HwSoundOnHitPlayer(HwSoundsNameEnvironment.Bush_Shuffle);

public sealed class HwBushManager : HwEnvironmentObjectManager
{
    public List<HwBush> bushList = [];

    public override void Initialise() => InitialiseAllObjects(out bushList);
}

public sealed class HwStone() : HwSoundOnHitPlayer(HwSoundsNameEnvironment.Stone_Hit);

public sealed class HwStoneManager : HwEnvironmentObjectManager
{
    public List<HwStone> stoneList = [];

    public override void Initialise() => InitialiseAllObjects(out stoneList);
}

public sealed class HwGrass() : HwSoundOnHitPlayer(HwSoundsNameEnvironment.Grass_Hit);

public sealed class HwGrassManager : HwEnvironmentObjectManager
{
    public List<HwGrass> grassList = [];

    public override void Initialise() => InitialiseAllObjects(out grassList);
}
