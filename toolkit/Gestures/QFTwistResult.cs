namespace QFCommon;

/// <param name="deltaAngle">Degrees since the last report.</param>
/// <param name="accumulatedAngle">Degrees since the twist began.</param>
public readonly record struct QFTwistResult(float deltaAngle, float accumulatedAngle);
