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

/// <summary>Tells the alien when a vehicle's body enters its trigger.</summary>
public sealed class HWAlienTruckColliderTrigger : Component, ITriggerEnter
{
    private HwAnimalAlien? alien;

    public void Initialise(HwAnimalAlien alien) => this.alien = alien;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == HWLayer.TruckCollidible)
            alien?.OnTruckEnterCollider();
    }
}

public sealed class HwAlienSoundHelper : HwAnimalSoundHelper
{
    public void PlayJumpInsideSound() => Play(HwSoundNameAnimal.Alien_JumpInside);

    public void PlayJumpOutsideSound() => Play(HwSoundNameAnimal.Alien_JumpOutside);
}
