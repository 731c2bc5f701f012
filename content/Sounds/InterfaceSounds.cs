/*
 * Holds the sounds of buttons, map choices, the logo and the confetti, most of them a few notes or
 * knocks written straight into Set. Longer ones have a method of their own, and the start button
 * and the confetti share Cheer. Set leaves Positional at false, so these are heard without a place
 * in the world. Sounds joins it with the panel sounds of the vehicles to make the interface
 * player.
 */
using static Haulworks.Content.Contour;
using static Haulworks.Content.Instruments;
using static Haulworks.Content.Loudness;
using static Haulworks.Content.Percussion;
using static Haulworks.Content.Recipes;
using static Haulworks.Content.Wave;
using static Haulworks.Game.HwSoundsNameUI;

namespace Haulworks.Content;

/// <summary>Buttons and celebrations. Their notes come from C, D, E, G and A, which suit both pieces of music.</summary>
public static class InterfaceSounds
{
    // A name is refused while it still plays, so what is tapped in quick succession is kept short.
    public static SoundSet Set { get; } =
        new(
            "interface",
            [
                Once(
                    UI_Button,
                    0.15f,
                    Gentle,
                    () => Bubble(Pitch.Hertz("G4"), 0.22f) + Knock(Pitch.Hertz("G5")) * 0.3f
                ),
                Once(
                    Vehicle_General_Button,
                    0.18f,
                    Gentle,
                    () => Knock(330) + Drum(150, 0.12f) * 0.25f + Knock(523).At(0.05f) * 0.7f
                ),
                Once(Vehicle_Lever, 0.4f, Gentle, () => Knock(440) * 0.6f + Boing(330, 0.42f)),
                Once(Back_Button, 0.8f, Gentle, () => Notes("G5 E5 C5", Marimba).Reverb()),
                Once(
                    Map_Select,
                    1,
                    Gentle,
                    () => (Notes("E5 G5 C6", Marimba, 0.07f) + Notes(". . C6", Chime, 0.07f) * 0.4f).Reverb()
                ),
                Once(Delete_Map, 0.8f, Gentle, Vanish),
                Once(
                    Start_Button,
                    1.5f,
                    Bold,
                    () => (Notes("C5 E5 G5 C6+E5", Marimba, 0.08f) + Cheer(0.6f).At(0.25f)).Reverb()
                ),
                Once(UI_Logo, 2.4f, Bold, Signature),
                Once(Confetti, 3.6f, Bold, Celebration),
            ]
        );

    /// <summary>
    /// The swell and the 0.5 apply to the falling tone only. The puff and bubble enter at 0.34 s,
    /// while the tone has 0.06 s to go, so the fall runs straight into the pop. The puff lasts 0.45
    /// s and ends at 0.79 s, just inside the 0.8 s in Set.
    /// </summary>
    private static Wave Vanish() =>
        Tone(0.4f, Through((0, 880), (0.4f, 260)), 0.1f) * Swell(0.4f, 0.03f, 0.12f) * 0.5f
        + (Puff(Settle(1400, 400, 0.6f), 0.45f) + Bubble(260)).At(0.34f);

    /// <summary>The opening of the building tune, answered by a toot.</summary>
    private static Wave Signature() =>
        (
            Notes("G4 . C5 C5 E5 . C5+G5+C6", Marimba, 0.12f)
            + Notes("C3 - . . G2 - C3 - -", Bass, 0.12f)
            + Notes(". . . . . . . . . C4+E4 C4+E4 -", Reed, 0.12f) * 0.8f
            + Notes("C6 E6 G6", Chime, 0.06f).At(0.72f) * 0.25f
        ).Reverb();

    /// <summary>
    /// Everything is timed around the final chord. The fanfare starts at 0.1 s in steps of 0.1 s
    /// and the chord is its seventh step, at 0.7 s, so the cheer at 0.75 s lands right on it. The
    /// chimes are drawn at random from five notes that agree with the fanfare, spread from 0.4 to
    /// 2.7 s. Their fade counts from the start of the sound and ends at 3.6 s, the length in Set; a
    /// new tempo means moving the cheer and the fade as well.
    /// </summary>
    private static Wave Celebration() =>
        (
            (Bubble(220) + Puff(1500, 0.3f)) * 0.8f
            + Notes("C5 E5 G5 C6 - G5 E5+G5+C6 - - - -", Brass, 0.1f).At(0.1f) * 0.7f
            + Cheer(1.1f).At(0.75f)
            + Scatter(2.3f, 22, random => Notes(random.Pick(["C6", "D6", "E6", "G6", "A6"]), Chime)).At(0.4f)
                * Through((1.6f, 0.35f), (3.6f, 0.1f))
        ).Reverb(0.2f);

    /// <summary>Three children shouting "yay".</summary>
    private static Wave Cheer(float seconds) =>
        Mix(
            new[] { 392f, 440, 523 }.Select(
                (hertz, child) =>
                    (
                        child * 0.035f,
                        new Throat(Size: 0.8f - child * 0.04f).Say(
                            "iaaeei",
                            seconds,
                            hertz * Through((0, 0.8f), (seconds * 0.3f, 1.05f), (seconds, 0.85f))
                        ),
                        0.9f
                    )
            )
        );
}
