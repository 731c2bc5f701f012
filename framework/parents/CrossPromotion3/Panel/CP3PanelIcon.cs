/*
 * Holds one app's data and picture bytes, draws them and handles the tap. The panel's pool calls
 * Initialize once after spawning and SetIconData on a refresh; nothing new is drawn until
 * ReloadIconWithCurrentData runs as the panel comes in. Unload drops the picture but keeps the
 * data and bytes, so the icon can be loaded again.
 */
using QF.CrossPromotion3.Core.Data;
using QF.CrossPromotion3.Core.PlatformHelper;

namespace QF.CrossPromotion3.Core.Panel;

public enum CP3PanelIconState
{
    Hidden,
    Showing,
}

/// <summary>One app on a panel: its picture, a badge when the back end features it, and a tap to its store page.</summary>
public sealed class CP3PanelIcon : Component
{
    public required Image iconImage;
    public required Button iconButton;
    public required RectTransform badgeTransform;
    public required Text badgeText;

    public int _updateTextSize = 33;
    public int _defaultTextSize = 45;

    private CP3IconData? _iconData;
    private byte[] spriteBytes = [];
    private Texture? texture;
    private int _indexOnPanel;
    private CP3PanelIconState _iconState;
    private bool _usesBadge;
    /// <summary>
    /// Whether the pool has this icon in use. It is separate from Object.Active, which Unload and
    /// ReloadIconWithCurrentData switch.
    /// </summary>
    private bool _isActive;

    public RectTransform BadgeTransform => badgeTransform;
    public CP3PanelIconState IconState => _iconState;
    public bool UsesBadge => _usesBadge;
    public bool IsActive => _isActive;
    public CP3IconData? IconData => _iconData;
    public int IndexOnPanel => _indexOnPanel;

    /// <summary>Whether the bytes gave a picture.</summary>
    public bool HasPicture => texture is not null;

    public void Initialize()
    {
        // Subscribed once per icon; a second call would make each tap run the handler twice.
        iconButton.Clicked += OnIconTapped;
        HideIconInstantly();
        ToggleInput(false);
    }

    public void SetIconData(CP3IconData updatedIconData, byte[] spriteBytes, int positionOnPanel)
    {
        _iconData = updatedIconData;
        this.spriteBytes = spriteBytes;
        _indexOnPanel = positionOnPanel;
    }

    public void ReloadIconWithCurrentData()
    {
        Object.Active = true;
        // Bytes that are no picture leave the icon blank; it still shows, and still taps.
        texture = Texture.Decode(spriteBytes);
        iconImage.Sprite = texture is null ? null : new Sprite(texture);
        iconImage.Color = texture is null ? Color.Clear : Color.White;

        string feature = _iconData?.featureType ?? "";
        string label = _iconData?.featureLabelText ?? "";
        // A badge needs both a featuring type and a label: Update with "New" gets one, Update with
        // an empty label or None with "New" does not. Without data the label is empty, so there is
        // none.
        _usesBadge =
            feature is not (CP3IconFeatureType.None or CP3IconFeatureType.AlwaysShow) && !string.IsNullOrEmpty(label);
        if (_usesBadge)
        {
            badgeText.FontSize = feature == CP3IconFeatureType.Update ? _updateTextSize : _defaultTextSize;
            badgeText.Value = label;
        }
        // Set on each reload, because a reused icon may still carry the badge of its previous app.
        badgeTransform.Object.Active = _usesBadge;
    }

    public void Unload()
    {
        HideIconInstantly();
        Object.Active = false;
        texture = null;
        iconImage.Sprite = null;
    }

    public void ShowIconInstantly()
    {
        SetIconStateAsShowing();
        Transform.LocalScale = Vector3.One;
        badgeTransform.LocalScale = Vector3.One;
    }

    public void HideIconInstantly()
    {
        SetIconStateAsHidden();
        Transform.LocalScale = Vector3.Zero;
        badgeTransform.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// Changes the state alone, for the animator, which tweens the scale itself; ShowIconInstantly
    /// sets both.
    /// </summary>
    public void SetIconStateAsShowing() => _iconState = CP3PanelIconState.Showing;

    public void SetIconStateAsHidden() => _iconState = CP3PanelIconState.Hidden;

    public void ToggleInput(bool enable) => iconButton.Interactable = enable;

    public void SetActive(bool active) => _isActive = active;

    private void OnIconTapped()
    {
        if (_iconData is not { } data)
            return;
        // Data and index are held in locals, so a refresh while the parents' lock is open does not
        // change which app and place the events report.
        int index = _indexOnPanel;
        CP3PlatformHelperManager.Instance.OpenAppStore(
            data.appStoreUrl,
            passed =>
            {
                // A tap is reported whether or not the lock is passed, a success only when it is.
                // If OpenAppStore returns early because a module is on screen, this callback does
                // not run and neither event is sent.
                CP3AnalyticsHelper.SendIconTappedEvent(data.appBundleId, index, data.featureType);
                if (passed)
                    CP3AnalyticsHelper.SendIconTapSuccessEvent(data.appBundleId, index, data.featureType);
            }
        );
    }
}
