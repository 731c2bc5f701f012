/*
 * Makes the animals' sound set by synthesis. Set pairs each character's two sound names with a
 * Call, and Voice turns these into a hello at hurry 1 and a run-away cry of two faster calls over
 * Scamper. Calls are built from Sing or Tone, with Glide supplying the pitch curve, and each must
 * apply hurry to its own pitches and timing. The alien's two sounds bypass Voice and use Warble
 * and Bubble.
 */
using QFCommon;
using static Haulworks.Content.Contour;
using static Haulworks.Content.Percussion;
using static Haulworks.Content.Wave;
using static Haulworks.Game.HwSoundNameAnimal;

namespace Haulworks.Content;

/// <summary>Each character's voice. Its cry when it runs off is its own call again, higher and quicker: surprised, never hurt.</summary>
public static class AnimalSounds
{
    /// <param name="hurry">1 for a friendly hello; more raises the pitch and shortens the call.</param>
    private delegate Wave Call(float hurry);

    /// <summary>
    /// Built once, when the class is first used. The recipes hold lambdas, so listing them here
    /// computes no wave yet. A new character needs its two names and a method that fits Call.
    /// </summary>
    public static SoundSet Set { get; } =
        new(
            "animals",
            [
                .. Voice(Flink_Hello, Flink_RunAway, Growl),
                .. Voice(Lulara_Hello, Lulara_RunAway, Miaow),
                .. Voice(Brum_Hello, Brum_RunAway, Moo),
                .. Voice(Vesk_Hello, Vesk_RunAway, Woof),
                .. Voice(Pemmet_Hello, Pemmet_RunAway, Trumpet),
                .. Voice(Zabble_Hello, Zabble_RunAway, Chortle),
                .. Voice(Morrin_Hello, Morrin_RunAway, Squeak),
                .. Voice(Tuff_Hello, Tuff_RunAway, Chatter),
                .. Voice(Nopple_Hello, Nopple_RunAway, Oink),
                .. Voice(Krindle_Hello, Krindle_RunAway, Trill),
                .. Voice(Wombo_Hello, Wombo_RunAway, YooHoo),
                Recipes.Once(Alien_JumpOutside, 1, Loudness.Gentle, () => Bubble(260) + Warble(300, 1100).At(0.06f)),
                Recipes.Once(Alien_JumpInside, 1.1f, Loudness.Gentle, () => Warble(1000, 240) + Bubble(200).At(0.72f)),
            ],
            Positional: true
        );

    /// <summary>
    /// The second cry starts at 0.62 s, at 0.7 of the first one's strength. A short call such as
    /// Miaow has ended by then (0.75 / 1.45 = 0.52 s), while Moo (0.76 s) overlaps it. The low-pass
    /// runs over the whole sum, footsteps included.
    /// </summary>
    private static SoundInfo[] Voice(string hello, string runAway, Call call) =>
        [
            Recipes.Once(hello, 1.2f, Loudness.Gentle, () => call(1).LowPass(2700)),
            Recipes.Once(
                runAway,
                1.5f,
                Loudness.Gentle,
                () => (call(1.45f) + call(1.65f).At(0.62f) * 0.7f + Scamper()).LowPass(2700)
            ),
        ];

    /// <summary>Vowels sung through a tune of pitches, which are spread evenly over the call.</summary>
    private static Wave Sing(Throat throat, string vowels, float seconds, float hurry, params float[] tune) =>
        throat.Say(vowels, seconds / hurry, Glide(seconds / hurry, hurry, tune));

    /// <summary>
    /// Expects seconds already divided by hurry but pitches not yet multiplied by it. Four pitches
    /// over 0.75 s fall at 0, 0.25, 0.5 and 0.75. At least two are needed, as the spacing divides
    /// by tune.Length - 1.
    /// </summary>
    private static Contour Glide(float seconds, float hurry, params float[] tune) =>
        Through([.. tune.Select((hertz, i) => (i * seconds / (tune.Length - 1), hertz * hurry))]);

    /// <summary>A bear: a breathy huff, then a low, rough grumble.</summary>
    private static Wave Growl(float hurry) =>
        Sing(new(1.4f, 0.6f), "oa", 0.22f, hurry, 100, 125, 105) * Strike(0.35f, attack: 0.02f)
        + (Sing(new(1.35f, 0.3f), "aao", 0.5f, hurry, 120, 100, 85) * Wobble(31, 0.6f)).At(0.28f / hurry);

    /// <summary>
    /// At hurry 1.45 the 0.75 s become 0.52 s and the peak of 690 Hz becomes about 1000 Hz.
    /// </summary>
    private static Wave Miaow(float hurry) => Sing(new(0.62f), "ieaau", 0.75f, hurry, 480, 690, 640, 440);

    /// <summary>A cow: one long, smooth moo that opens from a hum and sinks at the end.</summary>
    private static Wave Moo(float hurry) =>
        Sing(new(1.05f, 0.02f), "uuooau", 1.1f, hurry, 160, 190, 205, 195, 150) * Wobble(5, 0.08f);

    /// <summary>A dog: two bright, quick barks.</summary>
    private static Wave Woof(float hurry) =>
        (Sing(new(0.85f, 0.3f), "aa", 0.15f, hurry, 470, 560, 400) * Strike(0.3f, attack: 0.01f)).Repeated(
            2,
            over: 0.4f / hurry
        );

    /// <summary>
    /// Uses Tone directly, so it divides the length by hurry itself; the same 0.85 / hurry must go
    /// to Tone, Glide and Swell to keep them in step. Wobble multiplies the pitch curve here, not
    /// the wave, so the pitch trembles rather than the loudness.
    /// </summary>
    private static Wave Trumpet(float hurry) =>
        Tone(
            0.85f / hurry,
            Glide(0.85f / hurry, hurry, 240, 470, 500, 490, 380) * Wobble(24, 0.025f),
            0.9f,
            0.7f,
            0.5f,
            0.3f,
            0.15f
        )
        * Swell(0.85f / hurry, 0.05f, 0.2f)
        * 0.25f;

    /// <summary>
    /// Four syllables, each starting 0.21 s after the last and lasting 0.17 s, which leaves a short
    /// gap. Each slides down from 1.1 times its pitch, the first from 165 to 150 Hz.
    /// </summary>
    private static Wave Chortle(float hurry) =>
        Mix(
            new float[] { 150, 132, 118, 104 }.Select(
                (hertz, i) => (i * 0.21f / hurry, Sing(new(1.25f, 0.25f), "oo", 0.17f, hurry, hertz * 1.1f, hertz), 1f)
            )
        );

    /// <summary>
    /// Each squeak stays 0.13 s long whatever the hurry. Only the pitch rises and the three move
    /// closer, over 0.54 s for the hello and 0.37 s at 1.45.
    /// </summary>
    private static Wave Squeak(float hurry) =>
        (Tone(0.13f, Glide(0.13f, hurry, 850, 1250, 1100), 0.2f) * Swell(0.13f, 0.02f, 0.05f) * 0.3f).Repeated(
            3,
            over: 0.54f / hurry
        );

    /// <summary>
    /// Two low sounds, then two higher ones from 0.4 s on. The start is divided by hurry like the
    /// lengths, so the pairs keep their order in the faster cries.
    /// </summary>
    private static Wave Chatter(float hurry) =>
        Sing(new(0.75f), "uu", 0.14f, hurry, 300, 400).Repeated(2, over: 0.36f / hurry)
        + Sing(new(0.7f), "aa", 0.19f, hurry, 480, 660, 560).Repeated(2, over: 0.46f / hurry).At(0.4f / hurry);

    /// <summary>A pig: three snorting grunts through the nose, each a little lower.</summary>
    private static Wave Oink(float hurry) =>
        Mix(
            new float[] { 230, 210, 190 }.Select(
                (hertz, i) =>
                    (
                        i * 0.27f / hurry,
                        Sing(new(0.9f, 0.45f), "oio", 0.2f, hurry, hertz * 0.85f, hertz * 1.15f, hertz)
                            * Wobble(38, 0.8f),
                        1f - 0.15f * i
                    )
            )
        );

    /// <summary>
    /// Wobble multiplies the sung wave, so its loudness flutters, deeply at 0.9. Its rate of 17 is
    /// not scaled by hurry.
    /// </summary>
    private static Wave Trill(float hurry) =>
        Sing(new(0.6f), "eiie", 0.65f, hurry, 560, 760, 700, 860) * Wobble(17, 0.9f);

    /// <summary>
    /// The first part rises from 340 to 392 Hz and ends at 0.3 s; the second starts at 0.34 s,
    /// lower, and sinks to 310.
    /// </summary>
    private static Wave YooHoo(float hurry) =>
        Sing(new(0.8f), "iuu", 0.3f, hurry, 340, 392, 392)
        + Sing(new(0.8f, 0.12f), "uu", 0.45f, hurry, 330, 330, 310).At(0.34f / hurry);

    /// <summary>
    /// Slides between the two pitches in a fixed 0.7 s: upwards for jumping outside, downwards for
    /// jumping inside, where the bubble at 0.72 s follows its end.
    /// </summary>
    private static Wave Warble(float from, float to) =>
        Tone(0.7f, Through((0, from), (0.7f, to)) * Wobble(13, 0.12f), 0.15f) * Swell(0.7f, 0.04f, 0.2f) * 0.6f;

    /// <summary>
    /// Five pairs of knocks, the second of each 0.08 s behind and higher, begin at 0.3 s. The
    /// factor 0.07 keeps them faint under the cries.
    /// </summary>
    private static Wave Scamper() => (Knock(420) + Knock(520).At(0.08f)).Repeated(5, over: 0.8f).At(0.3f) * 0.07f;
}
