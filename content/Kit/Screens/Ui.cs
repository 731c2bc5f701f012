namespace Haulworks.Content;

/// <summary>
/// The plain parts of a screen, in canvas units (pixels at 1920 x 1080). Each starts in the middle of its parent:
/// <see cref="Arranging"/> places and nests them, and <see cref="Controls"/> has the parts that take input.
/// </summary>
public static class Ui
{
    /// <summary>The one blue of the parents' screens.</summary>
    public static readonly Color Blue = Color.Hex(0x0082CC);

    public static readonly Color PaleBlue = Color.Hex(0xE3F2FC);

    private const float CardRadius = 36;
    private const float ShadowSpread = 48;
    private const float ShadowDrop = 10;

    /// <summary>A canvas. It has its size from the start, so that creation callbacks can read positions on it.</summary>
    public static SceneObject Screen(string name, float depth, float? match = null)
    {
        SceneObject screen = Element(name);
        screen.Add(new Canvas { Depth = depth, Match = match }).Arrange();
        return screen;
    }

    /// <summary>An empty rectangle, to group others or to carry components.</summary>
    public static SceneObject Element(string name) => new(name, new RectTransform()) { Layer = Layer.UI };

    /// <summary>A sprite at its own size. At any other, it keeps its shape unless it is sliced.</summary>
    public static SceneObject Picture(string name, Sprite sprite, Color? tint = null) =>
        Element(name)
            .Sized(sprite.Size.X, sprite.Size.Y)
            .With(
                new Image
                {
                    Sprite = sprite,
                    Color = tint ?? Color.White,
                    PreserveAspect = sprite.Border == default,
                }
            );

    /// <summary>A plain rectangle, with round corners if it is given a radius.</summary>
    public static SceneObject Panel(string name, Color color, float radius = 0) =>
        Element(name).With(new Image { Color = color, Sprite = radius > 0 ? Art.Rounded(radius) : null });

    /// <summary>Darkens whatever lies below the screen, and keeps the pointer from it.</summary>
    public static SceneObject Dimmer() => Panel("Dimmer", Palette.Ink.WithAlpha(0.6f)).Filling();

    /// <summary>A white card on a soft shadow.</summary>
    public static SceneObject Card(string name)
    {
        const float Corner = CardRadius + 2 * ShadowSpread;
        const float Side = 2 * Corner + 4;
        Sprite shadow = Art.Draw(
            Side,
            Side,
            $"""
            <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="{ShadowSpread
                / 3}"/></filter>
            <rect x="{ShadowSpread}" y="{ShadowSpread}" width="{Side - 2 * ShadowSpread}" height="{Side
                - 2 * ShadowSpread}"
                  rx="{CardRadius}" fill="{Palette.Ink.Svg()}" opacity="0.3" filter="url(#soft)"/>
            """,
            border: Corner
        );
        var beyond = new Insets(-ShadowSpread, -ShadowSpread, ShadowDrop - ShadowSpread, -ShadowDrop - ShadowSpread);
        return Element(name)
            .Holding(
                Picture("Shadow", shadow).Filling(beyond).Unstacked().LettingThrough(),
                Panel("Paper", Color.White, CardRadius).Filling().Unstacked()
            );
    }

    /// <summary>A line or two of text that shrinks where a translation would not fit its rectangle.</summary>
    public static SceneObject Label(
        string name,
        string text,
        float size = 36,
        Color? color = null,
        Align align = Align.Center,
        bool bold = false
    ) =>
        Element(name)
            .Sized(400, size * 1.5f)
            .With(
                new Text
                {
                    Value = text,
                    FontSize = size,
                    MinFontSize = size / 2,
                    Color = color ?? Palette.Ink,
                    Alignment = align,
                    Bold = bold,
                }
            );

    /// <summary>Running text that grows as tall as it needs.</summary>
    public static SceneObject Paragraph(string name, string text, float size = 36, Align align = Align.TopLeft)
    {
        SceneObject paragraph = Label(name, text, size, align: align).Out(out Text label).Fitted(height: true);
        label.MinFontSize = null;
        return paragraph;
    }
}
