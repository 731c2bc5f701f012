namespace Haulworks.Game;

/// <summary>Grumbles at each bump, and roars with its last clip.</summary>
public sealed class HwDinosaur : HwInteractionOnHitPlayer
{
    protected override void OnHitAction(int animationIndex) =>
        Sounds.PlaySound(
            IsLastClip(animationIndex) ? HwSoundsNameEnvironment.Dinosaur_Roar : HwSoundsNameEnvironment.Dinosaur_Hit,
            Transform.Position
        );
}
