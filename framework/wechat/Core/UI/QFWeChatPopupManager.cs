/*
 * Controls one QFWeChatPopup, loaded in Initialize; before that, the image update does nothing and
 * both Try methods return false. A request without an image is kept as a waiting flag, and nothing
 * here acts on it: a caller has to read IsWaitingToShow and try again. Taps and closings are
 * reported to analytics and then raised as events.
 */
namespace QF.WeChat.Core.UI;

/// <summary>Shows and hides the follow popup for the module, and remembers a showing that had to wait.</summary>
public sealed class QFWeChatPopupManager
{
    private const string ClassName = nameof(QFWeChatPopupManager);

    private bool _isWaitingToShow;
    private bool _isShowing;
    private QFWeChatPopup? _popup;

    public event Action? OnPopupClosed;
    public event Action? OnPopupTapped;

    public bool IsWaitingToShow => _isWaitingToShow;
    public bool IsShowing => _isShowing;
    public QFWeChatPopup? Popup => _popup;

    public void Initialize()
    {
        _popup = Resources.Require<SceneObject>(QFWeChatPopup.ResourcePath).Require<QFWeChatPopup>();
        _popup.OnCloseButtonTapped += HandleClose;
        _popup.OnBackButtonTapped += HandleBack;
        _popup.OnOpenWeChatSubscriptionButtonTapped += HandleTap;
        _popup.Initialize();
    }

    /// <summary>Bytes that are no picture are not taken, so that the popup never shows without one.</summary>
    public void UpdatePopupImage(byte[]? bytes)
    {
        if (_popup is null)
            return;
        // Null or empty bytes skip this check and clear the held image, after which HasImage is
        // false. Undecodable bytes leave the earlier image held.
        if (bytes is { Length: > 0 } && Texture.Decode(bytes) is null)
        {
            QFWeChatLogger.LogError(ClassName, "Popup image could not be decoded, it will not be shown.");
            return;
        }
        _popup.SetImage(bytes);
        // AnimateIn applies the held bytes itself, so only a popup already on screen needs the new
        // picture now.
        if (_isShowing)
            _popup.ApplyNewPopupImage();
    }

    public bool TryAnimateInPopup()
    {
        if (_isShowing || _popup is null)
            return false;
        if (!_popup.HasImage())
        {
            _isWaitingToShow = true;
            return false;
        }
        _isWaitingToShow = false;
        _isShowing = true;
        _popup.AnimateIn();
        QFWeChatAnalyticsHelper.SendPopupShownEvent();
        return true;
    }

    public bool TryAnimateOutPopup()
    {
        // Cleared even when nothing is on screen, so that a request still waiting is withdrawn
        // too.
        _isWaitingToShow = false;
        if (!_isShowing || _popup is null)
            return false;
        _isShowing = false;
        _popup.AnimateOut();
        return true;
    }

    public void SetPopupWaitingToShow() => _isWaitingToShow = true;

    public static void ParentsLockSuccess() => QFWeChatAnalyticsHelper.SendParentsLockSuccessEvent();

    private void HandleClose()
    {
        TryAnimateOutPopup();
        QFWeChatAnalyticsHelper.SendPopupCancelEvent();
        OnPopupClosed?.Invoke();
    }

    private void HandleBack()
    {
        // The back key counts as the close button, with the same analytics event, but only while
        // the popup shows.
        if (_isShowing)
            HandleClose();
    }

    /// <summary>
    /// The popup stays up after a tap; closing it is left to whoever hears OnPopupTapped.
    /// </summary>
    private void HandleTap()
    {
        QFWeChatAnalyticsHelper.SendPopupTapEvent();
        OnPopupTapped?.Invoke();
    }
}
