namespace QF.Base.GenericPopup.Core;

/// <summary>The root of a generic popup's prefab.</summary>
public sealed class QFGenericPopupUI : Component, IBackKeyListener
{
    public const float DefaultCameraDepth = 98;
    public const float MaxCameraDepth = 100;

    private const float PortraitCanvasScalerMatch = 0.25f;

    private static readonly Vector2 RectBottomCenterAnchor = new(0.5f, 0);

    public required Canvas canvas;

    /// <summary>Active only while there is a picture, so that a layout can close the gap.</summary>
    public required RectTransform headerIconRectTransform;

    public required HeaderIconConfig[] headerIconConfigs;
    public required Image backgroundImage;

    /// <summary>
    /// The screen beside the card. A touch screen has no back key, so a tap here gives the back key's answer to a box
    /// with only its main button. Where there are two, the left one is a choice in itself (play offline, decline, stop
    /// diagnosing), which a tap anywhere must not make: that box waits for one of its buttons.
    /// </summary>
    public required Button backgroundButton;
    public required Color defaultColor;
    public required Color transparentColor;
    public required UIClickableText messageText;
    public required Text waterMarkText;
    public required Button leftButton;
    public required Text leftButtonText;
    public required Button rightButton;
    public required Text rightButtonText;

    /// <summary>True for the right button; false for the left one and the back key.</summary>
    public event Action<bool>? OnPopupButtonOneTapped;

    public event Action<string>? OnHrefTextTapped;

    float IBackKeyListener.BackKeyDepth => canvas.Depth;

    /// <summary>Fills the prefab in and brings it to life, beyond the reach of scene loads.</summary>
    public void SetupPopupAndShow(QFGenericPopupBaseConfiguration configuration)
    {
        backgroundImage.Color = configuration.IsTransparent ? transparentColor : defaultColor;
        messageText.Value = configuration.MessageText;
        messageText.OnLinkClicked += href => OnHrefTextTapped?.Invoke(href);
        waterMarkText.Value = configuration.WatermarkText;

        rightButtonText.Value = configuration.RightButtonText;
        rightButton.Clicked += () => OnPopupButtonOneTapped?.Invoke(true);
        leftButtonText.Value = configuration.LeftButtonText;
        leftButton.Clicked += () => OnPopupButtonOneTapped?.Invoke(false);
        leftButton.Object.Active = configuration.LeftButtonText != "";
        backgroundButton.Clicked += () =>
        {
            if (!leftButton.Object.Active)
                OnPopupButtonOneTapped?.Invoke(false);
        };

        SceneObject? header = HeaderOf(configuration);
        header?.Active = true;
        headerIconRectTransform.Object.Active = header is not null;

        canvas.Depth = configuration.UseMaxCameraDepth ? MaxCameraDepth : DefaultCameraDepth;
        Object.KeepAcrossLoads();
    }

    public void Dispose()
    {
        // At once, so that nothing else in this frame can answer it a second time.
        Object.Active = false;
        Object.Destroy();
    }

    void IBackKeyListener.OnBackKeyUp() => OnPopupButtonOneTapped?.Invoke(false);

    protected override void OnEnable()
    {
        MatchScreen();
        Screen.Resized += MatchScreen;
    }

    protected override void OnDisable() => Screen.Resized -= MatchScreen;

    private void MatchScreen() => canvas.Match = Screen.Width < Screen.Height ? PortraitCanvasScalerMatch : 1;

    private SceneObject? HeaderOf(QFGenericPopupBaseConfiguration configuration) =>
        configuration switch
        {
            QFGenericPopupConfiguration stock => headerIconConfigs
                .FirstOrDefault(header => header.IconType == stock.HeaderIcon)
                ?.TargetGameObject,
            QFGenericPopupCustomConfiguration custom => AddCustomHeader(custom.CustomHeaderIconResourcesPath),
            _ => null,
        };

    private SceneObject? AddCustomHeader(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Resources.Load<SceneObject>(path) is not { } picture)
            return null;
        RectTransform rect = headerIconRectTransform.Object.AddChild(picture).RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = RectBottomCenterAnchor;
        rect.AnchoredPosition = Vector2.Zero;
        return picture;
    }

    /// <param name="TargetGameObject">The picture, inactive in the prefab.</param>
    public sealed record HeaderIconConfig(HeaderIcons IconType, SceneObject TargetGameObject);
}
