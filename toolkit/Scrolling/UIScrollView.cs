/*
 * Turns a drag on the interface into sideways movement of the container. The Scroller works in
 * screen pixels, so Update converts its movement into canvas units with the ratio and factors that
 * ConsiderCanvasScaler computed in OnStart. Boxes and conversion are measured there once; a later
 * change of screen size needs ConsiderCanvasScaler called again, and the Scroller keeps its old
 * boxes.
 */
namespace QFCommon;

/// <summary>Scrolls a row of content sideways inside a viewport of the interface, with inertia and elastic ends.</summary>
public sealed class UIScrollView : Component, IUpdate, IDragListener
{
    public required RectTransform _viewport;
    public required RectTransform _container;

    private Vector2 _screenRatio;
    private float _widthScalingFactor;
    private float _heightScalingFactor;
    private bool _dragging;
    private int _touchId;
    private Scroller? _scroller;

    public Scroller? Scroller => _scroller;

    /// <summary>The rectangle's box in screen pixels.</summary>
    public static Bounds ConvertRectToBound(RectTransform rectTransform)
    {
        Rect onScreen = rectTransform.ScreenRect;
        return Bounds.Around(new(onScreen.Center, 0), new(onScreen.Size, 0));
    }

    /// <summary>Finds how screen pixels become the content's units; only a canvas that follows its width or its height will do.</summary>
    public void ConsiderCanvasScaler()
    {
        Canvas? canvas = _viewport.Object.GetInParents<Canvas>();
        if (canvas is null)
            return;
        _screenRatio = canvas.ReferenceSize / Screen.Size;
        Vector2 ratio = Screen.Size / canvas.ReferenceSize;
        // A canvas without a set match follows the side with the smaller ratio, so its whole
        // reference size fits on the screen.
        float match = canvas.Match ?? (ratio.X < ratio.Y ? 0 : 1);
        // The factors give both axes the scale of the followed side. For a 1000x500 reference on a
        // 2000x2000 screen, _screenRatio is (0.5, 0.25) and r is 0.5: following the width, y
        // becomes 0.25 * 2 = 0.5, and following the height, x becomes 0.5 * 0.5 = 0.25.
        float r = (Screen.Size.X / Screen.Size.Y) / (canvas.ReferenceSize.X / canvas.ReferenceSize.Y);
        if (MathF.Abs(match - 1) < 1e-5f)
            (_widthScalingFactor, _heightScalingFactor) = (r, 1);
        else if (MathF.Abs(match) < 1e-5f)
            (_widthScalingFactor, _heightScalingFactor) = (1, 1 / r);
        else
            Log.Error(
                "ScrollView only support canvas scaler with Scale With Screen Size option and matchWidthOrHeight set to 0 or 1."
            );
    }

    public void Update()
    {
        if (_scroller is null)
            return;
        // Outside a drag the scroller ignores the position, so 0 will do. The y is 0 here and in
        // OnDragBegin alike, so a drag yields no vertical movement.
        float x = _dragging && PointerX() is { } at ? at : 0;
        Vector2 movement = _scroller.DoUpdate(new(x, 0), Time.Delta);
        _container.AnchoredPosition += new Vector2(
            movement.X * _screenRatio.X * _widthScalingFactor,
            movement.Y * _screenRatio.Y * _heightScalingFactor
        );
    }

    bool IDragListener.TakesDrag(Pointer press) => press.HasTravelled;

    void IDragListener.OnDragBegin(Pointer press)
    {
        (_dragging, _touchId) = (true, press.Id);
        // PointerX looks the finger up by _touchId, which must therefore be set first; the press's
        // own position serves when that finger is not listed.
        _scroller?.DoTouch(new(PointerX() ?? press.Position.X, 0));
    }

    void IDragListener.OnDragEnd(Pointer press)
    {
        _dragging = false;
        _scroller?.DoUntouch();
    }

    protected override void OnStart()
    {
        // In pixels: release speed is capped at 2000 a second and falls by 300 each second.
        _scroller = new(ConvertRectToBound(_viewport), ConvertRectToBound(_container), 2000, 300);
        ConsiderCanvasScaler();
    }

    private float? PointerX()
    {
        if (_touchId == Pointer.MouseId)
            return Input.MousePosition.X;
        foreach (Touch touch in Input.Touches)
            if (touch.FingerId == _touchId)
                return touch.Position.X;
        return null;
    }
}
