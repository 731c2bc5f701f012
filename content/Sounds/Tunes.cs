/*
 * Composes two looping pieces of background music and offers them as one sound set. Piece hands
 * each arrangement to Frame, which makes a clip of its parts under the piece's name. Building and
 * Demolition write their melodies as text, eight steps to a bar, and set them beside chord vamps
 * and drum patterns. The layers stay together because each part fills the same 32 bars, so a
 * change to the length of one section has to be carried through all the parts.
 */
using Haulworks.Game;
using QFCommon;
using static Haulworks.Content.Instruments;
using static Haulworks.Content.Percussion;
using static Haulworks.Content.Score;

namespace Haulworks.Content;

/// <summary>
/// The two tunes. The game swaps them in mid-bar, so they share a tempo, a length, a key signature and a form: a verse
/// of eight bars, the verse again, a bridge, and the verse once more.
/// </summary>
public static class Tunes
{
    /// <summary>
    /// One value serves both directions, so the outgoing tune sinks in the same time as the
    /// incoming one rises.
    /// </summary>
    private const float CrossFade = 0.2f;

    /// <summary>
    /// The 32 bars are four sections of eight. It must stay above Set, because static initialisers
    /// run from top to bottom and Set's reads it through Piece.
    /// </summary>
    private static readonly Song Frame = new(BeatsPerMinute: 126, Bars: 32, Swing: 0.2f);

    public static SoundSet Set { get; } =
        new(
            "music",
            [
                Piece(HwMusicName.BackgroundMusicNormal, Building),
                Piece(HwMusicName.BackgroundMusicDestruction, Demolition),
            ]
        );

    private static SoundInfo Piece(string name, Func<SongPart[]> arrangement) =>
        new(name)
        {
            audioClips = [Frame.Clip(name, arrangement)],
            looping = true,
            fading = true,
            fadeInTime = CrossFade,
            fadeOutTime = CrossFade,
        };

    /// <summary>A sunny stroll in C major.</summary>
    private static SongPart[] Building()
    {
        Score verse = Of(
            """
            G4 .  C5 C5 E5 -  C5 . | A4 . C5 C5 E5 - -  . | F5 .  F5 E5 D5 . C5 . | D5 E5 D5 B4 G4 - - . |
            G4 .  C5 C5 E5 -  C5 . | A4 . C5 E5 A5 - -  . | A5 G5 F5 E5 D5 . G5 . | E5 -  C5 .  C5 - . .
            """
        );
        // F#5 in bar 7 is the third of the D chord that bridgeChords puts there, so tune and
        // chords must change together.
        Score bridge = Of(
            """
            A5 - - F5 A5 - C6 - | G5 - -  E5 G5 - - . | F5 - -  D5 F5  - G5 F5 | E5 - D5 E5 C5 - -  . |
            A5 - - F5 A5 - C6 - | G5 - E5 G5 C6 - - . | A5 - A5 G5 F#5 - D5 -  | G5 - F5 -  E5 - D5 -
            """
        );
        // Fills the ends of the verse's phrases: in bar 4 the tune holds G4 from the fifth step,
        // and G5 B5 D6 climb over the last three steps to the E6 that opens bar 5.
        Score answers = Of(
            """
            . . . . . . . . | . . . . . . A5 C6 | . . . . . . . . | . . . . . G5 B5 D6 |
            E6 . . . . . . . | . . . . . . C6 E6 | F6 . . . . . . . | . . . . . G5 C6 E6
            """
        );
        Score descant = Of(
            """
            E5 - - - G5 - - - | A5 - - - - - G5 . | A5 - - - F5 - - - | G5 - - - B5 - - . |
            C6 - - - G5 - - - | C6 - - - - - - .  | C6 - A5 - B5 - - - | C6 - - - - - . .
            """
        );
        // One chord to a bar, with a comma sharing a bar between two: in bar 7 the F lies under A5
        // G5 F5 E5 and the G under the rest.
        const string verseChords = "C Am F G C Am F,G C";
        const string bridgeChords = "F C G C F C D G";
        const string chords = $"{verseChords} {verseChords} {bridgeChords} {verseChords}";
        // Silence taken from the verse, so that it keeps the verse's length while it holds a part
        // back.
        Score rest = verse.Rested();

        // Parts are padded to 32 bars: rest * 2 + bridge + rest is 16 + 8 + 8, a two-bar pattern
        // is taken 16 times, and the clap waits 8 bars and then plays 24.
        return
        [
            new(Marimba, verse * 2 + rest + verse, Gain: 0.8f, Pan: -0.1f),
            new(Marimba, rest * 2 + Vamp(bridgeChords, "1 5 8 5 3 5 8 5", "F3") + rest, Gain: 0.25f, Pan: -0.4f),
            new(Whistle, rest * 2 + bridge + rest, Gain: 0.62f, Pan: 0.1f),
            new(Whistle, rest * 3 + descant, Gain: 0.22f, Pan: 0.4f),
            new(Chime, rest + answers + rest * 2, Gain: 0.25f, Pan: 0.5f),
            new(Strings, Vamp(chords, ". . 135 . . 35 135 .", "F3"), Gain: 0.3f, Pan: 0.35f),
            new(Bass, Vamp(chords, "1 - . . 5 - . 1", "F2"), Gain: 0.7f),
            new(Drum(62), Of("x . . . x . . . | x . . . x . . o") * 16, gain: 0.45f),
            new(Knock(880), Of(". . x . . . x . | . . x . . o x .") * 16, gain: 0.24f, pan: -0.5f),
            new(Clap(), rest + Of(". . x . . . x .") * 24, gain: 0.36f, pan: 0.2f),
            new(Shaker(), Of("x o x o x o x o") * 32, gain: 0.3f, pan: 0.6f),
        ];
    }

    /// <summary>A mischievous stomp in A minor, with a bridge that swaggers into the major.</summary>
    private static SongPart[] Demolition()
    {
        Score verse = Of(
            """
            A4 . A4 C5 E5 . E5 . | D#5 E5 C5 A4 C5 - . . | A4 . A4 C5 F5 . F5 .  | D5 . B4 D5 G4 - . . |
            A4 . A4 C5 E5 . E5 . | D#5 E5 G5 E5 A5 - . . | A5 . F5 .  E5 D5 B4 G#4 | A4 . E5 .  A4 - . .
            """
        );
        // G#5 in the last bar is the third of the E chord beneath it and pulls the tune back to A
        // minor for the final verse.
        Score bridge = Of(
            """
            G5 - . G5 - . E5 G5 | D5 - . D5 - . B4 D5 | C5 . F5 . A5 - G5 F5 | E5  - G5 - C5 -  .  . |
            G5 - . G5 - . E5 G5 | D5 - . D5 - . B4 D5 | C5 . F5 . A5 - C6 A5 | G#5 . E5 . E5 D5 C5 B4
            """
        );
        const string verseChords = "Am Am F G Am Am F,E Am";
        const string chords = $"{verseChords} {verseChords} C G F C C G F E {verseChords}";
        Score rest = verse.Rested();
        // Three silent bars and one of fill make four, and eight of those make 32, so the drum
        // roll falls in bars 4, 8, 12 and so on.
        Score threeBars = Of(". . . . . . . .") * 3;

        // The roll's drum is a function of hertz, so A3, E3 and C3 sound as three falling pitches,
        // whereas the other percussion repeats one ready-made sound.
        return
        [
            new(Brass, verse.Transposed(-12) + verse + bridge + verse, Gain: 0.7f, Pan: 0.1f),
            new(Marimba, verse + rest + bridge.Transposed(-12) + verse.Transposed(12), Gain: 0.32f, Pan: -0.4f),
            new(Strings, Vamp(chords, ". 135 . 135 . 135 . 135", "E3"), Gain: 0.2f, Pan: 0.45f),
            new(Bass, Vamp(chords, "1 . 1 8 1 . 5 .", "E2"), Gain: 0.6f),
            new(Brass, Vamp(chords, "1 . . . 1 . . .", "E2"), Gain: 0.4f, Pan: -0.15f),
            new(Drum(58), Of("x . o . x . o . | x . o . x o x .") * 16, gain: 0.55f),
            new(Snare(), Of(". . x . . . x . | . . x . . . x o,o") * 16, gain: 0.5f, pan: 0.15f),
            new((hertz, _) => Drum(hertz), (threeBars + Of(". . . . . A3,A3 E3,E3 C3")) * 8, Gain: 0.35f, Pan: -0.3f),
            new(Clank(880), Of(". . . . . . . . | . . . . . . x .") * 16, gain: 0.2f, pan: -0.6f),
            new(Shaker(), rest + Of("o x o x o x o x") * 24, gain: 0.3f, pan: 0.6f),
        ];
    }
}
