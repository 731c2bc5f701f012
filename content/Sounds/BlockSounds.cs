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
                .. Of(Wood, WoodScrape, Wall, Block_Push_Wood, Block_On_Ground_Wood, Block_Destroy_Wood),
                .. Of(Metal, MetalScrape, Wall, Block_Push_Metal, Block_On_Ground_Metal, Block_Destroy_Metal),
                .. Of(Stone, StoneScrape, Wall, Block_Push_Concrete, Block_On_Ground_Concrete, Block_Destroy_Concrete),
                .. Of(Wood, WoodScrape, Roof, Roof_Push_Wood, Roof_On_Ground_Wood, Roof_Destroy_Wood),
                .. Of(Metal, MetalScrape, Roof, Roof_Push_Metal, Roof_On_Ground_Metal, Roof_Destroy_Metal),
                .. Of(Stone, StoneScrape, Roof, Roof_Push_Concrete, Roof_On_Ground_Concrete, Roof_Destroy_Concrete),
                Once(
                    Decoration_Added,
                    0.8f,
                    Gentle,
                    () => Bubble(392) + Notes("G5 C6", Chime, 0.07f).At(0.05f) * Strike(1) * 0.5f
                ),
                Once(HwSoundsNameBuiding.BigRoof, 1.8f, Bold, RoofRaising),
                Loop(HwSoundsNameEnvironment.Block_Clean, 4.8f, Quiet, Twinkle),
                Once(
                    HwSoundsNameEnvironment.Barrel_Hit,
                    0.6f,
                    Gentle,
                    () =>
                        (
                            Clank(294, 0.6f) + Drum(130, 0.2f) * 0.3f + Knock(520) * 0.4f + Puff(1400, 0.04f) * 0.2f
                        ).Reverb(0.25f, seconds: 0.4f)
                ),
                Once(
                    HwSoundsNameEnvironment.Box_Hit,
                    0.5f,
                    Gentle,
                    () =>
                        (
                            Knock(340) * 0.8f
                            + Knock(540) * 0.6f
                            + Drum(150, 0.15f) * 0.3f
                            + Puff(900, 0.06f) * 0.3f
                            + Knock(430).At(0.07f) * 0.5f
                            + Knock(380).At(0.15f) * 0.3f
                        ).Reverb(0.3f, seconds: 0.35f)
                ),
            ],
            Positional: true
        );

    private static Wave Wood(float pitch) => Knock(240 * pitch);

    private static Wave Metal(float pitch) => Clank(230 * pitch, 0.45f);

    private static Wave Stone(float pitch) => Drum(150 * pitch, 0.1f) * 0.7f + Puff(600 * pitch, 0.12f);

    private static SoundInfo[] Of(Hit hit, Hit scrape, float pitch, string push, string land, string destroy) =>
        [
            Once(push, 0.7f, Quiet, () => scrape(pitch) * Swell(0.68f, 0.08f, 0.25f)),
            Once(land, 0.65f, Gentle, () => Landing(hit, pitch)),
            Once(destroy, 1.5f, Bold, () => Tumble(hit, pitch)),
        ];

    /// <summary>The crack of contact and the piece's own ring carry on a small speaker; the thump under them gives weight.</summary>
    private static Wave Landing(Hit hit, float pitch) =>
        (
            hit(pitch) * 0.5f
            + hit(pitch * 1.7f)
            + Drum(110 * pitch, 0.2f) * 0.2f
            + Puff(1100 * pitch, 0.05f) * 0.3f
            + hit(pitch * 1.12f).At(0.13f) * 0.45f
            + hit(pitch * 1.9f).At(0.22f) * 0.2f
        ).Reverb(0.3f, seconds: 0.4f);

    /// <summary>Dry wood judders low as its corners catch.</summary>
    private static Wave WoodScrape(float pitch) =>
        Noise(0.7f, 380 * pitch, focus: 1.2f) * Wobble(9, 0.6f) * 0.8f
        + Scatter(0.6f, 24, random => Knock(240 * pitch * random.Range(0.8f, 1.3f)), seed: 1) * 0.35f;

    /// <summary>Metal sings softly as it grinds, a wavering note with now and then a clank.</summary>
    private static Wave MetalScrape(float pitch) =>
        (
            Tone(0.7f, 1250 * pitch * Wobble(3, 0.02f), 0.25f) * Wobble(6, 0.4f) * 0.25f
            + Noise(0.7f, 1250 * pitch, focus: 8, seed: 2) * 0.15f
            + Scatter(0.6f, 5, random => Clank(230 * pitch * random.Range(0.9f, 1.2f), 0.3f), seed: 3) * 0.3f
        ).LowPass(3200);

    /// <summary>Stone grinds grit in fits and starts: a broad rush broken into crumbs.</summary>
    private static Wave StoneScrape(float pitch) =>
        (
            Noise(0.7f, 700 * pitch, focus: 0.5f, seed: 4) * Wobble(6.5f, 0.9f) * 0.5f
            + Scatter(0.65f, 40, random => Puff(random.Range(800f, 1600f) * pitch, 0.03f), seed: 5) * 0.5f
            + Scatter(0.6f, 8, random => Drum(150 * pitch * random.Range(0.9f, 1.3f), 0.1f), seed: 6) * 0.3f
        ).LowPass(3000);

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
