/*
 * Holds one pinch report in shares of the starting distance; an accumulatedScale of 1 means
 * unchanged.
 */
namespace QFCommon;

public readonly record struct QFPinchResult(float deltaScale, float accumulatedScale);
