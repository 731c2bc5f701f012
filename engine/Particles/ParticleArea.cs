/*
 * Builds the functions that Particle.Born calls once for each particle to get its place relative
 * to the emitter, in the emitter's own axes.
 */
namespace Haulworks.Engine;

/// <summary>Birthplaces around an emitter. Discs and rings lie on the ground.</summary>
public static class ParticleArea
{
    public static Func<SeededRandom, Vector3> Ball(float radius) => dice => dice.InsideSphere * radius;

    public static Func<SeededRandom, Vector3> Disc(float radius) => dice => (dice.InsideCircle * radius).AtHeight(0);

    public static Func<SeededRandom, Vector3> Ring(float radius) =>
        dice => (dice.InsideCircle.Normalized * radius).AtHeight(0);

    /// <summary>
    /// Each axis draws its own number, shifted to centre the box: a side of 4 runs from -2 to 2.
    /// </summary>
    public static Func<SeededRandom, Vector3> Box(Vector3 size) =>
        dice => size * (new Vector3(dice.Value, dice.Value, dice.Value) - new Vector3(0.5f));
}
