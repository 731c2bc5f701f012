namespace Haulworks.Game;

/// <param name="animationSpeed">How many physics steps each frame lasts.</param>
public sealed record HwFingerHeldDownAnimation(
    Vector3 localPositionOffset = default,
    int spriteMinimumIndex = 0,
    float animationSpeed = 10,
    float liftUpDuration = 0.8f,
    float heldDownTime = 2
);
