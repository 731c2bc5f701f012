using QF.Starter2;
using QF.Starter2.Core;

namespace Haulworks.Content;

/// <summary>
/// The app's first scene: a warm card over everything, the maker's logo or film on it, and a tap anywhere to hurry the
/// film along. The game's intro loads beneath it and shows through as the card fades away.
/// </summary>
public static class StarterScene
{
    public static readonly Color Cream = Color.Hex(0xFFF8EC);

    public static void Build(Scene scene) => Build(scene, IntroFilm.English, IntroFilm.Chinese);

    /// <summary>The scene with other films, which a check may give one that fails.</summary>
    public static void Build(Scene scene, VideoClip english, VideoClip chinese)
    {
        QFStarterFader background = Fader(Ui.Panel("Background", Cream).Filling());
        QFStarterFader logoEnglish = Fader(
            Ui.Picture("Logo", MakerLogo.English)
                .Sized(MakerLogo.Width * 1.25f, MakerLogo.Height * 1.25f)
                .At(Align.Center)
        );
        QFStarterFader logoChinese = Fader(
            Ui.Picture("Logo (Chinese)", MakerLogo.Chinese)
                .Sized(MakerLogo.Width * 1.25f, MakerLogo.Height * 1.25f)
                .At(Align.Center)
        );

        SceneObject frame = Ui.Element("Film").Filling().With(new SoundSource(), new VideoPlayer());
        SceneObject filmScreen = Ui.Screen("Film screen", ScreenDepth.Starter + 1).Holding(frame);
        var video = new QFStarterVideo
        {
            videoCamera = filmScreen.Require<Canvas>(),
            videoPlayer = frame.Require<VideoPlayer>(),
            videoClipEnglish = english,
            videoClipChinese = chinese,
        };
        var logo = new QFStarterLogo { faderEnglish = logoEnglish, faderChinese = logoChinese };
        var player = new QFStarterPlayer { logo = logo, video = video };

        // The whole film takes a tap; the player decides whether it is early enough to count.
        SceneObject skip = Ui.Element("Skip").Filling().With(new HitArea(), new PointerEvents());
        skip.Require<PointerEvents>().Down += _ => player.Skip();
        filmScreen.Holding(skip);

        SceneObject screen = Ui.Screen("Starter", ScreenDepth.Starter)
            .Holding(background.Object, logoEnglish.Object, logoChinese.Object)
            .With(video, logo, player, new SoundListener());
        screen.Add(
            new QFStarter
            {
                audioListener = screen.Require<SoundListener>(),
                player = player,
                backgroundFader = background,
            }
        );
        scene.Add(screen);
        scene.Add(filmScreen);
    }

    private static QFStarterFader Fader(SceneObject picture) =>
        picture.Add(new QFStarterFader { image = picture.Require<Graphic>() });
}
