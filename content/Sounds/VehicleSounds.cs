/*
 * Mixes the sounds of seven vehicles out of motors, tones, noises and struck metal. Each static
 * property gives its motor's figures, sound names, notes and tool recipes to Of, which sorts the
 * results into the Body and Panel sets and keeps the engine's and horn's names beside them.
 * Recipes are passed as functions that return a Wave, and the private helpers at the end are the
 * ingredients they share. Most loops last Round seconds, so a rate or count used in one has to
 * come out whole over that time, or the seam will be heard.
 */
using QFCommon;
using static Haulworks.Content.Contour;
using static Haulworks.Content.Instruments;
using static Haulworks.Content.Loudness;
using static Haulworks.Content.Percussion;
using static Haulworks.Content.Recipes;
using static Haulworks.Content.Wave;
using static Haulworks.Game.HwSoundsNameUI;
using static Haulworks.Game.HwSoundsNameVehicle;

namespace Haulworks.Content;

/// <summary>
/// All that one vehicle sounds like. None of it is positional: the camera stays with the vehicle that sounds, while a
/// tool's loop would stay where it was switched on.
/// </summary>
/// <param name="Body">What its own sound helper plays. The engine is made at full speed and pitched down to idle.</param>
/// <param name="Panel">What the interface plays for it: its start when it is chosen, and its arm under the lever.</param>
/// <param name="Engine">The name of its engine's loop.</param>
/// <param name="Horn">The name of its horn.</param>
public sealed record VehicleSounds(SoundSet Body, SoundSet Panel, string Engine, string Horn)
{
    /// <summary>The length of a steady loop. Whole numbers of hertz and of beats a second fit into it.</summary>
    private const float Round = 2;

    /// <summary>A slow, heavy chug on clattering tracks.</summary>
    public static VehicleSounds Bulldozer { get; } =
        Of(
            "bulldozer",
            new Motor(Beats: 18, Body: 135, Rhythm: [1, 0.55f, 0.75f], Breath: 0.7f),
            engine: (Bulldozer_Drive, () => Tracks(hertz: 620, links: 18)),
            start: (Bulldozer_Select, "C5 G4 C5"),
            horn: (Bulldozer_Horn, "C3+G3+C4 - . C3+G3+C4 - - - -"),
            beep: "G5",
            tools:
            [
                Once(
                    Bulldozer_Shovel,
                    1,
                    Gentle,
                    () => Hydraulics(0.55f, from: 170, to: 250) + (Clank(240, 0.5f) + Drum(110) * 0.6f).At(0.5f)
                ),
            ]
        );

    /// <summary>A smooth purr with a winch's whine.</summary>
    public static VehicleSounds Crane { get; } =
        Of(
            "crane",
            new Motor(Beats: 32, Body: 185, Rhythm: [1, 0.8f], Breath: 0.3f, Whine: 0.09f),
            engine: (Crane_Drive, null),
            start: (Crane_Select, "C5 E5 A5"),
            horn: (Crane_Horn, "E4+G4 - . E4+G4 - . G4+C5 - - -"),
            beep: "C6",
            tools:
            [
                Once(
                    Crane_Hand,
                    0.7f,
                    Bold,
                    () => Clank(520, 0.15f) * 0.6f + (Clank(350) + Knock(260) + Notes("G5", Chime) * 0.2f).At(0.09f)
                ),
            ],
            arm: Loop(Crane_Rotation, Round, Quiet, () => Servo(294) + Knock(900).Repeated(20, Round) * 0.35f)
        );

    /// <summary>A big lorry's rumble and air horn.</summary>
    public static VehicleSounds DumpTruck { get; } =
        Of(
            "dump_truck",
            new Motor(Beats: 28, Body: 145, Rhythm: [1, 0.6f, 0.85f, 0.6f], Breath: 0.55f, Whine: 0.03f),
            engine: (DumpTruck_Drive, () => Noise(Round, 420) * 0.15f),
            start: (DumpTruck_Select, "G4 C5 E5"),
            horn: (DumpTruck_Horn, "A3+C4+E4 - - - . A3+C4+E4 - - - - -"),
            beep: "A5",
            tools:
            [
                Once(
                    DumpTruck_Container,
                    1.5f,
                    Gentle,
                    () =>
                        Hydraulics(1, from: 140, to: 280) + Clank(190, 0.5f).At(0.95f) + Puff(2200, 0.45f).At(1) * 0.3f
                ),
            ]
        );

    /// <summary>The deepest of them, with a limp and a rattling chain.</summary>
    public static VehicleSounds WreckingBall { get; } =
        Of(
            "wrecking_ball",
            new Motor(Beats: 16, Body: 115, Rhythm: [1, 0.8f, 0.35f, 0.6f], Breath: 0.8f),
            engine: (WreckingBall_Drive, () => Chain(Round, links: 11) * 0.12f),
            start: (WreckingBall_Select, "A4 E5 A4"),
            horn: (WreckingBall_Horn, "E3+E4 - - A2+A3 - - - - -"),
            beep: "E5",
            tools:
            [
                Once(
                    WreckingBall_Hit,
                    1.2f,
                    Bold,
                    () =>
                        (
                            Drum(70, 0.6f) * 0.7f
                            + Clank(196, 1.1f)
                            + Puff(600, 0.4f)
                            + Chain(0.4f, links: 6).At(0.1f) * 0.15f
                        ).Reverb()
                ),
            ],
            arm: Loop(WreckingBall_Rotation, Round, Quiet, () => Servo(147) + Chain(Round, links: 14) * 0.3f)
        );

    /// <summary>A wind-up toy with a bugle and a popgun.</summary>
    public static VehicleSounds Tank { get; } =
        Of(
            "tank",
            new Motor(Beats: 24, Body: 165, Rhythm: [1, 0.45f], Breath: 0.4f),
            engine: (Tank_Drive, () => Tracks(hertz: 880, links: 32)),
            start: (Tank_Select, "G4 G4 C5"),
            horn: (Tank_Horn, "G4 C5 E5 G5 - E5 G5 - - -"),
            beep: "D5",
            tools: [Once(Tank_Shoot, 0.7f, Bold, PopGun), Once(Tank_Bullet, 0.5f, Quiet, Whizz)],
            arm: Loop(
                Tank_Rotation,
                Round,
                Quiet,
                () => Servo(220) * 0.7f + (Knock(640) + Knock(480).At(Round / 32)).Repeated(16, Round) * 0.5f
            )
        );

    /// <summary>Small, quick and buzzing.</summary>
    public static VehicleSounds Drill { get; } =
        Of(
            "drill",
            new Motor(Beats: 39, Body: 215, Rhythm: [1, 0.5f, 0.5f], Breath: 0.6f),
            engine: (Drill_Drive, null),
            start: (Drill_Select, "D5,E5 D5,E5 G5"),
            horn: (Drill_Horn, "A4+C5 . A4+C5 . A4+C5 - -"),
            beep: "D6",
            tools: [Loop(Drill_Drilling, Round, Gentle, Drilling)],
            arm: Loop(Drill_Rotation, Round, Quiet, () => Servo(392) * Wobble(12, 0.35f))
        );

    /// <summary>A light putter with water sloshing in its tank.</summary>
    public static VehicleSounds CleaningTruck { get; } =
        Of(
            "cleaning_truck",
            new Motor(Beats: 22, Body: 245, Rhythm: [1, 0.7f], Breath: 0.2f, Whine: 0.07f),
            engine: (CleaningTruck_Drive, () => Bubbles(count: 9, lowest: 300) * 0.25f),
            start: (CleaningTruck_Select, "E5 G5 C6"),
            horn: (CleaningTruck_Horn, "G4+E5 - E4+C5 - G4+E5 - E4+C5 - -"),
            beep: "C5",
            tools:
            [
                Loop(
                    CleaningTruck_Suck,
                    Round,
                    Quiet,
                    () =>
                        Noise(Round, 650 * Wobble(0.5f, 0.12f), focus: 2)
                        + Tone(Round, 330 * Wobble(1, 0.015f), 0.4f, 0.15f) * 0.2f
                ),
                Loop(
                    CleaningTruck_Water,
                    Round,
                    Quiet,
                    () => Noise(Round, 1800, focus: 2, seed: 1) * 0.3f + Bubbles(count: 40, lowest: 550)
                ),
                Loop(
                    CleaningTruck_Brush,
                    Round,
                    Quiet,
                    () => Noise(Round, 1050 * Wobble(4, 0.25f), focus: 2, seed: 2) * Wobble(4, 0.85f)
                ),
            ]
        );

    /// <param name="engine">Its name, and what is heard besides the motor.</param>
    /// <param name="start">Its name, and the notes with which the vehicle says hello.</param>
    private static VehicleSounds Of(
        string name,
        Motor motor,
        (string Name, Func<Wave>? Rattle) engine,
        (string Name, string Notes) start,
        (string Name, string Notes) horn,
        string beep,
        SoundInfo[] tools,
        SoundInfo? arm = null
    )
    {
        // The greeting and the motor overlap: the marimba begins at once, at 0.11 seconds a step,
        // and the motor joins at 0.1. Its 1.25 seconds then end at 1.35, just inside the 1.4 given
        // to the whole sound, so a longer start needs a longer total.
        SoundInfo starting = Once(
            start.Name,
            1.4f,
            Bold,
            () => Notes(start.Notes, Marimba, 0.11f).Reverb() * 0.7f + motor.Starting(1.25f).At(0.1f)
        );
        // The rattle is called inside the recipe, and a null one, as for the crane and the drill,
        // leaves the motor alone. The reversing sound is a beep of 0.32 seconds in a loop of 0.7,
        // so 0.38 seconds of silence part the beeps and the seam falls in the silence. Its name is
        // the same for each vehicle and only the pitch differs, which keeps the caller free of
        // vehicle names.
        SoundInfo[] body =
        [
            Loop(
                engine.Name,
                Round,
                Quiet,
                () => engine.Rattle is null ? motor.Running(Round) : motor.Running(Round) + engine.Rattle()
            ),
            Honk(horn.Name, Score.Of(horn.Notes)),
            Loop(
                Vehicle_Reversing,
                0.7f,
                Quiet,
                () => Tone(0.32f, Pitch.Hertz(beep), 0.1f, 0.06f) * Swell(0.32f, 0.025f, 0.07f)
            ),
            .. tools,
        ];
        // Both sets carry the vehicle's name. Without an arm, as for the bulldozer, the panel
        // holds the start alone. The engine's and horn's names are the very ones given to the
        // sounds in the body, so that a lookup by either finds its sound.
        return new(new(name, body), new(name, arm is null ? [starting] : [starting, arm]), engine.Name, horn.Name);
    }

    /// <summary>
    /// Plays a horn call on the reed. The length follows from the score, so a call can be rewritten
    /// without touching a duration.
    /// </summary>
    private static SoundInfo Honk(string name, Score call)
    {
        // Seconds to a step, used both for the total length and for playing the notes; the two
        // must agree or the call would be cut short or trail off.
        const float step = 0.075f;
        // The extra 0.15 seconds let the last note ring. The bulldozer's call has 8 steps, which
        // gives 8 * 0.075 + 0.15 = 0.75 seconds.
        return Once(name, call.Steps * step + 0.15f, Bold, () => call.On(Reed, step).Reverb(0.1f, seconds: 0.35f));
    }

    /// <summary>
    /// Each pair is a clank and, one link later, a softer knock at four fifths of its pitch. With
    /// 18 links that is 9 pairs in 2 seconds, a blow each 0.11 seconds. The division is between
    /// integers, so links must be even: 19 would still give 9 pairs, with the knock no longer
    /// midway between clanks.
    /// </summary>
    private static Wave Tracks(float hertz, int links) =>
        (Clank(hertz, 0.09f) + Knock(hertz * 0.8f).At(Round / links) * 0.6f).Repeated(links / 2, Round) * 0.25f;

    /// <summary>
    /// Each link is struck at its own random pitch, so the chain rattles instead of ringing one
    /// note. The count sets the density: 11 links in 2 seconds jingle loosely, while 6 in 0.4
    /// seconds crash together.
    /// </summary>
    private static Wave Chain(float seconds, int links) =>
        Scatter(seconds, links, random => Clank(random.Range(900f, 1400f), 0.16f));

    /// <summary>
    /// Pitches spread over one octave upwards from the lowest: 300 gives 300 to 600 hertz. The
    /// length is fixed at Round, so it fits only beside waves of that length.
    /// </summary>
    private static Wave Bubbles(int count, float lowest) =>
        Scatter(Round, count, random => Bubble(lowest * random.Range(1f, 2f), 0.08f));

    /// <summary>An electric motor turning steadily.</summary>
    private static Wave Servo(int hertz) =>
        Tone(Round, hertz * Wobble(3, 0.012f), 0.6f, 0.4f, 0.25f, 0.12f, 0.08f) * 0.25f
        + Noise(Round, hertz * 4, focus: 3) * 0.1f;

    /// <summary>A ram pushing out.</summary>
    private static Wave Hydraulics(float seconds, float from, float to)
    {
        // One rising pitch drives both layers below, so the hiss climbs with the tone. From 170 to
        // 250 hertz, the noise, at seven times the pitch, moves from 1190 to 1750.
        Contour pitch = Through((0, from), (seconds, to));
        // The swell shapes tone and hiss together, so that the ram neither starts nor stops with a
        // click. Callers time the clank of the stop to just before the end, as the bulldozer does
        // at 0.5 of 0.55 seconds.
        return (
                Tone(seconds, pitch, 0.7f, 0.5f, 0.3f, 0.2f, 0.1f) * Wobble(24, 0.2f)
                + Noise(seconds, pitch * 7, focus: 2) * 0.7f
            )
            * Swell(seconds, 0.08f, 0.1f)
            * 0.22f;
    }

    /// <summary>
    /// The four layers start at the same instant and so are heard as one pop: a low thump, a hollow
    /// bubble, a hard knock and a puff that dulls as it settles from 1800 towards 400. The reverb
    /// goes over the sum, which gives them one common tail.
    /// </summary>
    private static Wave PopGun() =>
        (
            Drum(105, 0.35f) * 0.4f
            + Bubble(300, 0.25f) * 0.8f
            + Knock(440) * 0.4f
            + Puff(Settle(1800, 400, 0.4f), 0.45f) * 0.8f
        ).Reverb(0.25f, seconds: 0.5f);

    /// <summary>
    /// The pitch falls from 1300 to 600 hertz like something flying away. The half second stands in
    /// the tone, the contour, the swell and the tank's Once, and all of them must change together.
    /// </summary>
    private static Wave Whizz() => Tone(0.5f, Through((0, 1300), (0.5f, 600))) * Swell(0.5f, 0.1f, 0.3f);

    /// <summary>
    /// The motor's tone throbs 18 times a second, and 36 blows over 2 seconds are also 18 a second,
    /// so throb and hammering stay locked; change one and the other must follow. The scattered
    /// knocks are left out of step on purpose of sounding like flying chips.
    /// </summary>
    private static Wave Drilling() =>
        Tone(Round, 220 * Wobble(2, 0.03f), 0.8f, 0.6f, 0.5f, 0.3f, 0.2f, 0.1f) * Wobble(18, 0.5f) * 0.2f
        + (Knock(310) + Puff(1100, 0.05f) * 0.6f).Repeated(36, Round) * 0.7f
        + Scatter(Round, 24, random => Knock(random.Range(600f, 1300f))) * 0.2f;
}
