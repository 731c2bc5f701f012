/*
 * Makes the sounds of play in three sets, kept apart because Positional holds for a whole set and
 * because they are played differently. Sounds gives Set and Splashes to the environment player,
 * while Piano appears only in All. Hammered serves the piano keys, Chirp the bird, Crowd both
 * football reactions and Crackers the fireworks.
 */
using Haulworks.Game;
using static Haulworks.Content.Contour;
using static Haulworks.Content.Instruments;
using static Haulworks.Content.Loudness;
using static Haulworks.Content.Percussion;
using static Haulworks.Content.Recipes;
using static Haulworks.Content.Wave;
using static Haulworks.Game.HwSoundsNameEnvironment;

namespace Haulworks.Content;

/// <summary>Birds, puddles, football and the piano.</summary>
public static class PastimeSounds
{
    /// <summary>The piano's six rising notes. No two of them clash with each other or with the music.</summary>
    public static IReadOnlyList<string> Scale { get; } = ["C4", "D4", "E4", "G4", "A4", "C5"];

    /// <summary>
    /// Names and notes are paired by position, and Zip stops at the shorter list, so a seventh name
    /// without a seventh note would get no sound. Scale must stay declared above this property:
    /// static initialisers run from top to bottom, and Zip throws on a null list.
    /// </summary>
    public static SoundSet Piano { get; } =
        new(
            "piano",
            [
                .. HwPianoSoundHelper.Notes.Zip(
                    Scale,
                    (name, note) => Once(name, 0.9f, Bold, () => Hammered(Pitch.Hertz(note)))
                ),
            ],
            Positional: true
        );

    /// <summary>A splash follows the vehicle, so it is heard without a place.</summary>
    public static SoundSet Splashes { get; } =
        new(
            "splashes",
            [
                Loop(
                    Mud_Splash,
                    2,
                    Gentle,
                    () =>
                        Scatter(
                            2,
                            26,
                            random =>
                                Bubble(random.Range(110f, 260f), 0.16f) + Puff(random.Range(300f, 600f), 0.18f) * 0.6f
                        )
                ),
                Loop(
                    Water_Splash,
                    2,
                    Gentle,
                    () =>
                        Scatter(
                            2,
                            60,
                            random =>
                                Bubble(random.Range(420f, 1100f), 0.08f) * 0.6f
                                + Puff(random.Range(900f, 1600f), 0.2f) * 0.5f
                        )
                ),
            ]
        );

    /// <summary>
    /// The bird sings two chirps 0.13 s apart, then three higher ones 0.08 s apart from 0.32 s. The
    /// contours given to Crowd are factors around 1, not hertz, as each fan has a pitch of their
    /// own.
    /// </summary>
    public static SoundSet Set { get; } =
        new(
            "pastimes",
            [
                Once(
                    Bird_Chirp,
                    0.7f,
                    Quiet,
                    () => Chirp(1700).Repeated(2, over: 0.26f) + Chirp(2000).Repeated(3, over: 0.24f).At(0.32f)
                ),
                Once(
                    Football_Hit,
                    0.4f,
                    Gentle,
                    () =>
                        (
                            Drum(180, 0.12f) * 0.5f
                            + Knock(520) * 0.6f
                            + Bubble(420, 0.09f) * 0.5f
                            + Puff(1500, 0.04f) * 0.3f
                            + Knock(600).At(0.16f) * 0.25f
                        ).Reverb(0.2f, seconds: 0.3f)
                ),
                Once(Football_Goal, 1.5f, Bold, () => Notes("G4 C5 E5 G5 - E5 C5+E5+G5 - -", Brass, 0.1f).Reverb()),
                Once(
                    Football_Cheer,
                    1.9f,
                    Gentle,
                    () => Crowd("iaaei", 1.4f, Through((0, 1), (0.3f, 1.3f), (1.4f, 1.15f)))
                ),
                Once(Football_Fail, 1.6f, Gentle, () => Crowd("aoou", 1.1f, Through((0, 1.1f), (1.1f, 0.7f)))),
                Once(Fireworks, 2, Gentle, Crackers),
            ],
            Positional: true
        );

    /// <summary>
    /// The fundamental and four overtones, with numbers that shrink as they go up, so the high ones
    /// colour the stroke without covering the note.
    /// </summary>
    private static Wave Hammered(float hertz) =>
        Struck(hertz, ring: 1, (1, 1, 1), (2, 0.55f, 0.7f), (3, 0.3f, 0.5f), (4, 0.16f, 0.35f), (5, 0.07f, 0.25f));

    /// <summary>
    /// Rises by two fifths, from 1700 to 2380 Hz, in 0.07 s. That is shorter than the closest
    /// spacing in Set, 0.08 s, so repeated chirps stay separate.
    /// </summary>
    private static Wave Chirp(float hertz) =>
        Tone(0.07f, Through((0, hertz), (0.07f, hertz * 1.4f))) * Swell(0.07f, 0.015f, 0.03f);

    /// <summary>
    /// Five fans start 0.04 s apart, each with a higher voice and a smaller throat, so they sound
    /// like a group and not one voice. The last begins at 0.16 s, so the sound in Set must outlast
    /// seconds by more than that.
    /// </summary>
    private static Wave Crowd(string vowels, float seconds, Contour tune) =>
        Mix(
                new[] { 220f, 262, 294, 330, 392 }.Select(
                    (hertz, fan) =>
                        (fan * 0.04f, new Throat(1 - fan * 0.07f, 0.12f).Say(vowels, seconds, tune * hertz), 1f)
                )
            )
            .LowPass(2800)
            .Reverb();

    /// <summary>
    /// Three bangs, each higher than the one before, with the index as seed so that their puffs do
    /// not share the same noise. The fade applies to the falling chimes only, and its times count
    /// from the first bang.
    /// </summary>
    private static Wave Crackers() =>
        (
            Mix(
                new[] { 0, 0.22f, 0.5f }.Select(
                    (at, i) => (at, Drum(110 + 25 * i, 0.3f) * 0.6f + Puff(Settle(1500, 500, 0.3f), 0.35f, seed: i), 1f)
                )
            )
            + Scatter(1, 16, random => Notes(random.Pick(["C6", "E6", "G6", "A6"]), Chime)).At(0.2f)
                * Through((0.5f, 0.2f), (1.6f, 0.04f))
        ).Reverb();
}
