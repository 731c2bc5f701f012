/*
 * Turns a header icon into a sprite by choosing a figure, its mood, its arms and any extras.
 * Picture sets up the canvas, Figures composes the scene as SVG text, and the remaining methods
 * supply the decorations and their placing. Figures are drawn with their origin on the card's
 * edge, and Picture moves that origin into the canvas.
 */
using QF.Base.GenericPopup;

namespace Haulworks.Content;

/// <summary>The pictures that head a popup: Wombo and Gubbin, looking over the card with their paws on its edge.</summary>
public static class Mascots
{
    /// <summary>How far a picture reaches above the card's edge.</summary>
    public const float Height = 300;

    /// <summary>How far it reaches down over the card.</summary>
    public const float Overlap = 44;

    private const float Width = 720;

    /// <summary>
    /// The canvas is 720 by 344. Its origin moves to (360, 300), which leaves 300 above the card's
    /// edge and 44 below it for the paws.
    /// </summary>
    public static Sprite Picture(HeaderIcons icon) =>
        Art.Draw(Width, Height + Overlap, Moved(Width / 2, Height, Figures(icon)));

    /// <summary>
    /// Later strings paint over earlier ones, so confetti lies behind its figure. None has no
    /// picture and throws, which is why GenericPopup leaves it out; a new icon needs a case here
    /// before that popup can be built.
    /// </summary>
    private static string Figures(HeaderIcons icon) =>
        icon switch
        {
            HeaderIcons.Wombo_Jolly => Confetti() + Wombo.Draw(Mood.Laughing, Arm.Raised, Arm.Raised),
            HeaderIcons.Wombo_Smile => Wombo.Draw(Mood.Smiling),
            HeaderIcons.Wombo_Wave => Wombo.Draw(Mood.Beaming, right: Arm.Waving),
            HeaderIcons.Wombo_PointAt => Wombo.Draw(Mood.Curious, right: Arm.Pointing),
            HeaderIcons.Wombo_Gubbin_Wave => Moved(-88, 0, Wombo.Draw(Mood.Beaming, left: Arm.Waving))
                + Moved(140, 0, Gubbin.Draw(Mood.Beaming, right: Arm.Waving), scale: 0.74f),
            HeaderIcons.Gubbin_Annoyed => Gubbin.Draw(Mood.Annoyed) + RainCloud(),
            HeaderIcons.Gubbin_Happy => Confetti() + Gubbin.Draw(Mood.Laughing, Arm.Raised, Arm.Raised),
            HeaderIcons.Gubbin_RedHat => Gubbin.Draw(Mood.Beaming, hat: Palette.Poppy),
            HeaderIcons.Gubbin_Smile => Gubbin.Draw(Mood.Smiling),
            _ => throw new ArgumentOutOfRangeException(nameof(icon)),
        };

    /// <summary>
    /// The scale applies first and the shift after it, so x and y are not scaled: Gubbin at 0.74
    /// still stands exactly 140 to the right.
    /// </summary>
    private static string Moved(float x, float y, string elements, float scale = 1) =>
        $"""<g transform="translate({x} {y}) scale({scale})">{elements}</g>""";

    private static string Confetti() =>
        Star(-238, -226, 1.2f, Palette.Sunflower)
        + Star(-166, -264, 0.7f, Palette.Water)
        + Star(-258, -122, 0.75f, Palette.Tangerine)
        + Star(232, -238, 1, Palette.Grass)
        + Star(160, -270, 0.65f, Palette.Tangerine)
        + Star(262, -138, 0.85f, Palette.Sunflower);

    /// <summary>
    /// The tilt comes from the position, so stars lean outward: -23.8 degrees at X -238, 16 at X
    /// 160.
    /// </summary>
    private static string Star(float x, float y, float scale, Color color) =>
        Moved(
            x,
            y,
            $"""
            <path d="M0-18 5-6 17-6 8 3 11 15 0 8-11 15-8 3-17-6-5-6Z" transform="rotate({x / 10})"
                  fill="{color.Svg()}" stroke="{color.Svg()}" stroke-width="7" stroke-linejoin="round"/>
            """,
            scale
        );

    /// <summary>
    /// Placed on the right, the side to which the annoyed Gubbin's pupils turn.
    /// </summary>
    private static string RainCloud() =>
        Moved(
            196,
            -206,
            $"""
            <path d="M-26 40l-6 16M4 46l-8 22M34 40l-6 16" stroke="{Palette.Water.Svg()}" stroke-width="9" stroke-linecap="round"/>
            <path d="M-38 24a24 24 0 0 1-3-48a36 36 0 0 1 68-8a28 28 0 0 1 15 56Z" fill="#E4EAF0"/>
            """
        );
}
