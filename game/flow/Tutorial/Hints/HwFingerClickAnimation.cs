namespace Haulworks.Game;

/// <param name="animationSpeed">How many physics steps each frame lasts.</param>
public sealed record HwFingerClickAnimation(
    Vector3 localPositionOffset = default,
    int spriteMinimumIndex = 2,
    float animationSpeed = 10,
    float liftUpDuration = 0.8f
);
