/*
 * Describes the sounds of ramps, craters, animals, saucers and bumped scenery as layers of
 * synthesised waves added together. Set is the way in: each entry gives a name, a length, a
 * loudness and a recipe to Once or Loop, which hand them on to Mastering. Slide, Whoosh, Rustle
 * and Warble are building blocks with pitches as parameters, while the methods without parameters
 * are whole recipes named in Set. Sounds places Set in the environment player. Timing inside a
 * recipe is in seconds from its start, so a layer moved later must still fit the length given in
 * Set.
 */
using static Haulworks.Content.Contour;
using static Haulworks.Content.Percussion;
using static Haulworks.Content.Recipes;
using static Haulworks.Content.Wave;
using static Haulworks.Game.HwSoundsNameEnvironment;

namespace Haulworks.Content;

/// <summary>The stunts, and the scenery that answers a bump: all slide whistles and springs, as in a cartoon.</summary>
public static class AttractionSounds
{
    /// <summary>
    /// Both loops give this to Loop as their length, and Gush and Simmer give it to Noise and
    /// Scatter, so the declared and the generated length change together.
    /// </summary>
    private const float LoopSeconds = 3;

    /// <summary>
    /// The length of an entry has to leave room for its last layer: the saucer's warble lasts 2.3 s
    /// and its boing starts at 2.15 s, so 2.8 s leaves the boing 0.65 s. Slide spaces its pitches
    /// evenly, so the ramp jump passes 330 Hz at 0 s, 800 at 0.5 s and 1050 at 1 s.
    /// </summary>
    public static SoundSet Set { get; } =
        new(
            "attractions",
            [
                Once(BananaOil_Slip, 1.5f, Loudness.Bold, Slip),
                Loop(Manhole_Eruption, LoopSeconds, Loudness.Gentle, Gush),
                Once(KidsScreaming, 2, Loudness.Gentle, Whee),
                Once(Manhole_Lands, 0.9f, Loudness.Bold, LidSettles),
                Once(
                    Ramp_Jump,
                    1.3f,
                    Loudness.Bold,
                    () => Boing(170) * 0.7f + Slide(1, 330, 800, 1050) + Whoosh(1.1f, 500, 1500)
                ),
                Once(
                    Ramp_Land,
                    0.9f,
                    Loudness.Bold,
                    () =>
                        (
                            Drum(100, 0.3f) * 0.25f
                            + Clank(392, 0.4f) * 0.6f
                            + Boing(392, 0.6f).At(0.04f) * 0.6f
                            + Puff(900, 0.3f) * 0.6f
                        ).Reverb(0.2f)
                ),
                Once(Tree_Hit, 1.1f, Loudness.Gentle, TreeShaken),
                Once(Bush_Shuffle, 0.7f, Loudness.Gentle, () => Rustle(0.55f, 1500) + Bubble(520).At(0.12f) * 0.3f),
                Once(
                    Grass_Hit,
                    0.7f,
                    Loudness.Gentle,
                    () => Whoosh(0.4f, 1200, 2000) + Notes("G5 C6", Instruments.Marimba).At(0.1f) * 0.12f
                ),
                Once(
                    Stone_Hit,
                    0.9f,
                    Loudness.Gentle,
                    () =>
                        (
                            Knock(440)
                            + Puff(1800, 0.03f) * 0.3f
                            + Boing(330, 0.4f).At(0.03f) * 0.4f
                            + Knock(360).At(0.5f) * 0.6f
                        ).Reverb(0.2f, seconds: 0.3f)
                ),
                Loop(Crater, LoopSeconds, Loudness.Quiet, Simmer),
                Once(Crater_Hit, 0.7f, Loudness.Gentle, CraterHit),
                Once(Crater_Eruption, 2, Loudness.Bold, Eruption),
                Once(Dinosaur_Hit, 1.4f, Loudness.Bold, Chuckle),
                Once(Dinosaur_Roar, 2.3f, Loudness.Bold, Roar),
                Once(
                    UFO_Land,
                    2.8f,
                    Loudness.Gentle,
                    () => Warble(2.3f, 1000, 260, perSecond: 8) + Boing(200).At(2.15f) * 0.3f
                ),
                Once(UFO_Hit, 1.1f, Loudness.Gentle, () => Clank(420) * 0.4f + Warble(0.9f, 700, 480, perSecond: 11)),
                Once(UFO_StartEngine, 2.2f, Loudness.Gentle, () => Warble(2.1f, 150, 620, perSecond: 14)),
                Once(UFO_FlyAway, 1.6f, Loudness.Bold, Zoom),
            ],
            Positional: true
        );

    /// <summary>A slide whistle through the pitches.</summary>
    private static Wave Slide(float seconds, params float[] tune) =>
        Tone(seconds, Through([.. tune.Select((hertz, i) => (i * seconds / (tune.Length - 1), hertz))]), 0.12f)
        * Swell(seconds, 0.03f, seconds / 3)
        * 0.4f;

    /// <summary>
    /// Noise whose centre glides between two pitches, upwards or downwards. The swell times are
    /// shares of the length, so a short whoosh keeps the shape of a long one: 0.9 s gives 0.3 and
    /// 0.45 s. The low-pass comes last and holds down the hiss even when the glide ends high.
    /// </summary>
    private static Wave Whoosh(float seconds, float from, float to) =>
        (
            Noise(seconds, Through((0, from), (seconds, to)), focus: 2)
            * Swell(seconds, seconds / 3, seconds / 2)
            * 0.3f
        ).LowPass(2800);

    /// <summary>
    /// A whoosh that sinks to four fifths of its pitch, 1500 to 1200 Hz for the bush, with its
    /// level shaken 13 times a second to break it into leaves. Doubling lifts the 0.3 level inside
    /// Whoosh to 0.6.
    /// </summary>
    private static Wave Rustle(float seconds, float hertz) =>
        Whoosh(seconds, hertz, hertz * 0.8f) * Wobble(13, 0.7f) * 2;

    /// <summary>
    /// The wobble multiplies the pitch and not the level, so its swing in hertz shrinks as the
    /// pitch falls. The swell times are fixed here, 0.08 and 0.4 s, and do not scale with the
    /// length; the shortest caller asks for 0.9 s.
    /// </summary>
    private static Wave Warble(float seconds, float from, float to, float perSecond) =>
        Tone(seconds, Through((0, from), (seconds, to)) * Wobble(perSecond, 0.09f), 0.2f, 0.1f)
        * Swell(seconds, 0.08f, 0.4f)
        * 0.4f;

    /// <summary>
    /// Seven pitches over one second lie a sixth of a second apart, and their peaks sink from 1150
    /// to 1000 to 760 Hz, so the whistle sways as it loses height. The boing starts at 1 s, just as
    /// the slide ends, and has the last half second of the sound.
    /// </summary>
    private static Wave Slip() =>
        Bubble(330, 0.15f) * 0.6f + Slide(1, 450, 1150, 650, 1000, 520, 760, 380) + Boing(220, 0.4f).At(1) * 0.4f;

    /// <summary>
    /// The low-pass works on the noise alone, and the bubbles are added after it with their full
    /// brightness. Forty in three seconds is about 13 a second, dense enough to run together as a
    /// stream.
    /// </summary>
    private static Wave Gush() =>
        Noise(LoopSeconds, 900, focus: 0.8f).LowPass(2200) * 0.5f
        + Scatter(LoopSeconds, 40, random => Bubble(random.Range(280f, 850f))) * 0.4f;

    /// <summary>Three children on a swing: glee, never fright.</summary>
    private static Wave Whee() =>
        Mix(
                new float[] { 392, 494, 587 }.Select(
                    (hertz, i) =>
                        (
                            0.09f * i,
                            new Throat(0.7f).Say(
                                "uiiie",
                                1.6f,
                                Through((0, hertz * 0.75f), (0.45f, hertz * 1.2f), (1.6f, hertz * 0.9f))
                            ),
                            1f
                        )
                )
            )
            .LowPass(2700);

    /// <summary>The lid lands at once and rattles flat, each bounce smaller and sooner.</summary>
    private static Wave LidSettles() =>
        Drum(110, 0.25f) * 0.6f
        + Puff(1200, 0.04f) * 0.3f
        + Mix(new[] { 0, 0.17f, 0.29f, 0.37f }.Select((at, i) => (at, Clank(330 + 15 * i, 0.3f), 0.8f / (1 + i))));

    /// <summary>A soft thump into warm earth, a puff of ash and a bubble.</summary>
    private static Wave CraterHit() =>
        (
            Drum(90, 0.45f) * 0.5f
            + Knock(330) * 0.5f
            + Puff(Settle(1200, 400, 0.3f), 0.35f) * 0.8f
            + Bubble(300, 0.15f).At(0.06f) * 0.6f
        ).Reverb(0.2f, seconds: 0.4f);

    /// <summary>
    /// The offsets add up: the last knock is 0.11 s into a pair that itself starts at 0.7 s, so it
    /// falls at 0.81 s, near the end of the rustle. The 0.35 quietens both knocks of the pair, and
    /// the 1.1 s in Set leaves the last one 0.29 s.
    /// </summary>
    private static Wave TreeShaken() =>
        Knock(210) + Rustle(0.8f, 1300).At(0.03f) * 0.6f + (Knock(380) + Knock(320).At(0.11f)).At(0.7f) * 0.35f;

    /// <summary>
    /// Built like Gush but lower and sparser: 11 bubbles in three seconds, fewer than four a
    /// second, so each is heard by itself over the rumble.
    /// </summary>
    private static Wave Simmer() =>
        Noise(LoopSeconds, 110, focus: 1.5f).LowPass(400) * 0.6f
        + Scatter(LoopSeconds, 11, random => Bubble(random.Range(120f, 300f), 0.2f)) * 0.7f;

    /// <summary>
    /// Three stages overlap: a low bubble and a long puff at once, small bubbles spread from 0.1 to
    /// 1 s, then six light drums between 1.25 and 1.75 s, like stones coming down. That leaves 0.25
    /// s of the two seconds in Set for a last drum of 0.15 s.
    /// </summary>
    private static Wave Eruption() =>
        Bubble(130, 0.3f)
        + Puff(Settle(1400, 300, 1.2f), 1.3f) * 0.8f
        + Scatter(0.9f, 12, random => Bubble(random.Range(300f, 750f))).At(0.1f) * 0.5f
        + Scatter(0.5f, 6, random => Drum(random.Range(120f, 200f), 0.15f), seed: 1).At(1.25f) * 0.25f;

    /// <summary>
    /// Five syllables start 0.24 s apart and last 0.2 s, so a gap of 0.04 s keeps them separate.
    /// Each drops on to its pitch from a fifth above its value, the first from 198 to 165 Hz. The
    /// last one starts at 0.96 s and ends at 1.16 s, inside the 1.4 s in Set.
    /// </summary>
    private static Wave Chuckle() =>
        Mix(
                new float[] { 165, 185, 155, 135, 118 }.Select(
                    (hertz, i) =>
                        (0.24f * i, new Throat(1.3f, 0.2f).Say("oa", 0.2f, Settle(hertz * 1.2f, hertz, 0.15f)), 1f)
                )
            )
            .LowPass(2400);

    /// <summary>
    /// The pitch contour ends at 1.8 s, the length of the spoken vowels, so change both together.
    /// Shaking the level 29 times a second is too fast to hear as beats and turns the voice into a
    /// growl. The reverb tail has the half second left of the 2.3 s in Set.
    /// </summary>
    private static Wave Roar() =>
        (
            new Throat(1.3f, 0.3f).Say("uaaaou", 1.8f, Through((0, 95), (0.4f, 175), (1.2f, 150), (1.8f, 90)))
            * Wobble(29, 0.5f)
        )
            .LowPass(2200)
            .Reverb();

    /// <summary>
    /// The whistle climbs 350 Hz in its first half and 850 in its second, so it seems to speed
    /// away. The chime enters 0.05 s before the slide ends, leaving no hole between them.
    /// </summary>
    private static Wave Zoom() =>
        Slide(0.9f, 400, 750, 1600) + Whoosh(0.9f, 500, 2000) + Notes("C6 G6", Instruments.Chime).At(0.85f) * 0.15f;
}
