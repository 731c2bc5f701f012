/*
 * Draws Gubbin as SVG text for a mood, two arm poses and an optional hat. Draw layers the feelers,
 * body, face and hat from back to front, then lets MascotParts.WithArms place the arms around
 * them. Y grows downward from the card's edge, so the figure lies at negative Y.
 */
using static Haulworks.Content.MascotParts;

namespace Haulworks.Content;

/// <summary>Wombo's helper: a gumdrop with big eyes and two feelers that show how it feels.</summary>
internal static class Gubbin
{
    private const float EyeX = 41;
    private const float EyeY = -124;

    private static readonly Color Skin = Palette.Turquoise;

    public static string Draw(Mood mood, Arm left = Arm.Resting, Arm right = Arm.Resting, Color? hat = null)
    {
        // The feelers come first so that the body hides their roots; a hat replaces them. Ids hold
        // for a whole SVG, so a figure sharing the picture must not define its own "skin".
        string body = $"""
            {Shading("skin", Skin)}
            {(hat is null ? Both(Feeler(drooping: mood == Mood.Annoyed)) : "")}
            <path d="M-114 0C-124-120-84-208 0-208S124-120 114 0Z" fill="url(#skin)"/>
            <path d="M-50 0C-40-30 40-30 50 0Z" fill="{Skin.Lighter(0.6f).Svg()}"/>
            <g fill="{Skin.Darker(0.16f).Svg()}">
              <circle cy="-186" r="9"/><circle cx="-24" cy="-181" r="5.5"/><circle cx="24" cy="-181" r="5.5"/>
            </g>
            {Cheeks(76, -80)}{Eyes(mood)}{Mouth(mood, -78)}
            {(hat is { } color ? HardHat(color, y: -186, tilt: -7) : "")}
            """;
        return WithArms(body, left, right, Skin, Skin.Lighter(0.6f));
    }

    /// <summary>
    /// Gives the right feeler only, which Both mirrors. Drooping, it bends over a control point at
    /// -262 and ends lower, at -200.
    /// </summary>
    private static string Feeler(bool drooping)
    {
        (string bend, float x, float y) = drooping ? ("60-262", 104, -200) : ("38-236", 66, -258);
        return $"""
            <path d="M34-190Q{bend} {x} {y}"
                  fill="none" stroke="{Skin.Svg()}" stroke-width="12" stroke-linecap="round"/>
            <circle cx="{x}" cy="{y}" r="18" fill="{Palette.Sunflower.Svg()}"/>
            <circle cx="{x - 5}" cy="{y - 6}" r="5" fill="#fff" opacity="0.7"/>
            """;
    }

    private static string Eyes(Mood mood)
    {
        if (mood == Mood.Laughing)
            return ShutEyes(EyeX, EyeY + 4);
        string whites = Both($"""<circle cx="{EyeX}" cy="{EyeY}" r="31" fill="#fff"/>""");
        // The pupils sit 4 inward of the eye centres, at -37 and 37. They are placed singly, as
        // mirroring would flip their gleam.
        if (mood != Mood.Annoyed)
            return whites + Pupil(4 - EyeX, EyeY + 2) + Pupil(EyeX - 4, EyeY + 2);

        // Half-shut lids, and a sideways look at the weather.
        string lid = $"""
            <g transform="translate({EyeX} {EyeY}) rotate(-7)">
              <path d="M-31.5-6a32 32 0 0 1 63 0Z" fill="{Skin.Darker(0.14f).Svg()}"/><path d="M-32-6h64" {Line}/>
            </g>
            """;
        // Both pupils move 11 to the right, to -30 and 52, and the lids go on last to cover their
        // tops.
        return whites + Pupil(11 - EyeX, EyeY + 5) + Pupil(EyeX + 11, EyeY + 5) + Both(lid);
    }
}
