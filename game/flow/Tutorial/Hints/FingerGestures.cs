namespace Haulworks.Game;

public enum UIHintFingerPointDirection
{
    None = -1,
    Finger_Left,
    Finger_Right,
    Finger_Down,
}

public enum UIHintFingerAniamtion
{
    None = -1,
    Finger_HeldDown,
    Finger_Click,
    Finger_Swipe,
}

/// <summary>Marks the place on a target that the hand points to, where that is not the target's own.</summary>
public sealed class HwTutorialHintAchorHelper : Component;

/// <param name="animationSpeed">How many physics steps each frame lasts.</param>
public sealed record HwFingerHeldDownAnimation(
    Vector3 localPositionOffset = default,
    int spriteMinimumIndex = 0,
    float animationSpeed = 10,
    float liftUpDuration = 0.8f,
    float heldDownTime = 2
);

/// <param name="animationSpeed">How many physics steps each frame lasts.</param>
public sealed record HwFingerClickAnimation(
    Vector3 localPositionOffset = default,
    int spriteMinimumIndex = 2,
    float animationSpeed = 10,
    float liftUpDuration = 0.8f
);

public sealed record HwFingerSwipeAnimation(
    Vector3 localPositionOffset = default,
    float swipeOffsetLocalPositionX = 80,
    float swipeTime = 1,
    LoopStyle loopType = LoopStyle.Yoyo,
    Ease ease = Ease.Linear
);
