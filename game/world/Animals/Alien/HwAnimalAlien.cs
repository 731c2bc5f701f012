namespace Haulworks.Game;

/// <summary>Hides until a vehicle drives into it, jumps out, runs to another of its places and hides again.</summary>
public sealed class HwAnimalAlien : HwAnimalBase
{
    public override void Initialise(HwSoundHelper soundPlayerHelper)
    {
        base.Initialise(soundPlayerHelper);
        Object.Require<HWAlienTruckColliderTrigger>().Initialise(this);
        AnimalNavMeshHelper.ToggleStopAgent(true);
    }

    public void OnTruckEnterCollider() => ((HwAlienFSMHelper)AnimalFsmHelper).OnTruckEnterCollider();

    protected override HwAnimalFSMHelper CreateFsmHelper() => new HwAlienFSMHelper(this);
}
