using QF.Base.ParentsLock;

namespace QF.WeChat.Core.UI;

/// <summary>
/// The follow popup: the back end's picture over the dimmed screen, with a close button. A tap on the picture is a
/// wish to follow. It lives for the whole run and is off between showings, so that it catches no click then.
/// </summary>
public sealed class QFWeChatPopup : Component, IBackKeyListener
{
    public const string ResourcePath = nameof(QFWeChatPopup);

    public required Canvas canvas;
    public required Image popupRawImage;
    public required QFWeChatUIButton popupRawImageButton;
    public required QFWeChatUIButton closeButton;
    public required Graphic backgroundImage;
    public required Transform popupRectTransform;

    private List<QFWeChatUIButton> buttons = [];
    private byte[]? popupImageBytes;
    private Texture? popupImage;

    public event Action? OnCloseButtonTapped;
    public event Action? OnOpenWeChatSubscriptionButtonTapped;
    public event Action? OnBackButtonTapped;

    public Texture? PopupImage => popupImage;

    float IBackKeyListener.BackKeyDepth => canvas.Depth;

    public void Initialize()
    {
        buttons = Object.GetAllInChildren<QFWeChatUIButton>();
        buttons.ForEach(button => button.Initialize());
        Object.KeepAcrossLoads();
        popupRawImageButton.AddOnClickListener(() => OnOpenWeChatSubscriptionButtonTapped?.Invoke());
        closeButton.AddOnClickListener(() => OnCloseButtonTapped?.Invoke());
        ToggleButtons(false);
        Object.Active = false;
    }

    public bool HasImage() => popupImageBytes is { Length: > 0 };

    public void SetImage(byte[]? bytes) => popupImageBytes = bytes;

    public void AnimateIn()
    {
        ApplyNewPopupImage();
        Object.Active = true;
        QFWeChatPopupAnimator.Instance.AnimateInPopup(backgroundImage, popupRectTransform, () => ToggleButtons(true));
    }

    public void AnimateOut()
    {
        ToggleButtons(false);
        QFWeChatPopupAnimator.Instance.AnimateOutPopup(
            backgroundImage,
            popupRectTransform,
            () =>
            {
                Object.Active = false;
                DropPicture();
            }
        );
    }

    /// <summary>Shows the held bytes as the picture, in place of the one before.</summary>
    public void ApplyNewPopupImage()
    {
        DropPicture();
        popupImage = popupImageBytes is null ? null : Texture.Decode(popupImageBytes);
        popupRawImage.Sprite = popupImage is null ? null : new Sprite(popupImage);
    }

    public void HidePopupAndHandleEvent(Action action) => action();

    void IBackKeyListener.OnBackKeyUp()
    {
        if (!QFParentsLockManager.IsActiveAndVisible)
            OnBackButtonTapped?.Invoke();
    }

    private void DropPicture()
    {
        popupImage = null;
        popupRawImage.Sprite = null;
    }

    private void ToggleButtons(bool enable) => buttons.ForEach(button => button.ToggleInteractable(enable));
}
