/*
 * Builds two separate pieces of the tutorial's interface in code. Build lays out a hidden board,
 * hangs a particle player, the HwTutorialScreen and a self-starting clip on its root object, and
 * returns the screen as the handle to the whole. Fireworks returns a star emitter that carries two
 * confetti emitters as children. The two methods share no state.
 */
using Haulworks.Game;
using QFCommon;

namespace Haulworks.Content;

/// <summary>The tutorial's board: a live picture in a builder's frame, and a big green button at its corner.</summary>
public static class HintBoard
{
    public static HwTutorialScreen Build()
    {
        SceneObject next = new HWUIBasicButton()
            .OnRoundButton("Next", "Icons/Play", Palette.Clover, size: 220, pictogramScale: 0.5f)
            .Object;
        SceneObject board = Ui.Element("Hint board")
            .Sized(1160, 640)
            .At(Align.Center, y: -20)
            .Hidden()
            .Holding(
                Ui.Panel("Picture", Color.White).Sized(1040, 520).Out(out Image picture),
                Ui.Picture("Frame", Art.Load("Tutorial/Board")),
                next.At(Align.BottomRight, x: -40, y: 40)
            );

        // Adds a new anchor element to the board at the given corner and pairs it with a factory,
        // so the stars are built when the factory is called and not here. The board has to exist
        // before the first call.
        ParticleTemplate Shine(HwParticleEnum name, Align corner) =>
            new(
                name,
                () => ParticleLooks.Stars.OnScreen(36).Build("Shine"),
                board.AddChild(Ui.Element("Shine").At(corner)).Transform
            );
        board.Add(
            new HwParticlePlayer
            {
                particleTemplates =
                [
                    Shine(HwParticleEnum.Tutorial_Screen_Shine_00, Align.TopLeft),
                    Shine(HwParticleEnum.Tutorial_Screen_Shine_01, Align.TopRight),
                ],
            }
        );

        HwTutorialScreen screen = board.Add(
            new HwTutorialScreen
            {
                screenImage = picture,
                showScreenKinetra = new(Ease.OutBack, 0.6f),
                hideScreenKinetra = new(Ease.InBack, 0.3f),
            }
        );
        // The event sits at 0.5 in a clip 0.5 long, so the shine comes at the very end. It is
        // typed to HwTutorialScreen, which is why the screen is added to this same object.
        board.Add(
            new ClipPlayer(
                new Clip("Arrive", 0.5f).Event<HwTutorialScreen>(0.5f, shown => shown.PlayScreenShineParticle())
            )
            {
                PlaysByItself = true,
            }
        );
        return screen;
    }

    /// <summary>What celebrates a finished step: a burst of stars, and confetti from both lower corners in every colour by turns. It is shown beneath a canvas.</summary>
    public static ParticleEmitter Fireworks()
    {
        // Streaming 45 a second for 2.2 seconds without looping gives about 99 pieces from a
        // corner. White leaves the colour to the RandomParticleStartColor added below.
        ParticleStyle confetti = (
            ParticleLooks.Confetti.Streaming(perSecond: 45) with
            {
                Cone = 28,
                Speed = (34, 68),
                Gravity = 16,
                Colors = [Color.White],
            }
        ) with
        {
            Loops = false,
            Duration = 2.2f,
        };
        ParticleStyle stars = ParticleLooks.Stars with { Burst = 24, Cone = 180, Speed = (14, 26), Life = (1, 1.6f) };
        ParticleEmitter fireworks = stars.OnScreen(44).Build("Fireworks").OneShot();
        // The sign mirrors both place and tilt: -1 gives x -760 turned by -24, and 1 gives x 760
        // turned by 24.
        foreach (int side in (int[])[-1, 1])
            fireworks.Object.AddChild(
                confetti
                    .OnScreen(44)
                    .Build("Confetti", at: new(760 * side, -560, 0), turn: new(0, 0, 24 * side))
                    .Object.With(new RandomParticleStartColor())
            );
        return fireworks;
    }
}
