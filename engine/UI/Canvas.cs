namespace Haulworks.Engine;

/// <summary>
/// The root of a screen. It covers the window and draws the graphics and renderers beneath it in hierarchy order.
/// Beneath it, a world position is a screen pixel. A canvas inside another keeps its own rectangle and only lifts its
/// part of the tree to its own depth.
/// </summary>
public sealed class Canvas : View
{
    /// <summary>How far, in canvas units, a mesh may reach in front of the canvas and behind it.</summary>
    private const float Reach = 2000;

    /// <summary>The size that its contents were laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>
    /// Whether its scale follows the window's width (0), its height (1) or a blend. While null, it follows whichever
    /// keeps the whole reference size in view.
    /// </summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Fit();
        }
    }

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float Scale
    {
        get
        {
            Vector2 ratio = Screen.Size / ReferenceSize;
            return Match is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The topmost graphic that stops the pointer at a screen pixel; null where the world shows through.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        IReadOnlyList<View> views = InOrder;
        for (int i = views.Count - 1; i >= 0; i--)
            if (views[i] is Canvas canvas && canvas.Hit(canvas.Object, point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Fits it to the window and lays out everything beneath it now. This happens by itself in every frame.</summary>
    public void Arrange()
    {
        Fit();
        Layout.Arrange(Object);
    }

    internal static void ArrangeAll()
    {
        IReadOnlyList<View> views = InOrder;
        for (int i = 0; i < views.Count; i++)
            if (views[i] is Canvas canvas)
                Guard.Run(canvas, static canvas => canvas.Arrange());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Screen.Resized -= Fit;
    }

    private protected override void Fill(DrawPass pass)
    {
        Guard.Run(this, static canvas => canvas.Arrange());
        float reach = Reach * Scale;
        pass.View = Matrix4x4.CreateTranslation(new(-Screen.Size / 2, reach));
        pass.Projection = Matrix4x4.CreateOrthographicLeftHanded(Screen.Width, Screen.Height, 0, 2 * reach);
        Draw(Object, new Painter(pass, Scale));
    }

    private void Fit()
    {
        if (Transform.Parent?.Object.GetInParents<Canvas>() is not null)
            return;
        Object.RectTransform.Size = Screen.Size / Scale;
        Transform.LocalScale = new(Scale);
        Transform.Position = new(Screen.Size * Object.RectTransform.Pivot, 0);
    }

    private bool Shows(SceneObject element) =>
        element.IsActiveInScene && (element == Object || element.Get<Canvas>() is null);

    private void Draw(SceneObject element, Painter painter)
    {
        if (!Shows(element))
            return;
        if (element.GetEnabled<UIGroup>() is { } group)
            painter = painter.Faded(group.Alpha);
        if (painter.Alpha <= 0)
            return;

        for (int i = 0; i < element.Components.Count; i++)
            if (element.Components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                graphic.Emit(painter);
            else if (element.Components[i] is Renderer { IsActiveAndEnabled: true } renderer)
                painter.Add(renderer);

        if (element.GetEnabled<Mask>() is not null)
            painter = painter.Clipped(element.RectTransform.ScreenRect);
        for (int i = 0; i < element.Transform.Children.Count; i++)
            Draw(element.Transform.Children[i].Object, painter);
    }

    private Graphic? Hit(SceneObject element, Vector2 point)
    {
        if (!Shows(element) || element.GetEnabled<UIGroup>() is { BlocksPointer: false })
            return null;
        if (element.GetEnabled<Mask>() is not null && !element.RectTransform.ContainsScreenPoint(point))
            return null;

        for (int i = element.Transform.Children.Count - 1; i >= 0; i--)
            if (Hit(element.Transform.Children[i].Object, point) is { } hit)
                return hit;

        return
            element.GetEnabled<Graphic>() is { BlocksPointer: true } graphic
            && graphic.RectTransform.ContainsScreenPoint(point)
            ? graphic
            : null;
    }
}
