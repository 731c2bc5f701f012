/*
 * Carries the fade and clip down the element tree by value: Faded and Clipped return a new painter
 * on the same pass, so a change reaches an element's descendants but not its siblings. Both ways
 * of adding go through Limited, which writes the alpha and clip into each item.
 */
namespace Haulworks.Engine;

/// <summary>Takes what a graphic draws into its canvas's pass, faded and clipped by the elements above it.</summary>
public readonly struct Painter
{
    private readonly DrawPass pass;

    internal Painter(DrawPass pass, float canvasScale, float alpha = 1, Rect? clip = null)
    {
        this.pass = pass;
        (CanvasScale, Alpha, Clip) = (canvasScale, alpha, clip);
    }

    /// <inheritdoc cref="Canvas.Scale"/>
    public float CanvasScale { get; }

    internal float Alpha { get; }
    private Rect? Clip { get; }

    /// <summary>Whether any of these screen pixels can be seen.</summary>
    public bool Shows(Rect area) =>
        Overlap(area, Clip ?? Rect.Between(Vector2.Zero, Screen.Size)) is { Width: > 0, Height: > 0 };

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Color color) =>
        pass.Items.Add(Limited(new(mesh, material, world) { Color = color }));

    /// <summary>
    /// The renderer emits straight into the pass, so the items it appended are limited afterwards,
    /// from the old count on.
    /// </summary>
    internal void Add(Renderer renderer)
    {
        int first = pass.Items.Count;
        renderer.Emit(pass);
        for (int i = first; i < pass.Items.Count; i++)
            pass.Items[i] = Limited(pass.Items[i]);
    }

    internal Painter Faded(float alpha) => new(pass, CanvasScale, Alpha * alpha, Clip);

    internal Painter Clipped(Rect area) => new(pass, CanvasScale, Alpha, Overlap(area, Clip ?? area));

    /// <summary>
    /// Rectangles that don't meet give an empty one, not an inverted one: 0 to 10 and 20 to 30 give
    /// 20 to 20.
    /// </summary>
    private static Rect Overlap(Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    private DrawItem Limited(DrawItem item) =>
        item with
        {
            Color = item.Color.WithAlpha(item.Color.A * Alpha),
            Clip = Clip,
        };
}
