/*
 * Holds the settings of a swiping finger, which by default goes back and forth at an even pace.
 */
namespace Haulworks.Game;

public sealed record HwFingerSwipeAnimation(
    Vector3 localPositionOffset = default,
    float swipeOffsetLocalPositionX = 80,
    float swipeTime = 1,
    LoopStyle loopType = LoopStyle.Yoyo,
    Ease ease = Ease.Linear
);
