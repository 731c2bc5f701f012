namespace Haulworks.Engine;

/// <summary>Fills its rectangle with a sprite, sliced if the sprite has a border, or without one with plain colour.</summary>
public class Image : Graphic
{
    private readonly Mesh mesh = new();
    private (Rect Area, Sprite? Sprite)? built;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite undistorted, as large as fits, in the middle of the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public Material Material { get; } = FlatMaterial();

    protected override void Draw(Painter painter)
    {
        Rect area = Area();
        if (area.Width <= 0 || area.Height <= 0 || !painter.Shows(RectTransform.ToScreen(area)))
            return;

        if (built != (area, Sprite))
            Build(area);
        Material.Texture = Sprite?.TextureAt(Density(Sprite, area, painter.CanvasScale));
        painter.Add(mesh, Material, Transform.LocalToWorld, ShownColor);
    }

    private Rect Area()
    {
        Rect rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null)
            return rect;
        Vector2 half = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y) / 2;
        return Rect.Between(rect.Center - half, rect.Center + half);
    }

    private float Density(Sprite sprite, Rect area, float canvasScale)
    {
        Vector2 stretch = sprite.Border == default ? area.Size / sprite.Size : Vector2.One;

        // A thing that pops up from nothing need not be painted at every size on the way.
        return MathF.Max(stretch.X, stretch.Y) * MathF.Max(PixelsPerUnit, canvasScale / 2);
    }

    private void Build(Rect area)
    {
        built = (area, Sprite);
        Insets border = Sprite?.Border ?? default;
        Vector2 size = Sprite?.Size ?? Vector2.One;
        Vector2 low = new(border.Left, border.Bottom);
        Vector2 high = new(border.Right, border.Top);

        // In too small a rectangle the frame shrinks evenly, so that round corners stay round.
        Vector2 room = area.Size / border.Total;
        float shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];

        mesh.Clear();
        for (int y = 0; y < 3; y++)
        for (int x = 0; x < 3; x++)
        {
            var slice = Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            if (slice is { Width: > 0, Height: > 0 })
                AddRectangle(mesh, slice, new(uvs[x].X, 1 - uvs[y].Y), new(uvs[x + 1].X, 1 - uvs[y + 1].Y));
        }
    }
}
