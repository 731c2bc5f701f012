/*
 * Counts the enter and exit calls that come from vehicles, and acts only when the count leaves or
 * returns to zero. The first enter raises OnPressedKey and tilts the key; the last exit turns it
 * back. Both turns share one tween field.
 */
namespace Haulworks.Game;

/// <summary>A key. It goes down under the first vehicle, and comes up when the last has left.</summary>
public sealed class HwPianoKeyTrigger : Component, ITriggerEnter, ITriggerExit
{
    private const float PressDuration = 0.3f;
    private const float ReleaseDuration = 0.1f;

    public required HwPianoSoundsEnum soundName;
    public required HwPianoAnimationEnum animationName;
    public required HwParticleEnum particleName;

    /// <summary>Its local Euler angles while it is down.</summary>
    public Vector3 rotateEndValue = new(3, 0, 0);

    private int enterNumber;
    private Tween? keyAnimationTweener;

    public event Action<HwPianoSoundsEnum, HwPianoAnimationEnum, HwParticleEnum, Vector3?>? OnPressedKey;

    public void OnTriggerEnter(Collider other)
    {
        // The vehicle test comes first, so other colliders never change the count. With two
        // enters, the first sees 0 and plays, the second sees 1 and returns.
        if (other.GetVehicleComponent() is null || enterNumber++ > 0)
            return;
        OnPressedKey?.Invoke(soundName, animationName, particleName, Transform.Position);
        TurnTo(rotateEndValue, PressDuration);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetVehicleComponent() is not null && --enterNumber == 0)
            TurnTo(Vector3.Zero, ReleaseDuration);
    }

    private void TurnTo(Vector3 angles, float duration)
    {
        // Ends the turn in progress, or two tweens would drive the same rotation.
        HwUtils.KillTween(keyAnimationTweener);
        keyAnimationTweener = Transform.TweenLocalRotation(angles, duration);
    }
}
