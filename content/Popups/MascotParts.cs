/*
 * Supplies the SVG fragments from which the popup mascots are put together, as strings that
 * callers join in painting order, later ones on top. Shapes are written for the right-hand side
 * around X 0, and the left side is the same text mirrored. Mood selects the mouth here, while Arm
 * decides whether a limb is drawn behind the body or as a paw in front of it. Y grows downward, so
 * what stands above the card is negative.
 */
namespace Haulworks.Content;

internal enum Mood
{
    Smiling,
    Beaming,
    Laughing,
    Curious,
    Annoyed,
}

internal enum Arm
{
    /// <summary>
    /// The one pose drawn in front of the body; the other three go behind it.
    /// </summary>
    Resting,
    Raised,
    Waving,
    Pointing,
}

/// <summary>The SVG that Wombo and Gubbin share. A figure's origin is on the card's edge, below its middle.</summary>
internal static class MascotParts
{
    public static readonly string Ink = Palette.Ink.Svg();
    /// <summary>
    /// Stroke attributes to be placed inside a tag. The space at the end is needed, since a raw
    /// string on one line cannot end in a quote right before its closing quotes. Ink has to be
    /// declared first, as it is read here during initialisation.
    /// </summary>
    public static readonly string Line =
        $"""fill="none" stroke="{Ink}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round" """;

    /// <summary>
    /// Flips about X 0, so it lands on the other side only for shapes drawn relative to the
    /// figure's middle.
    /// </summary>
    public static string Mirrored(string elements) => $"""<g transform="scale(-1 1)">{elements}</g>""";

    /// <summary>
    /// The text appears twice in the result, so it should carry no ids, and anything lopsided in it
    /// comes out reversed on the left.
    /// </summary>
    public static string Both(string rightSide) => rightSide + Mirrored(rightSide);

    /// <summary>A fill that is lit from the upper left, to be used as url(#id).</summary>
    public static string Shading(string id, Color color) =>
        $"""
            <radialGradient id="{id}" cx="0.38" cy="0.25" r="0.85">
              <stop stop-color="{color.Lighter(0.25f).Svg()}"/><stop offset="0.6" stop-color="{color.Svg()}"/>
              <stop offset="1" stop-color="{color.Darker(0.14f).Svg()}"/>
            </radialGradient>
            """;

    /// <summary>A body with its arms: those in the air lie behind it, and paws on the card in front.</summary>
    public static string WithArms(string body, Arm left, Arm right, Color fur, Color pad) =>
        Mirrored(LiftedArm(left, fur, pad))
        + LiftedArm(right, fur, pad)
        + body
        + Mirrored(RestingPaw(left, fur))
        + RestingPaw(right, fur);

    public static string Cheeks(float x, float y) =>
        Both($"""<ellipse cx="{x}" cy="{y}" rx="18" ry="12" fill="#FF9F9F"/>""");

    /// <summary>
    /// An arc 32 wide, centred on x, that bulges upward: for y = -120 its ends lie at -114 and its
    /// crown at -127.
    /// </summary>
    public static string ShutEyes(float x, float y) => Both($"""<path d="M{x - 16} {y + 6}q16-26 32 0" {Line}/>""");

    /// <summary>
    /// The large gleam sits up and to the left, to agree with the light in Shading. Call it once
    /// for each eye instead of through Both, which would put the gleams on opposite sides.
    /// </summary>
    public static string Pupil(float x, float y) =>
        $"""
            <ellipse cx="{x}" cy="{y}" rx="14" ry="17" fill="{Ink}"/>
            <circle cx="{x - 4}" cy="{y - 7}" r="5.5" fill="#fff"/><circle cx="{x + 5}" cy="{y
                + 6}" r="2.5" fill="#fff"/>
            """;

    public static string Mouth(Mood mood, float y)
    {
        const string Teeth =
            """<path d="M-12-1h11v10q0 4-4 4h-3q-4 0-4-4ZM1-1h11v10q0 4-4 4h-3q-4 0-4-4Z" fill="#fff"/>""";
        // Beaming and Laughing share the open mouth with teeth in the last arm, so only the eyes
        // can tell them apart. A mood added to the enum would get that mouth too.
        string mouth = mood switch
        {
            Mood.Smiling => $"""<path d="M-27 0q27 26 54 0" {Line}/>""",
            Mood.Curious =>
                """<ellipse cy="12" rx="12" ry="14" fill="#7A2F3D"/><ellipse cy="19" rx="7.5" ry="6" fill="#FF8C8C"/>""",
            Mood.Annoyed => $"""<path d="M-22 18q20-20 46-4" {Line}/>""",
            _ => $"""
                <path d="M-25-1h50q7 0 6 7q-6 32-31 32t-31-32q-1-7 6-7Z" fill="#7A2F3D"/>
                <path d="M-17 31q17-17 34 0q-7 7-17 7t-17-7Z" fill="#FF8C8C"/>{Teeth}
                """,
        };
        // The mouths are drawn around the origin and moved down the middle line by y, which is
        // negative for a figure above the card.
        return $"""<g transform="translate(0 {y})">{mouth}</g>""";
    }

    /// <summary>A builder's helmet whose brim lies at the given height.</summary>
    public static string HardHat(Color color, float y, float tilt) =>
        $"""
            {Shading("hat", color)}
            <g transform="translate(0 {y}) rotate({tilt})">
              <path d="M-74 0C-74-50-40-72 0-72S74-50 74 0Z" fill="url(#hat)"/>
              <rect x="-15" y="-80" width="30" height="80" rx="13" fill="{color.Lighter(0.35f).Svg()}"/>
              <path d="M-56-24q5-22 24-31" fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round" opacity="0.6"/>
              <rect x="-88" y="-6" width="176" height="22" rx="11" fill="{color.Darker(0.18f).Svg()}"/>
              <rect x="-88" y="-9" width="176" height="19" rx="9.5" fill="{color.Svg()}"/>
            </g>
            """;

    private static string Crease(Color fur) =>
        $"""fill="none" stroke="{fur.Darker(0.3f).Svg()}" stroke-width="4.5" stroke-linecap="round" """;

    /// <summary>
    /// Empty for a lifted arm, just as LiftedArm is empty for a resting one, so WithArms can call
    /// both and get one limb a side. The shadow reaches lowest, to Y 37, which has to stay within
    /// Mascots.Overlap.
    /// </summary>
    private static string RestingPaw(Arm arm, Color fur) =>
        arm != Arm.Resting
            ? ""
            : $"""
                <ellipse cx="92" cy="12" rx="35" ry="25" fill="{Ink}" opacity="0.13"/>
                <ellipse cx="92" cy="3" rx="35" ry="27" fill="{fur.Darker(0.12f).Svg()}"/>
                <ellipse cx="92" cy="1" rx="33" ry="24" fill="{fur.Lighter(0.12f).Svg()}"/>
                <path d="M81 11v14M103 11v14" {Crease(fur)}/>
                """;

    private static string LiftedArm(Arm arm, Color fur, Color pad)
    {
        if (arm == Arm.Resting)
            return "";
        // Leaves out the stroke width, as arm and fingers add their own: 48, 24 or 22.
        string limb = $"""fill="none" stroke="{fur.Svg()}" stroke-linecap="round" """;
        // Drawn around its own origin, with the fingers before the palm so that the palm covers
        // their ends. Raised and Waving share the open paw; Pointing has one long finger, two
        // short ones and three yellow dashes around the tip.
        string paw =
            arm == Arm.Pointing
                ? $"""
                    <path d="M-21-4v-54M2-22v8M21-16v8" {limb} stroke-width="22"/><circle r="32" fill="{fur.Svg()}"/>
                    <path d="M-9-24v16M12-24v18M-28 2h26q9 8 0 17h-10" {Crease(fur)}/>
                    <path d="M-21-84v-16M3-76l11-11M-45-76l-11-11" stroke="{Palette.Sunflower.Svg()}" stroke-width="8" stroke-linecap="round"/>
                    """
                : $"""
                    <path d="M-12-8l-11-16M0-10v-22M12-8l11-16" {limb} stroke-width="24"/><circle r="31" fill="{fur.Svg()}"/>
                    <g fill="{pad.Svg()}"><ellipse cy="4" rx="16" ry="14"/>
                    <circle cx="-21" cy="-22" r="6"/><circle cy="-29" r="6"/><circle cx="21" cy="-22" r="6"/></g>
                    """;
        // Only a waving paw has these two white arcs, which suggest the movement.
        string swish =
            arm == Arm.Waving
                ? """<path d="M42-40q14 16 10 40M60-50q18 22 13 50" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" opacity="0.85"/>"""
                : "";
        // The arm starts at (70, -28), inside the body, which is painted later and hides the
        // shoulder. The paw is moved to the arm's far end and tilted by 14 degrees.
        return $"""
            <path d="M70-28Q148-40 168-124" {limb} stroke-width="48"/>
            <g transform="translate(170 -132) rotate(14)">{paw}{swish}</g>
            """;
    }
}
