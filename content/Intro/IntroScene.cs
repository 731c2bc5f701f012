using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>
/// The intro, "start": the real map under a warm sun, a splash that flies to the vehicles round the game's sign, the
/// big start button, and the map slots up in the clouds.
/// </summary>
public static class IntroScene
{
    public static void Build(Scene scene)
    {
        LayerMatrix.Apply();
        SceneObject world = scene.Add("Intro world");
        if (MapLook.IsWanted)
        {
            world.AddChild(MapLook.Build());
            world.AddChild(Backdrop.Build());
        }

        SceneObject eye = scene.Add("Intro camera");
        eye.With(
            new Camera
            {
                IsMain = true,
                Background = Palette.Sky,
                Near = 2,
                Far = 1400,
                FieldOfView = 42,
            },
            new SoundListener()
        );
        HwIntroCamera introCamera = eye.Add(new HwIntroCamera());

        Material face = GameLogo.Face();
        HwSplashAnimationManager splash = Splashes.Build(world, eye.Transform, face);
        HwLogoManager logo = world.Add(GameLogo.Manager(face));

        HwMapSelectionController slots = MapSlots.Build();
        HWUIBasicButton start = StartButton();
        SceneObject screen = Ui.Screen("Intro interface", ScreenDepth.Game).Holding(start.Object);
        scene.Add(Ui.Screen("Map slots", ScreenDepth.MapSlots).Holding(slots.Object));
        HwIntroUIController controller = screen.Add(
            new HwIntroUIController { mapSelectionController = slots, startButton = start }
        );
        SceneObject sounds = screen.AddChild("Sounds").With(Sounds.ForInterface());
        HwSoundHelper voice = sounds.Add(new HwIntroUISoundHelper());
        scene.Add(screen);

        HwGlobalSoundManager music = Sounds.GlobalManager();
        scene.Add(music.Object);
        scene
            .Add("Intro")
            .Add(
                new HwIntro
                {
                    introCamera = introCamera,
                    uiController = controller,
                    globalSoundManager = music,
                    logoManager = logo,
                    introSoundHelper = voice,
                    splashAnimation = splash,
                }
            );
    }

    /// <summary>A big green play button, which rises from below the screen when the splash is over.</summary>
    private static HwUIIntroBasicButton StartButton()
    {
        var button = new HwUIIntroBasicButton { pressedSoundName = HwSoundsNameUI.Start_Button };
        button
            .OnRoundButton("Start", "Icons/Play", Palette.Clover, size: 250, pictogramScale: 0.5f)
            .Object.At(Align.Bottom)
            .With(new Beckon());
        return button.Sliding(from: new(0, -240), to: new(0, 210));
    }
}
