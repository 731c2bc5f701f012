namespace Haulworks.Engine;

/// <summary>The run's random numbers, seeded by the host. Main thread only.</summary>
public static class Dice
{
    private static SeededRandom stream = new(0);

    /// <summary>
    /// A second stream for what only shows or sounds, so that retouching an effect does not change how a seed plays.
    /// </summary>
    public static SeededRandom Cosmetic { get; private set; } = new(0);

    /// <inheritdoc cref="SeededRandom.Value"/>
    public static float Value => stream.Value;

    /// <inheritdoc cref="SeededRandom.InsideSphere"/>
    public static Vector3 InsideSphere => stream.InsideSphere;

    /// <inheritdoc cref="SeededRandom.Range(float, float)"/>
    public static float Range(float min, float max) => stream.Range(min, max);

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int max) => stream.Range(min, max);

    internal static void Seed(int seed)
    {
        stream = new(seed);
        Cosmetic = new(~seed);
    }
}
