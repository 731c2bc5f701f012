/*
 * Draws the glove as SVG sprites and hands them, with the arrow and the ripples, to the
 * HwUIHintFinger that is set up with them. Glove makes each picture from how far the finger is
 * down, its slant and its enlargement, and keeps the touching fingertip at the same fraction of
 * the picture. Build sets the pivot to that fraction, so a press and a swipe point at the same
 * spot.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>A white glove that points down and to the left. Its fingertip is its pivot.</summary>
public static class Hand
{
    /// <summary>
    /// At least 2, since Build divides by one less than this.
    /// </summary>
    private const int Frames = 5;

    /// <summary>Degrees. It presses from steeply above, so that it fits beside a button at the screen's edge.</summary>
    private const float PressSlant = 58,
        SwipeSlant = 24;

    /// <summary>The swipe is shown shrunk, so its picture is made larger by as much.</summary>
    private const float SwipeEnlargement = 1 / 0.45f;

    /// <summary>
    /// Tip is measured in this same space, and the pivot is worked out from both, so the three
    /// belong together.
    /// </summary>
    private static readonly Vector2 Size = new(380, 350);

    /// <summary>From the picture's upper left corner.</summary>
    private static readonly Vector2 Tip = new(56, 275);

    public static HwUIHintFinger Build()
    {
        // The five frames run from 0 to 1 in steps of 0.25. The last is exactly 1, which Glove
        // needs to show the touch ring.
        Sprite[] press =
        [
            .. Enumerable.Range(0, Frames).Select(frame => Glove(down: frame / (Frames - 1f), PressSlant)),
        ];
        SceneObject glove = Ui.Picture("Glove", press[0]);
        // Tip counts down from the top and the pivot counts up from the bottom, so y is turned
        // over: about 0.15 across and 0.21 up. As a fraction it also holds for the larger swipe
        // picture.
        glove.RectTransform.Pivot = new(Tip.X / Size.X, 1 - Tip.Y / Size.Y);

        SceneObject arrow = Ui.Picture("Arrow", Art.Load("Tutorial/Arrow")).At(Align.Center, x: 40, y: 190);
        SceneObject ripples = Ui.Element("Ripples")
            .With(
                new HwParticlePlayer
                {
                    defaultParticleTemplate = new(HwParticleEnum.General_TutorialFingerHintPrompt, Ripples),
                }
            );
        SceneObject anchor = Ui.Element("Fingertip").Hidden().Holding(ripples, arrow, glove);
        return Ui.Element("Hand")
            .LettingThrough()
            .Holding(anchor)
            .Add(
                new HwUIHintFinger
                {
                    fingerAchor = anchor.Transform,
                    fingerTransform = glove.RectTransform,
                    arrowTransform = arrow.Transform,
                    fingerSprites = press,
                    fingerSpriteDefault = Glove(down: 1, SwipeSlant, SwipeEnlargement),
                    fingerHeldDownAnimation = new(animationSpeed: 3.5f),
                    fingerClickAnimation = new(spriteMinimumIndex: 1, animationSpeed: 3),
                    fingerSwipeAnimation = new(swipeOffsetLocalPositionX: 120, swipeTime: 0.8f, ease: Ease.InOutSine),
                    heldSparkColour = Palette.HintHeld,
                    waitingSparkColour = Palette.HintWaiting,
                }
            );
    }

    /// <param name="down">0 while it hovers, with its shadow well below it; 1 when it touches.</param>
    private static Sprite Glove(float down, float slant, float enlargement = 1)
    {
        // The hand lies along positive x with the fingertip at the origin, so turning and scaling
        // leave the tip in place. The shapes carry no fill of their own and take it from the group
        // round them, as they are drawn three times in different colours.
        const string Shapes = """
            <rect x="-6" y="-21" width="150" height="42" rx="21"/>
            <rect x="96" y="-24" width="104" height="118" rx="42"/>
            <rect x="72" y="19" width="76" height="32" rx="16"/>
            <rect x="80" y="46" width="70" height="29" rx="14.5"/>
            <rect x="92" y="70" width="62" height="26" rx="13"/>
            <rect x="98" y="-62" width="40" height="84" rx="20" transform="rotate(-38 140 0)"/>
            """;
        float lift = 1 - down;
        string ink = Palette.Ink.Svg();
        // Lifted fully, the glove is 26 to the right and 30 up, tilted 6 degrees more and 8
        // percent larger. At a lift of 0 the fingertip is on Tip.
        string pose =
            $"translate({Tip.X + 26 * lift} {Tip.Y - 30 * lift}) rotate({-slant - 6 * lift}) scale({1 + 0.08f * lift})";
        // The ring is all or nothing: only the last press frame and the swipe picture have it.
        float touch = down == 1 ? 1 : 0;
        // The shadow moves only 10 sideways where the glove moves 26 and rises, so the two close
        // up as the finger comes down. The shapes are drawn with a thick ink outline first and
        // then in plain white, which covers the lines where they overlap and leaves one outline
        // round the whole hand.
        return Art.Draw(
            Size.X * enlargement,
            Size.Y * enlargement,
            $"""
            <g transform="scale({enlargement})">
              <circle cx="{Tip.X}" cy="{Tip.Y}" r="44" fill="none" stroke="#fff" stroke-width="9" opacity="{touch}"/>
              <g opacity="0.22" transform="translate({Tip.X + 6 + 10 * lift} {Tip.Y
                + 10}) rotate({2 - slant})" fill="{ink}">{Shapes}</g>
              <g transform="{pose}" stroke="{ink}" stroke-linecap="round" stroke-linejoin="round">
                <g fill="{ink}" stroke-width="13">{Shapes}</g>
                <g fill="#fff" stroke="none">{Shapes}</g>
                <path d="M82 20H116M90 48H120M100 73H124" stroke-width="5"/>
                <rect x="184" y="-26" width="46" height="122" rx="19" fill="{Palette.Sunflower.Svg()}" stroke-width="7"/>
              </g>
            </g>
            """
        );
    }

    /// <summary>It is played ten times as large, in the colour that says whether the child is holding.</summary>
    private static ParticleEmitter Ripples() =>
        (
            ParticleLooks.BurstOf(ParticleShapes.Card, 0).Streaming(perSecond: 2) with
            {
                Material = ParticleShapes.Picture(ParticleShapes.Ring),
                Life = 1.1f,
                SizeOverLife = OverLife.Grow,
                ColorOverLife = OverLife.FadeOut,
            }
        )
            .OnScreen(24)
            .Build("Ripples");
}
