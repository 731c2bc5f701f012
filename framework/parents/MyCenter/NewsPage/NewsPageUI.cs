/*
 * Keeps the wish to show the button apart from what can be seen, so that a missing picture or a
 * spell in the background only delays it. Initialize comes first, since it finds the animation
 * manager that carries out each change. A show asked for too early is remembered as waiting; the
 * owner sets the pictures, calls SetUpUI and then asks again. SetUpUI has to follow the pictures,
 * because it looks at the sticker's texture.
 */
namespace QF.MyCenter.Core.NewsPage;

/// <summary>
/// The news button on the intro screen: the picture of this run's page, a sticker with its title, and a speech bubble
/// that can be closed. It shows only once its picture has come, and keeps out of sight while the centre is in the
/// background.
/// </summary>
public sealed class NewsPageUI : Component
{
    private const string ClassName = nameof(NewsPageUI);

    public required Button _newsPageButton;
    public required Image _newsPageButtonIconRawImage;
    public required SceneObject _promptGameObject;
    public required Image _promptIconRawImage;
    public required Text _promptText;
    public required SceneObject _speechBubbleGameObject;
    public required Text _speechBubbleText;
    public required Button _speechBubbleCloseButton;

    private NewsPageAnimationManager? animationManager;
    private Texture? newsPageIconTexture;
    private Texture? stickerIconTexture;
    /// <summary>
    /// A show was asked for before the picture had come. A show that succeeds clears it, and so
    /// does a hide.
    /// </summary>
    private bool _isWaitingToShow;
    /// <summary>
    /// The button is meant to be seen and has had its picture. It stays true in the background, so
    /// it does not say that the button is visible now.
    /// </summary>
    private bool _isShowing;
    private bool _isInBackground;

    /// <summary>The button was tapped.</summary>
    public event Action? OnNewsPageEnter;

    public bool IsWaitingToShow => _isWaitingToShow;

    public bool IsShowing => _isShowing;

    public void Initialize()
    {
        Object.KeepAcrossLoads();
        animationManager = Object.GetInChildren<NewsPageAnimationManager>(includeInactive: true);
        // Without a manager the taps are never wired, and ToggleNewsPageUI does nothing.
        if (animationManager is null)
        {
            QFMyCenterLogger.LogError(ClassName, "The news page has no animation manager among its children.");
            return;
        }
        // Subscribed before the manager's Initialize, which hides the button, so that a change of
        // taps made there reaches both buttons.
        animationManager.OnToggleInteractable += enable =>
        {
            _newsPageButton.Interactable = enable;
            _speechBubbleCloseButton.Interactable = enable;
        };
        animationManager.Initialize();
        _newsPageButton.Clicked += OnNewsPageButtonTapped;
        _speechBubbleCloseButton.Clicked += OnSpeechBubbleCloseButtonTapped;
    }

    public void Dispose()
    {
        // The tweens stop first, then the sprites and textures are let go. The object itself is
        // left for the caller to destroy.
        animationManager?.Dispose();
        _newsPageButtonIconRawImage.Sprite = null;
        _promptIconRawImage.Sprite = null;
        (newsPageIconTexture, stickerIconTexture) = (null, null);
    }

    /// <summary>A picture that did not decode counts as none: a button without one would be an empty frame.</summary>
    public bool HasNewsPageIcon() => newsPageIconTexture is not null;

    public void TryShowNewsPageUI(bool instantly)
    {
        if (_isShowing)
            return;
        if (!HasNewsPageIcon())
        {
            _isWaitingToShow = true;
            return;
        }
        _isWaitingToShow = false;
        _isShowing = true;
        // In the background only the flag changes; ReturnToForeground reads it and brings the
        // button up.
        if (!_isInBackground)
            ToggleNewsPageUI(true, instantly);
    }

    public void TryHideNewsPageUI(bool instantly)
    {
        // Cleared even when nothing is showing, or a picture that comes later would bring up a
        // button that has been hidden since.
        _isWaitingToShow = false;
        if (!_isShowing)
            return;
        _isShowing = false;
        ToggleNewsPageUI(false, instantly);
    }

    public void SendToBackground()
    {
        _isInBackground = true;
        // Hidden at once and with _isShowing left as it is, which is how ReturnToForeground knows
        // whether to restore it.
        if (_isShowing)
            ToggleNewsPageUI(false, true);
    }

    public void ReturnToForeground()
    {
        _isInBackground = false;
        if (_isShowing)
            ToggleNewsPageUI(true, true);
    }

    public void ToggleNewsPageUI(bool enable, bool instantly) => animationManager?.ToggleNewsPageUI(enable, instantly);

    public void SetNewsPageButtonIcon(byte[] bytes)
    {
        // A picture that fails to decode replaces an earlier one with none, and HasNewsPageIcon
        // then answers false.
        newsPageIconTexture = Decode(bytes, "button");
        _newsPageButtonIconRawImage.Sprite = newsPageIconTexture is { } texture ? new Sprite(texture) : null;
    }

    public void SetStickerIcon(byte[]? bytes)
    {
        stickerIconTexture = bytes is null ? null : Decode(bytes, "sticker");
        _promptIconRawImage.Sprite = stickerIconTexture is { } texture ? new Sprite(texture) : null;
    }

    public void SetUpUI(bool stickerEnabled, string stickerText, string speechBubbleText)
    {
        if (stickerEnabled && stickerIconTexture is null)
            QFMyCenterLogger.LogError(ClassName, "NewsPage sticker is enabled on backend but no sticker icon is set");
        // The sticker needs both the back end's switch and a decoded picture. It may come after
        // the button's own picture, and a further call then turns it on.
        _promptGameObject.Active = stickerEnabled && stickerIconTexture is not null;
        // An empty title leaves the text that the label already has, whereas an empty bubble text
        // below hides the whole bubble.
        if (!string.IsNullOrEmpty(stickerText))
            _promptText.Value = stickerText;

        bool bubble = !string.IsNullOrEmpty(speechBubbleText);
        _speechBubbleGameObject.Active = bubble;
        if (bubble)
            _speechBubbleText.Value = speechBubbleText;
    }

    private static Texture? Decode(byte[] bytes, string which)
    {
        Texture? texture = Texture.Decode(bytes);
        if (texture is null)
            QFMyCenterLogger.LogError(
                ClassName,
                $"The news page's {which} picture is no PNG or JPEG picture, or too large to show."
            );
        return texture;
    }

    private void OnNewsPageButtonTapped()
    {
        Analytics.NewsPageAnalytics.SendNewsPageEnterEvent();
        OnNewsPageEnter?.Invoke();
    }

    private void OnSpeechBubbleCloseButtonTapped()
    {
        Analytics.NewsPageAnalytics.SendNewsPopupCloseEvent();
        _speechBubbleGameObject.Active = false;
    }
}
