using System.Diagnostics.CodeAnalysis;

namespace Haulworks.Game;

/// <summary>How a block breaks under one kind of wrecking object.</summary>
public sealed record HwDestructibleChunkConfiguration(HwWreckingObjectType Target)
{
    /// <summary>The seconds from the touch to the break.</summary>
    public float TriggerObjectDestructionDelay { get; init; }

    /// <summary>How fast the fresh chunks fly apart.</summary>
    public float MaxChunkDepenetrationVelocity { get; init; } = 10;

    /// <summary>For how many seconds that speed holds.</summary>
    public float ResetDepenetrationVelocityDelay { get; init; } = 1;
}

/// <summary>What each kind of wrecking object does to a block. A kind that it does not list breaks nothing.</summary>
public sealed class HwDestructionSettings : Component, IHwMainGameComponent
{
    public required HwDestructibleChunkConfiguration[] configurations;

    public static HwDestructionSettings? Instance { get; private set; }

    public void Initialise() => Instance ??= this;

    public bool GetConfiguration(
        HwWreckingObjectType target,
        [NotNullWhen(true)] out HwDestructibleChunkConfiguration? config
    )
    {
        config = Array.Find(configurations, entry => entry.Target == target);
        return config is not null;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
