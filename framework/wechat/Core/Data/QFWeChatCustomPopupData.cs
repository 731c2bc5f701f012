/*
 * Carries the texts of a popup, fixed at construction.
 */
namespace QF.WeChat.Core.Data;

public sealed class QFWeChatCustomPopupData(string popupDescriptionText, string popupOKText, string popupCloseText)
{
    /// <summary>
    /// For a popup without a close text: PopupCloseText becomes empty, not null.
    /// </summary>
    public QFWeChatCustomPopupData(string popupDescriptionText, string popupOKText)
        : this(popupDescriptionText, popupOKText, "") { }

    public string PopupDescriptionText { get; } = popupDescriptionText;
    public string PopupOKText { get; } = popupOKText;
    public string PopupCloseText { get; } = popupCloseText;
}
