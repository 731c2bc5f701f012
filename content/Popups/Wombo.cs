/*
 * Draws a character as SVG markup in the pose and mood asked for. Draw prepares the vest, one ear
 * and the head's tilt, sets them into the body, and hands that to WithArms together with both arm
 * poses and the two colours. SVG paints in document order, so the order of the shapes decides what
 * covers what.
 */
using static Haulworks.Content.MascotParts;

namespace Haulworks.Content;

/// <summary>The foreman: a wombat in a helmet and a safety vest.</summary>
internal static class Wombo
{
    private static readonly Color Fur = Color.Hex(0xCB9260);
    private static readonly Color Cream = Color.Hex(0xFBE6C8);

    public static string Draw(Mood mood, Arm left = Arm.Resting, Arm right = Arm.Resting)
    {
        string vest = $"""
            <path d="M24 0l14-70h30Q104-50 108 0Z" fill="{Palette.Tangerine.Svg()}"/>
            <path d="M48 0l6-66h17l-2 66Z" fill="{Palette.Marking.Svg()}"/>
            """;
        string ear = $"""
            <g transform="translate(94 -192) rotate(38)">
              <ellipse rx="27" ry="33" fill="{Fur.Darker(0.06f).Svg()}"/><ellipse rx="15" ry="21" fill="#F5B5A5"/>
            </g>
            """;
        // Degrees for the head group, turned about (0, -60). SVG turns clockwise for positive
        // values, so Curious leans left by 6; Beaming leans 4 left while the left arm rests and 4
        // right otherwise.
        float tilt = mood switch
        {
            Mood.Curious => -6,
            Mood.Beaming => left == Arm.Resting ? -4 : 4,
            _ => 0,
        };
        string body = $"""
            {Shading("fur", Fur)}
            <path d="M-108 0C-104-100 104-100 108 0Z" fill="{Fur.Darker(0.1f).Svg()}"/>{Both(vest)}
            <g transform="rotate({tilt} 0 -60)">
              {Both(ear)}
              <path d="M0-218C72-218 116-170 116-116C116-62 66-36 0-36S-116-62-116-116C-116-170-72-218 0-218Z" fill="url(#fur)"/>
              <ellipse cy="-88" rx="60" ry="47" fill="{Cream.Svg()}"/>
              {Cheeks(80, -104)}
              {(mood == Mood.Laughing ? ShutEyes(52, -146) : Pupil(-52, -146) + Pupil(52, -146))}
              {Mouth(mood, -87)}
              <path d="M0-138C22-138 32-131 32-121C32-108 14-97 0-97S-32-108-32-121C-32-131-22-138 0-138Z" fill="{Ink}"/>
              <ellipse cx="-9" cy="-128" rx="12" ry="5" fill="#fff" opacity="0.45"/>
              {HardHat(Palette.Sunflower, y: -198, tilt: 0)}
            </g>
            """;
        return WithArms(body, left, right, Fur, Cream);
    }
}
