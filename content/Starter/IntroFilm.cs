using static Haulworks.Content.Instruments;
using static Haulworks.Content.Percussion;
using static Haulworks.Content.Recipes;

namespace Haulworks.Content;

/// <summary>
/// The maker's nine-second film: a dump truck trundles in and tips out the quill badge, which bursts into the maker's
/// name among stars; the truck toots and drives off, and the name stays to the end.
/// </summary>
public static class IntroFilm
{
    public const float Length = 9;

    private static readonly Vector2 Bed = new(-40, 90);

    public static VideoClip English => field ??= Make("Intro film", MakerLogo.English);

    public static VideoClip Chinese => field ??= Make("Intro film (Chinese)", MakerLogo.Chinese);

    /// <summary>The film's sound track, as a set of one, so that it is held to the rules of every other sound.</summary>
    public static SoundSet Sound { get; } = new("film", [Once("intro_film", Length, Loudness.Gentle, SoundTrack)]);

    private static VideoClip Make(string name, Sprite logo) =>
        new(name, () => Stage(logo), Motion(), Sound.Sounds[0].audioClips[0]);

    private static SceneObject Stage(Sprite logo)
    {
        SceneObject truck = Ui.Picture("Truck", Art.Load("Vehicles/DumpTruck"))
            .Sized(460, 460)
            .At(Align.Bottom, x: -260, y: 330)
            .Holding(Ui.Picture("Badge", Art.Load("Starter/Quill")).Sized(150, 150).At(Align.Center, Bed.X, Bed.Y));
        return Ui.Element("Film")
            .Filling()
            // The same country road as the loading cover's, so that the two feel of one piece.
            .Holding(LoaderScene.Sky(), LoaderScene.Land(), Ui.Picture("Logo", logo).At(Align.Center, y: 150), truck)
            .Holding(Stars());
    }

    private static Clip Motion()
    {
        var clip = new Clip("Film", Length);
        clip = clip.Move(
                "Truck",
                (0, -1500, 0, 0),
                (2.6f, 0, 0, 0, Ease.OutBack),
                (5.6f, 0, 0, 0),
                (7.6f, 1900, 0, 0, Ease.InCubic)
            )
            .Move("Truck", new(0, 8, 0), Rhythms.Hops(18))
            .Turn("Truck", (2.6f, 0, 0, 0), (3.1f, 0, 0, 9, Ease.OutBack), (3.9f, 0, 0, 0), (9, 0, 0, 0))
            .Move(
                "Badge",
                (3, 0, 0, 0),
                (4.1f, 260 - Bed.X, 420 - Bed.Y, 0, Ease.OutCubic),
                (9, 260 - Bed.X, 420 - Bed.Y, 0)
            )
            .Scale("Badge", (3, 1f), (4.1f, 1.6f, Ease.OutBack), (4.4f, 0.01f, Ease.InBack), (9, 0.01f))
            .Turn("Badge", (3, 0, 0, 0), (4.1f, 0, 0, -360, Ease.OutCubic))
            .Scale("Logo", (0, 0.01f), (4.25f, 0.01f), (5.1f, 1, Ease.OutBack), (9, 1))
            .Move("Sun", (0, 0, -80, 0), (3, 0, 0, 0, Ease.OutCubic))
            .Move("Land", (0, 0, -60, 0), (1.2f, 0, 0, 0, Ease.OutCubic));
        for (int star = 0; star < StarPlaces.Length; star++)
        {
            float at = 4.6f + star * 0.12f;
            clip = clip.Scale(
                    $"Star {star}",
                    (0, 0.01f),
                    (at, 0.01f),
                    (at + 0.4f, 1.2f, Ease.OutBack),
                    (at + 1, 0.9f),
                    (9, 1)
                )
                .Turn($"Star {star}", (0, 0, 0, 0), (9, 0, 0, star % 2 == 0 ? 120 : -120, Ease.Linear));
        }
        return clip;
    }

    private static readonly Vector2[] StarPlaces =
    [
        new(-640, 300),
        new(-520, 30),
        new(600, 320),
        new(660, 60),
        new(40, 390),
        new(-80, -80),
    ];

    private static IEnumerable<SceneObject> Stars() =>
        StarPlaces.Select(
            (place, index) =>
                Ui.Picture($"Star {index}", Star(index % 2 == 0 ? Palette.Sunflower : Color.White))
                    .Sized(90 - index * 6, 90 - index * 6)
                    .At(Align.Center, place.X, place.Y + 150)
        );

    private static Sprite Star(Color color) =>
        Art.Draw(
            100,
            100,
            $"""<path d="M50 6 61 36 94 38 68 58 77 90 50 72 23 90 32 58 6 38 39 36Z" fill="{color.Svg()}" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>"""
        );

    /// <summary>The truck's putter, a tip and a pop, then the maker's tune and a toot as it leaves.</summary>
    private static Wave SoundTrack() =>
        (
            Drum(70, 0.09f).Repeated(22, over: 2.6f) * 0.5f
            + Boing(260).At(3.1f) * 0.6f
            + Bubble(520, 0.2f).At(4.15f)
            + Notes("C5 E5 G5 C6 . E6 . C6+G5+E5", Marimba, 0.11f).At(4.3f)
            + Notes("C3 . G2 . C3 - -", Bass, 0.22f).At(4.3f) * 0.7f
            + Notes("G6 . E6 . C6", Chime, 0.12f).At(4.7f) * 0.3f
            + Notes("E4+G4 . E4+G4 -", Reed, 0.12f).At(5.7f) * 0.8f
            + Drum(70, 0.09f).Repeated(14, over: 1.8f).At(5.8f) * 0.35f
        ).Reverb();
}
