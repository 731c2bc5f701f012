namespace Haulworks.Game;

/// <summary>How a vehicle drives, in units, seconds and degrees.</summary>
public sealed record HwVehicleMovementSettings
{
    public float Radius { get; init; } = 3.5f;
    public float Height { get; init; } = 2;
    public float BaseOffset { get; init; }
    public float MaxSpeed { get; init; } = 30;

    /// <summary>Below this speed it does not turn, and heads straight for its destination.</summary>
    public float MinSpeedToStartRotating { get; init; } = 5;

    public float AngularSpeed { get; init; } = 300;
    public float Acceleration { get; init; } = 100;

    /// <summary>The rate at which it loses speed when it coasts, and at which its engine falls back to idle.</summary>
    public float Decceleration { get; init; } = 5;

    /// <summary>Towards a nearer destination it drives slower in proportion.</summary>
    public float TargetDistanceForFullAcceleration { get; init; } = 50;

    /// <summary>A finger nearer than this is ignored.</summary>
    public float MinTargetDistanceFromVehicle { get; init; } = 4.5f;

    public float MinAgentDistanceAheadOfVehicle { get; init; } = 1;
    public float MaxAgentDistanceAheadOfVehicle { get; init; } = 2;
    public float MaxAgentDistanceBehindVehicle { get; init; } = 7;

    /// <summary>A drive that begins with the finger behind it, and nearer than this, goes backwards.</summary>
    public float ReversingRadius { get; init; } = 10;
}
