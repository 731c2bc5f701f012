namespace Haulworks.Engine;

public enum QualityTier
{
    Low,
    Middle,
    High,
}

/// <summary>The figures by which the app rates the device that it runs on.</summary>
/// <param name="ShaderLevel">Ten times the shader model: 30 and up is modern.</param>
public sealed record Hardware(string Model, int ShaderLevel, int ProcessorCount, int ProcessorMegahertz)
{
    /// <summary>Nominal figures that rate as the tier. A desktop's own would always rate as the highest.</summary>
    public static Hardware Rated(QualityTier tier) => new("Desktop", 40, 2 + (int)tier, 1000);
}
