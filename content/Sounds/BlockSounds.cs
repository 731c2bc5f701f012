using Haulworks.Game;
using QFCommon;
using static Haulworks.Content.Contour;
using static Haulworks.Content.Instruments;
using static Haulworks.Content.Loudness;
using static Haulworks.Content.Percussion;
using static Haulworks.Content.Recipes;
using static Haulworks.Content.Wave;
using static Haulworks.Game.HwSoundsNameBlocks;

namespace Haulworks.Content;

/// <summary>Blocks and loose props. Each material has a knock of its own, and a roof is a lighter piece of it.</summary>
public static class BlockSounds
{
    private const float Wall = 1;
    private const float Roof = 1.45f;

    /// <summary>One piece being hit; a higher pitch is a smaller piece.</summary>
    private delegate Wave Hit(float pitch);

    public static SoundSet Set { get; } =
        new(
            "blocks",
            [
                .. Of(Wood, Wall, Block_Push_Wood, Block_On_Ground_Wood, Block_Destroy_Wood),
                .. Of(Metal, Wall, Block_Push_Metal, Block_On_Ground_Metal, Block_Destroy_Metal),
                .. Of(Stone, Wall, Block_Push_Concrete, Block_On_Ground_Concrete, Block_Destroy_Concrete),
                .. Of(Wood, Roof, Roof_Push_Wood, Roof_On_Ground_Wood, Roof_Destroy_Wood),
                .. Of(Metal, Roof, Roof_Push_Metal, Roof_On_Ground_Metal, Roof_Destroy_Metal),
                .. Of(Stone, Roof, Roof_Push_Concrete, Roof_On_Ground_Concrete, Roof_Destroy_Concrete),
                Once(
                    Decoration_Added,
                    0.8f,
                    Gentle,
                    () => Bubble(392) + Notes("G5 C6", Chime, 0.07f).At(0.05f) * Strike(1) * 0.5f
                ),
                Once(HwSoundsNameBuiding.BigRoof, 1.8f, Bold, RoofRaising),
                Loop(HwSoundsNameEnvironment.Block_Clean, 4.8f, Quiet, Twinkle),
                Once(HwSoundsNameEnvironment.Barrel_Hit, 0.6f, Gentle, () => Drum(130, 0.3f) + Clank(196, 0.5f) * 0.6f),
                Once(
                    HwSoundsNameEnvironment.Box_Hit,
                    0.4f,
                    Gentle,
                    () => Knock(210) + Drum(110, 0.15f) * 0.6f + Knock(290).At(0.07f) * 0.4f
                ),
            ],
            Positional: true
        );

    private static Wave Wood(float pitch) => Knock(240 * pitch);

    private static Wave Metal(float pitch) => Clank(230 * pitch, 0.45f);

    private static Wave Stone(float pitch) => Drum(150 * pitch, 0.1f) * 0.7f + Puff(600 * pitch, 0.12f);

    private static SoundInfo[] Of(Hit hit, float pitch, string push, string land, string destroy) =>
        [
            Once(push, 0.7f, Quiet, () => Scrape(hit, pitch)),
            Once(
                land,
                0.65f,
                Gentle,
                () => hit(pitch) + Drum(85 * pitch, 0.22f) * 0.7f + hit(pitch * 1.12f).At(0.13f) * 0.3f
            ),
            Once(destroy, 1.5f, Bold, () => Tumble(hit, pitch)),
        ];

    private static Wave Scrape(Hit hit, float pitch) =>
        (
            Noise(0.7f, 380 * pitch, focus: 1.5f) * Wobble(17, 0.4f)
            + Scatter(0.6f, 14, random => hit(pitch * random.Range(0.8f, 1.1f))) * 0.25f
        ) * Swell(0.68f, 0.08f, 0.25f);

    /// <summary>A thump, and then the pieces come down like a toy box being emptied.</summary>
    private static Wave Tumble(Hit hit, float pitch) =>
        (
            Drum(70 * pitch, 0.45f) * 0.8f
            + hit(pitch)
            + Puff(Settle(1300, 300, 0.6f), 0.6f) * 0.5f
            + Scatter(0.95f, 20, random => hit(pitch * random.Range(0.9f, 2.3f))).At(0.05f)
                * Through((0.2f, 0.8f), (1.2f, 0.15f))
        ).Reverb(0.1f);

    /// <summary>Goes on for as long as rubble glows, so it is mostly rests.</summary>
    private static Wave Twinkle() => Notes("E5 G5 C6 - . . . . . . . . . . . . D5 G5 A5 -", Chime, 0.15f).Reverb();

    private static Wave RoofRaising() =>
        (
            Drum(90, 0.3f) * 0.5f
            + Notes("G4 C5 E5 G5 - C5+E5+G5 - -", Brass, 0.1f) * 0.7f
            + Notes("C6 E6 G6", Chime, 0.06f).At(0.5f) * 0.25f
        ).Reverb();
}
