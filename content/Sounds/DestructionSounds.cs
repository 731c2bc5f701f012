/*
 * Builds the explosion from a drum, a falling puff and scattered bubbles, for the environment
 * player in Sounds.
 */
using Haulworks.Game;
using static Haulworks.Content.Contour;
using static Haulworks.Content.Percussion;

namespace Haulworks.Content;

/// <summary>Things coming apart: never frightening, more a tumbling toy box than a blast.</summary>
public static class DestructionSounds
{
    public static SoundSet Set { get; } =
        new(
            "destruction",
            [Recipes.Once(HwSoundsNameEnvironment.Explosion, 1.1f, Loudness.Bold, Burst)],
            Positional: true
        );

    /// <summary>
    /// The fade multiplies the bubbles after At has shifted them, so its times count from the start
    /// of the explosion, not from the first bubble.
    /// </summary>
    private static Wave Burst() =>
        (
            Drum(75, 0.7f) * 0.8f
            + Puff(Settle(1500, 250, 0.9f), 1)
            + Wave.Scatter(0.6f, 9, random => Bubble(random.Range(300f, 800f))).At(0.1f)
                * Through((0.2f, 0.35f), (0.9f, 0.08f))
        ).Reverb();
}
