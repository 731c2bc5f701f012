namespace Haulworks.Engine;

/// <summary>
/// A label. It is shaped when it is first measured or shown, and each line is painted, at the size in pixels at which
/// it appears, when that line first comes into view. What does not fit runs over the rectangle's edges.
/// </summary>
public class Text : Graphic, IPreferredSize
{
    private static readonly Mesh UnitSquare = MakeUnitSquare();

    private (string Value, float FontSize, bool Bold, bool ReadsTags, string Language) shapedFor;
    private ShapedText? shaped;
    private TextBlock? shown;
    private TextBlock? measuredAcross;
    private TextBlock? measuredDown;
    private (TextBlock? Block, Rect Area, Align Alignment) placedFor;
    private Rect[] lineBoxes = [];
    private (ShapedText? Text, float Density, Color Ink) paintedFor;
    private readonly Dictionary<TextLine, (Material Material, Vector2 Origin)> pictures = [];

    public virtual string Value { get; set; } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>The size down to which it shrinks to fit its rectangle; null for a text that keeps its size.</summary>
    public float? MinFontSize { get; set; }

    public bool Bold { get; set; }
    public Align Alignment { get; set; } = Align.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>Whether b, i, size and color tags are read. Turn it off for what the user typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The size that it shows in, after any shrinking.</summary>
    public float ShownFontSize => FontSize * Block.Scale;

    private TextBlock Block => SetIn(ref shown, new(RectTransform.Size, Wraps, MinFontSize / FontSize ?? 1));

    private ShapedText Shaped
    {
        get
        {
            var wanted = (Value, FontSize, Bold, ReadsTags, Fonts.Language);
            if (shaped is null || shapedFor != wanted)
                (shaped, shapedFor) = (new(new Markup(ToMarkup(Value), Bold, ReadsTags), FontSize), wanted);
            return shaped;
        }
    }

    private Rect[] LineBoxes
    {
        get
        {
            var wanted = (Block, RectTransform.Rect, Alignment);
            if (placedFor != wanted)
                (lineBoxes, placedFor) = (Block.LineBoxes(RectTransform.Rect, Alignment), wanted);
            return lineBoxes;
        }
    }

    public float PreferredSize(UIAxis axis) =>
        axis == UIAxis.Horizontal
            ? SetIn(ref measuredAcross, new(Vector2.Zero, Wraps: false, 1)).Size.X
            : SetIn(ref measuredDown, new(new(RectTransform.Size.X, 0), Wraps, 1)).Size.Y;

    /// <summary>
    /// The boxes, one for each line, that a stretch of characters takes up in the element's own space. The indexes are
    /// those of what <see cref="ToMarkup"/> returns, tags included.
    /// </summary>
    public List<Rect> BoxesOf(int start, int length)
    {
        List<Rect> boxes = [];
        foreach ((TextLine line, Rect box) in Block.Lines.Zip(LineBoxes))
        {
            (float from, float to) = (Block.WidthBefore(line, start), Block.WidthBefore(line, start + length));
            if (to > from)
                boxes.Add(box with { X = box.X + from, Width = to - from });
        }
        return boxes;
    }

    /// <summary>How far into the first line the character at an index stands.</summary>
    internal float WidthBefore(int index) => Block.WidthBefore(Block.Lines[0], index);

    /// <summary>Turns the value into what is shown, for a label with tags of its own.</summary>
    protected virtual string ToMarkup(string value) => value;

    /// <summary>Has the text shaped and laid out afresh, for a label whose markup has changed while its value has not.</summary>
    protected void Reshape() => shaped = null;

    protected sealed override void Draw(Painter painter)
    {
        // White letters take any colour without being painted again, unless tags colour some of them.
        Color ink = Shaped.HasColors ? Color.WithAlpha(1) : Color.White;
        Color tint = Shaped.HasColors ? Shade * Color.White.WithAlpha(Color.A) : ShownColor;

        // A label that pops or pulses keeps its pixels; only one that is much enlarged gets finer ones.
        float density = painter.CanvasScale * MathF.Max(1, MathF.Ceiling(PixelsPerUnit / painter.CanvasScale - 0.25f));
        var wanted = (Shaped, density * Block.Scale, ink);
        if (paintedFor != wanted || pictures.Count > 2 * Block.Lines.Count)
            pictures.Clear();
        paintedFor = wanted;

        Rect[] boxes = LineBoxes;
        for (int i = 0; i < boxes.Length; i++)
        {
            TextLine line = Block.Lines[i];
            if (line.Width <= 0 || !painter.Shows(RectTransform.ToScreen(boxes[i])))
                continue;
            (Material material, Vector2 origin) = PictureOf(line);
            var baseline = new Vector2(boxes[i].X, boxes[i].Max.Y - line.Baseline * Block.Scale);
            painter.Add(UnitSquare, material, Pose(material.Texture!, origin, baseline, density), tint);
        }
    }

    /// <summary>The height of a text set in a width, wrapping, at its own size.</summary>
    internal static float HeightOf(string text, float fontSize, float width, bool readsTags) =>
        new TextBlock(
            new ShapedText(new Markup(text, bold: false, readsTags), fontSize),
            new(new(width, 0), Wraps: true, 1)
        )
            .Size
            .Y;

    private static Mesh MakeUnitSquare()
    {
        var mesh = new Mesh();
        AddRectangle(mesh, new(0, 0, 1, 1), uvMin: new(0, 1), uvMax: new(1, 0));
        return mesh;
    }

    private TextBlock SetIn(ref TextBlock? kept, TextFrame frame) =>
        kept?.Text == Shaped && kept.Frame == frame ? kept : kept = new(Shaped, frame);

    private (Material Material, Vector2 Origin) PictureOf(TextLine line)
    {
        if (pictures.TryGetValue(line, out var known))
            return known;
        var picture = LinePicture.Paint(Shaped, line, paintedFor.Density, paintedFor.Ink);
        Material material = FlatMaterial();
        material.Texture = picture.Texture;
        return pictures[line] = (material, picture.Origin);
    }

    /// <summary>Lays a line's picture on its baseline, and on whole screen pixels so that it stays sharp.</summary>
    private Matrix4x4 Pose(Texture texture, Vector2 origin, Vector2 baseline, float density)
    {
        Vector2 corner = baseline + new Vector2(-origin.X, origin.Y - texture.Height) / density;
        Matrix4x4 pose =
            Matrix4x4.CreateScale(texture.Width / density, texture.Height / density, 1)
            * Matrix4x4.CreateTranslation(new(corner, 0))
            * Transform.LocalToWorld;
        pose.Translation = Vector3.Round(pose.Translation);
        return pose;
    }
}
