/*
 * Shows and hides the popup's card through QFWeChatPopupAnimator and passes button taps on as
 * events, leaving the answer to QFWeChatCustomPopup. Taps are accepted only after the entrance has
 * finished.
 */
namespace QF.WeChat.Core.UI;

/// <summary>The face of a small WeChat popup: a message on a card, with one button or two.</summary>
public sealed class QFWeChatCustomPopupUI : Component
{
    public required Text txt_Message;
    public required Text txt_OK;

    /// <summary>Absent on the popup with one button.</summary>
    public Text? txt_Cancel;

    public required Button btn_OK;
    public Button? btn_Cancel;
    public required Button btn_Blocker;
    public required Graphic img_Blocker;
    public required Transform tr_Panel;

    public event Action? OnOneButtonPopupButtonTapped;
    public event Action<bool>? OnTwoButtonPopupButtonTapped;

    /// <summary>
    /// The presence of a cancel button decides the kind of popup, and with it which of the two tap
    /// events QFWeChatCustomPopup listens to.
    /// </summary>
    public bool IsTwoButton => btn_Cancel is not null;

    public void Initialize() => ToggleButtons(false);

    public void AnimateIn()
    {
        Object.Active = true;
        QFWeChatPopupAnimator.Instance.AnimateInPopup(img_Blocker, tr_Panel, () => ToggleButtons(true));
    }

    public void AnimateOut(Action? onComplete) =>
        QFWeChatPopupAnimator.Instance.AnimateOutPopup(
            img_Blocker,
            tr_Panel,
            () =>
            {
                // Comes before onComplete, because that callback may destroy the object that holds
                // these buttons.
                ToggleButtons(false);
                onComplete?.Invoke();
            }
        );

    public void OneButtonPopupButtonTapped() => OnOneButtonPopupButtonTapped?.Invoke();

    public void TwoButtonPopupButtonTapped(bool isOKButtonTapped) =>
        OnTwoButtonPopupButtonTapped?.Invoke(isOKButtonTapped);

    public void ToggleButtons(bool enable)
    {
        btn_Blocker.Interactable = enable;
        btn_OK.Interactable = enable;
        btn_Cancel?.Interactable = enable;
    }
}
