/*
 * Gives the machines their switches, hums, belts, paint and washing sounds. Once entries mark a
 * single event, while the loops are all one Round long, so that those running together stay in
 * step. Hum, Rollers, Slide and Gurgle supply the layers of the loops, and Whirr the motors that
 * start, stop or move an arm. The recipes rely on Round for their spacing as well as their length,
 * so changing it shifts beats, bass notes and wobbles together. Sounds lists Set in All, and its
 * sounds are positional.
 */
using static Haulworks.Content.Contour;
using static Haulworks.Content.Instruments;
using static Haulworks.Content.Loudness;
using static Haulworks.Content.Percussion;
using static Haulworks.Content.Recipes;
using static Haulworks.Content.Wave;
using static Haulworks.Game.HwSoundsNameInteractibles;

namespace Haulworks.Content;

/// <summary>The machines. Several loops of one machine run together, so they share a key (C) and a beat.</summary>
public static class MachineSounds
{
    /// <summary>These go with an effect, and only the scene knows their names.</summary>
    public const string WashShower = "sfx_wash_shower",
        WashBrushes = "sfx_wash_brushes",
        WashFans = "sfx_wash_fans",
        GarageHello = "sfx_garage_hello";

    /// <summary>The length of a loop, in which a spawning machine makes four blocks.</summary>
    private const float Round = 3;

    /// <summary>
    /// Keep the rhythm of a loop a whole division of Round. The bass lines have eight notes of
    /// Round / 8, 0.375 s each, which fill the three seconds exactly. The block and roof slides
    /// repeat four times, every 0.75 s, with their thud at 0.45 s. Switching on ends its whirr at
    /// 262 Hz and switching off begins there, so the motor seems to pick up where it was. The hums
    /// of 131, 165 and 196 Hz are the notes C, E and G, and can sound together.
    /// </summary>
    public static SoundSet Set { get; } =
        new(
            "machines",
            [
                Once(Machine_Parking_Space, 0.8f, Gentle, () => Notes("G5 C6", Chime, 0.11f).Reverb()),
                Once(
                    Machine_On,
                    1.1f,
                    Gentle,
                    () => Knock(330) + Whirr(0.8f, from: 90, to: 262) + Notes("C4 E4 G4 C5", Marimba).At(0.3f) * 0.6f
                ),
                Once(
                    Machine_Off,
                    1.2f,
                    Gentle,
                    () =>
                        Whirr(0.9f, from: 262, to: 80)
                        + Notes("G4 E4 C4", Marimba, 0.13f) * 0.5f
                        + Puff(1500, 0.4f).At(0.7f) * 0.3f
                ),
                Loop(ConveyorBelt, Round, Quiet, () => Rollers(hertz: 520, count: 24)),
                Loop(ConveyorBelt_Roof, Round, Quiet, () => Rollers(hertz: 700, count: 32)),
                Loop(
                    Machine_Block_Hum,
                    Round,
                    Quiet,
                    () => Hum(131) + Notes("C3 G2 C3 G2 C3 G2 A2 B2", Bass, Round / 8) * 0.6f
                ),
                Loop(
                    Machine_Roof_Hum,
                    Round,
                    Quiet,
                    () => Hum(196) + Notes("C3 E3 G3 E3 C3 E3 D3 G2", Bass, Round / 8) * 0.6f
                ),
                Loop(
                    Machine_Block_Slide,
                    Round,
                    Quiet,
                    () => (Slide(from: 500, to: 1100) + Drum(150, 0.15f).At(0.45f) * 0.5f).Repeated(4, Round)
                ),
                Loop(
                    Machine_Roof_Slide,
                    Round,
                    Quiet,
                    () => (Slide(from: 1400, to: 750) + Knock(440).At(0.45f) * 0.5f).Repeated(4, Round)
                ),
                Once(Machine_Block_Lights_On, 0.9f, Quiet, () => Notes("C5 G5 C6 G5", Chime, 0.08f)),
                Once(Machine_Roof_Lights_On, 0.9f, Quiet, () => Notes("E5 G5 E6 C6", Chime, 0.08f)),
                Once(
                    Machine_Block_Liquid,
                    0.45f,
                    Gentle,
                    () => Bubble(200, 0.16f) + Bubble(270, 0.14f).At(0.1f) * 0.8f + Bubble(370).At(0.2f) * 0.6f
                ),
                Once(
                    Machine_Roof_Stomp,
                    0.7f,
                    Gentle,
                    () =>
                        Drum(110, 0.3f) * 0.4f
                        + Clank(294, 0.35f) * 0.7f
                        + Knock(440) * 0.4f
                        + Puff(1700, 0.35f).At(0.15f) * 0.3f
                ),
                Once(Machine_Painting_On, 0.8f, Gentle, () => Notes("C5 D5 E5 G5 A5", Marimba, 0.06f).Reverb()),
                Loop(Machine_Painting_Hum, Round, Quiet, () => Hum(165) + Gurgle(Round, count: 16) * 0.4f),
                Once(
                    Machine_Painting_Arm,
                    0.55f,
                    Quiet,
                    () => Whirr(0.42f, from: 260, to: 440) + Knock(520).At(0.38f) * 0.4f
                ),
                Once(
                    Machine_Painting_MachinePaint,
                    1.1f,
                    Gentle,
                    () =>
                        Noise(1, 700 * Wobble(6, 0.4f), focus: 3) * Swell(1, 0.25f, 0.35f) * 0.6f
                        + Gurgle(0.9f, count: 14)
                ),
                Once(
                    Machine_Painting_Paint,
                    1.9f,
                    Gentle,
                    () =>
                        Noise(1.7f, 1400 * Wobble(3, 0.2f), focus: 2).LowPass(3500)
                            * Wobble(6, 0.5f)
                            * Swell(1.7f, 0.2f, 0.4f)
                            * 0.5f
                        + Notes("E5 G5 C6", Chime, 0.07f).At(1) * 0.5f
                ),
                Loop(
                    WashShower,
                    Round,
                    Gentle,
                    () =>
                        Noise(Round, 1500, focus: 2) * 0.4f
                        + Scatter(Round, 50, random => Bubble(random.Range(500f, 1000f), 0.08f)) * 0.5f
                ),
                Loop(
                    WashBrushes,
                    Round,
                    Gentle,
                    () =>
                        Noise(Round, 900 * Wobble(2, 0.3f), focus: 2, seed: 1) * Wobble(4, 0.8f) * 0.6f
                        + Gurgle(Round, count: 20) * 0.5f
                ),
                Loop(
                    WashFans,
                    Round,
                    Quiet,
                    () => Noise(Round, 480, focus: 2, seed: 2) * Wobble(10, 0.3f) * 0.6f + Hum(196)
                ),
                Once(
                    GarageHello,
                    1.3f,
                    Gentle,
                    () => Whirr(0.45f, from: 150, to: 300) + Notes("G4 G4 C5 E5", Reed, 0.13f).At(0.45f) * 0.6f
                ),
            ],
            Positional: true
        );

    /// <summary>
    /// The pitch is a whole number because the loop must meet itself: over three seconds 131 Hz
    /// makes exactly 393 cycles, so the wave ends where it began. A Round of 2.5 s would give 327.5
    /// and a jump at the seam. The wobble makes eight full swings in a Round for the same reason,
    /// and they keep pace with the eight bass notes. Round is a float, so 8 / Round is not cut to a
    /// whole number.
    /// </summary>
    private static Wave Hum(int hertz) => Tone(Round, hertz, 0.5f, 0.25f, 0.1f) * Wobble(8 / Round, 0.25f) * 0.12f;

    /// <summary>A motor that speeds up or runs down.</summary>
    private static Wave Whirr(float seconds, float from, float to) =>
        Tone(seconds, Through((0, from), (seconds, to)), 0.6f, 0.4f, 0.2f, 0.1f) * Swell(seconds, 0.06f, 0.2f) * 0.2f;

    /// <summary>
    /// One repetition is a pair of knocks, the second lower and softer, so there are count / 2 of
    /// them. With 24 a pair comes every 0.25 s and its second knock 0.125 s later, which makes an
    /// even patter. Keep count even: 25 would still give 12 pairs, but the second knock would come
    /// at 0.12 s and the patter would limp.
    /// </summary>
    private static Wave Rollers(float hertz, int count) =>
        (Knock(hertz) + Knock(hertz * 0.75f).At(Round / count) * 0.6f).Repeated(count / 2, Round) * 0.5f
        + Noise(Round, hertz * 0.7f, focus: 2) * 0.15f;

    /// <summary>
    /// A hiss that glides, rising for blocks and falling for roofs. Its 0.5 s is fixed and must
    /// stay below the 0.75 s between repetitions if there is to be a pause between two slides. The
    /// thuds in Set at 0.45 s are placed to meet its end, so move them if this length changes.
    /// </summary>
    private static Wave Slide(float from, float to) =>
        Noise(0.5f, Through((0, from), (0.5f, to)), focus: 3) * Swell(0.5f, 0.25f, 0.15f) * 0.6f;

    /// <summary>
    /// The count is for the whole length, not for each second, so the two must be judged together:
    /// 16 over a Round is about five bubbles a second, a lazy gurgle, while 14 in 0.9 s is over 15
    /// a second, a rush of paint.
    /// </summary>
    private static Wave Gurgle(float seconds, int count) =>
        Scatter(seconds, count, random => Bubble(random.Range(220f, 520f)));
}
