namespace QF.Base.WebView;

/// <summary>The rectangle that the page fills: the whole screen, or below a drawn toolbar.</summary>
public sealed class QFBaseWebViewRect : UIComponent
{
    /// <summary>The frame behind the page, in the colour around the safe area.</summary>
    public required RectTransform webViewBorder;

    public required RectTransform canvasRect;

    /// <summary>The panel that the safe-area scaler fits.</summary>
    public required RectTransform safeAreaReference;

    private RectTransform? toolbarRect;

    /// <summary>Raised whenever the rectangle has been laid out anew.</summary>
    public event Action? OnWebViewRectUpdated;

    public void AdjustWebViewRectWithToolbar(RectTransform toolbarRect)
    {
        this.toolbarRect = toolbarRect;
        ResizeRectForCustomToolbar();
    }

    /// <summary>The page reaches from the bottom of the screen to the toolbar's lower edge.</summary>
    public void ResizeRectForCustomToolbar()
    {
        if (toolbarRect is null)
            return;
        safeAreaReference.AnchorMin = safeAreaReference.AnchorMin with { Y = 0 };
        (RectTransform.AnchorMin, RectTransform.AnchorMax) = (
            new(safeAreaReference.AnchorMin.X, 0),
            new(safeAreaReference.AnchorMax.X, 1)
        );
        float d = canvasRect.Size.Y - safeAreaReference.Size.Y + toolbarRect.Size.Y;
        (RectTransform.SizeDelta, RectTransform.AnchoredPosition) = (new(0, -d), new(0, -d / 2));
        (webViewBorder.SizeDelta, webViewBorder.AnchoredPosition) = (new(0, -d), new(0, -d / 2));
        OnWebViewRectUpdated?.Invoke();
    }

    public void IgnoreSafeAreaHeight() =>
        (RectTransform.AnchorMin, RectTransform.AnchorMax) = (
            RectTransform.AnchorMin with
            {
                Y = 0,
            },
            RectTransform.AnchorMax with
            {
                Y = 1,
            }
        );

    public void CoverFullScreenWithWebViewBorder() =>
        (webViewBorder.AnchorMin, webViewBorder.AnchorMax) = (Vector2.Zero, Vector2.One);

    protected override void OnCreate() => RectTransform.Resized += HandleResized;

    protected override void OnDestroy() => RectTransform.Resized -= HandleResized;

    private void HandleResized()
    {
        if (toolbarRect is not null)
            ResizeRectForCustomToolbar();
        else
        {
            IgnoreSafeAreaHeight();
            CoverFullScreenWithWebViewBorder();
        }
    }
}
