namespace Haulworks.Engine;

/// <summary>
/// Shows a page of the host's browser in its rectangle and hands it the pointer, the wheel and, after a press on it,
/// the keys. The page is opened as it joins a scene, sized to its rectangle's pixels, and closed with it.
/// </summary>
public sealed class WebPageView : Graphic, IPressListener, IDragListener, IWheelListener, IUpdate
{
    private const float PixelsPerNotch = 100;
    private const int LargestSide = 4096;

    private static readonly Key[] PassedKeys =
    [
        Key.Enter,
        Key.Tab,
        Key.Space,
        Key.Backspace,
        Key.Delete,
        Key.Left,
        Key.Right,
        Key.Up,
        Key.Down,
        Key.Home,
        Key.End,
        Key.Shift,
        Key.Control,
        Key.Alt,
    ];

    private readonly Mesh mesh = new();
    private readonly Material material = FlatMaterial();
    private Rect built;
    private (int Width, int Height) pageSize;
    private Vector2 lastMouse;
    private bool focused;
    private bool closed;
    private IWebPage? page;

    /// <summary>Addresses of this scheme are messages from the page, not pages.</summary>
    public required string MessageScheme { get; init; }

    /// <summary>Opened when first asked for; null where the host has no browser, and after the view is gone.</summary>
    public IWebPage? Page => page ??= closed ? null : Open();

    public void Update()
    {
        if (Page is null)
            return;
        (int Width, int Height) size = PixelSize();
        if (size != pageSize)
            Page.Resize((pageSize = size).Width, size.Height);

        if (Input.MousePosition != lastMouse && RectTransform.ContainsScreenPoint(Input.MousePosition))
            Page.Point(WebPointerAction.Move, ToPage(Input.MousePosition));
        lastMouse = Input.MousePosition;

        if (!focused)
            return;
        foreach (Key key in PassedKeys)
            if (Input.WasPressed(key) || Input.WasReleased(key))
                Page.Key(key, Input.IsHeld(key));
        string typed = string.Concat(Input.TypedText.Where(character => !char.IsControl(character)));
        if (typed != "")
            Page.Type(typed);
    }

    void IPressListener.OnPointerDown(Pointer press)
    {
        focused = true;
        Page?.Point(WebPointerAction.Down, ToPage(press.Position));
    }

    void IPressListener.OnPointerUp(Pointer press) => Page?.Point(WebPointerAction.Up, ToPage(press.Position));

    bool IDragListener.TakesDrag(Pointer press) => press.HasTravelled;

    void IDragListener.OnDrag(Pointer press) => Page?.Point(WebPointerAction.Move, ToPage(press.Position));

    void IWheelListener.OnWheel(float notches) => Page?.Wheel(new(0, -notches * PixelsPerNotch));

    protected override void OnEnable() => PointerRouter.Pressing += Blur;

    protected override void OnDisable()
    {
        PointerRouter.Pressing -= Blur;
        Blur();
    }

    protected override void OnDestroy()
    {
        closed = true;
        page?.Dispose();
        page = null;
    }

    protected override void Draw(Painter painter)
    {
        Rect area = RectTransform.Rect;
        if (Page?.Picture is not { } picture || area.Width <= 0 || area.Height <= 0)
            return;
        if (built != area)
        {
            built = area;
            mesh.Clear();
            AddRectangle(mesh, area, new(0, 1), new(1, 0));
        }
        material.Texture = picture;
        painter.Add(mesh, material, Transform.LocalToWorld, ShownColor);
    }

    private void Blur() => focused = false;

    private IWebPage? Open()
    {
        pageSize = PixelSize();
        return Host.Current.Find<IWebBrowser>() is { IsAvailable: true } browser
            ? browser.Open(pageSize.Width, pageSize.Height, MessageScheme)
            : null;
    }

    private (int Width, int Height) PixelSize()
    {
        Vector2 pixels = Vector2.Clamp(
            Vector2.Round(RectTransform.Rect.Size * PixelsPerUnit),
            Vector2.One,
            new(LargestSide)
        );
        return ((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>A screen pixel as the page counts it: from its upper left corner, in its own pixels.</summary>
    private Vector2 ToPage(Vector2 screen)
    {
        Rect area = RectTransform.Rect;
        Vector2 share = (RectTransform.ScreenToLocal(screen) - area.Min) / Vector2.Max(area.Size, Vector2.One);
        return new Vector2(share.X, 1 - share.Y) * new Vector2(pageSize.Width, pageSize.Height);
    }
}
