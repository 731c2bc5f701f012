namespace Haulworks.Content;

/// <summary>The child's button: a glossy disc with a white rim, a drop shadow and a pictogram.</summary>
public static class RoundButton
{
    /// <summary>How much larger than the button its disc's sprite is, to have room for the shadow.</summary>
    public const float DiscScale = 1.25f;

    /// <summary>
    /// A button with its <see cref="Button"/> and <see cref="PointerEvents"/> at the root and the disc as its first
    /// image. Only the child "Face" squashes, which leaves the root's scale to tweens.
    /// </summary>
    /// <param name="pictogramScale">The pictogram's size as a fraction of the button's.</param>
    public static SceneObject Build(
        string name,
        Sprite pictogram,
        Color color,
        float size = 160,
        float pictogramScale = 0.5f
    )
    {
        float side = size * pictogramScale;
        SceneObject face = Ui.Picture("Face", Disc(color))
            .Sized(size * DiscScale, size * DiscScale)
            .LettingThrough()
            .Holding(
                Ui.Picture("Pictogram shadow", pictogram, color.Darker(0.55f).WithAlpha(0.4f))
                    .Sized(side, side)
                    .At(Align.Center, y: -size * 0.015f),
                Ui.Picture("Pictogram", pictogram).Sized(side, side).At(Align.Center, y: size * 0.012f)
            );
        return Ui.Element(name)
            .Sized(size, size)
            .With(new HitArea(), new Button(), new PointerEvents(), new Squash { face = face.Transform })
            .Holding(face);
    }

    /// <param name="pressed">Sunk into its rim, for a button that is held or switched on.</param>
    public static Sprite Disc(Color color, bool pressed = false)
    {
        (Color top, Color bottom) = pressed ? (color.Darker(0.1f), color.Lighter(0.1f)) : (color.Lighter(0.28f), color);
        return Art.Draw(
            200,
            200,
            $"""
            <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="3.6"/></filter>
            <linearGradient id="rim" x2="0" y2="1"><stop offset="0.6" stop-color="#fff"/><stop offset="1" stop-color="#E6EDF5"/></linearGradient>
            <linearGradient id="face" x2="0" y2="1"><stop stop-color="{top.Svg()}"/><stop offset="0.75" stop-color="{bottom.Svg()}"/></linearGradient>
            <clipPath id="well"><circle cx="100" cy="100" r="69"/></clipPath>
            <circle cx="100" cy="{(
                pressed ? 103 : 108
            )}" r="80" fill="{Palette.Ink.Svg()}" opacity="0.38" filter="url(#soft)"/>
            <circle cx="100" cy="100" r="80" fill="url(#rim)"/>
            <g clip-path="url(#well)">
              <rect width="200" height="200" fill="{color.Darker(pressed ? 0.3f : 0.18f).Svg()}"/>
              <circle cx="100" cy="{(pressed ? 109 : 90)}" r="72" fill="url(#face)"/>
            </g>
            <path d="M46 80A58 58 0 0 1 78 46" fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round" opacity="{(
                pressed ? 0 : 0.55f
            )}"/>
            """
        );
    }
}
