using QF.Starter2;
using QF.Starter2.Core;

namespace Haulworks.Content;

/// <summary>
/// The app's first scene: the country road of the film and of the loading cover over everything, the maker's logo or
/// film in its sky, and a tap anywhere to hurry the film along. A truck trundles along the road while the game's intro
/// loads beneath, so the screen never stands empty between the logo and the map, and the road fades into the map.
/// </summary>
public static class StarterScene
{
    public static void Build(Scene scene) => Build(scene, IntroFilm.English, IntroFilm.Chinese);

    /// <summary>The scene with other films, which a check may give one that fails.</summary>
    public static void Build(Scene scene, VideoClip english, VideoClip chinese)
    {
        QFStarterFader background = Fader(Road());
        QFStarterFader logoEnglish = Fader(Logo("Logo", MakerLogo.English));
        QFStarterFader logoChinese = Fader(Logo("Logo (Chinese)", MakerLogo.Chinese));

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

    /// <summary>Where the film shows the maker's name, in the sky above the hills.</summary>
    private static SceneObject Logo(string name, Sprite logo) =>
        Ui.Picture(name, logo).Sized(MakerLogo.Width * 1.25f, MakerLogo.Height * 1.25f).At(Align.Center, y: 150);

    /// <summary>The sky, which the starter fades, holding the road and the truck, which fade along with it.</summary>
    private static SceneObject Road()
    {
        SceneObject sky = LoaderScene.Sky().Holding(LoaderScene.Land().Holding(LoaderScene.Truck("DumpTruck")));
        var image = sky.Require<Graphic>();
        foreach (Transform child in sky.Transform.Children)
            child.Object.With(new UIGroup(), new FadesAlong { sky = image });
        return sky;
    }

    /// <summary>Keeps what stands in the sky as clear as the sky itself, whose colour alone the starter fades.</summary>
    private sealed class FadesAlong : Component, ILateUpdate
    {
        public required Graphic sky;

        public void LateUpdate() => Object.Require<UIGroup>().Alpha = sky.Color.A;
    }
}
