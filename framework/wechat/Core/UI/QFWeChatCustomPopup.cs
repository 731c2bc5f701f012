namespace QF.WeChat.Core.UI;

/// <summary>
/// A small popup of the WeChat module, with one button (a notice) or two (a question). One is on screen at a time: a
/// request while it shows adds its callback to it and plays its entrance again.
/// </summary>
public sealed class QFWeChatCustomPopup : Component, IBackKeyListener
{
    public const string oneButtonPopupResourcePath = "QFWeChatCustomOneButtonPopup";
    public const string twoButtonPopupResourcePath = "QFWeChatCustomTwoButtonPopup";

    /// <summary>In a tall window the card follows the width more than the height, so that its text stays readable.</summary>
    private const float PortraitCanvasScalerMatch = 0.25f;

    private static QFWeChatCustomPopup? _instance;

    public required Canvas canvas;
    public required QFWeChatCustomPopupUI popupUI;

    private bool isShowing;

    public event Action? OnOneButtonPopupClose;

    /// <summary>True when OK was chosen.</summary>
    public event Action<bool>? OnTwoButtonPopupClose;

    /// <summary>The popup on screen, or null.</summary>
    public static QFWeChatCustomPopup? Current => _instance.OrNull();

    public bool IsShowing => isShowing;

    float IBackKeyListener.BackKeyDepth => canvas.Depth;

    bool IBackKeyListener.WantsBackKey => isShowing;

    public static void ShowOneButton(string messageTxt, string okButtonTxt, Action? callBack)
    {
        QFWeChatCustomPopup popup = SetUpPopup(oneButtonPopupResourcePath, messageTxt, okButtonTxt, "");
        if (callBack is not null)
            popup.OnOneButtonPopupClose += callBack;
        popup.isShowing = true;
        popup.Show();
    }

    public static void ShowTwoButton(
        string messageTxt,
        string okButtonTxt,
        string cancelButtonTxt,
        Action<bool>? callBack
    )
    {
        QFWeChatCustomPopup popup = SetUpPopup(twoButtonPopupResourcePath, messageTxt, okButtonTxt, cancelButtonTxt);
        if (callBack is not null)
            popup.OnTwoButtonPopupClose += callBack;
        popup.isShowing = true;
        popup.Show();
    }

    /// <summary>Takes the popup away without an answer.</summary>
    public static void Close()
    {
        if (Current is not { } popup)
            return;
        popup.isShowing = false;
        popup.ClosePopup(null);
    }

    /// <summary>
    /// A question dismissed with the back key counts as declined, so that its asker hears an answer; a notice is
    /// simply closed.
    /// </summary>
    void IBackKeyListener.OnBackKeyUp()
    {
        if (!isShowing)
            return;
        if (popupUI.IsTwoButton)
        {
            isShowing = false;
            ClosePopup(false);
        }
        else
            Close();
    }

    protected override void OnEnable()
    {
        MatchScreen();
        Screen.Resized += MatchScreen;
    }

    protected override void OnDisable() => Screen.Resized -= MatchScreen;

    private void MatchScreen() => canvas.Match = Screen.Width < Screen.Height ? PortraitCanvasScalerMatch : null;

    private static QFWeChatCustomPopup SetUpPopup(string path, string message, string ok, string cancel)
    {
        if (Current is { } showing)
            return showing;
        var popup = Resources.Require<SceneObject>(path).Require<QFWeChatCustomPopup>();
        popup.Object.KeepAcrossLoads();
        _instance = popup;
        popup.popupUI.ToggleButtons(false);
        popup.popupUI.txt_Message.Value = message;
        popup.popupUI.txt_OK.Value = ok;
        if (!string.IsNullOrEmpty(cancel))
            popup.popupUI.txt_Cancel?.Value = cancel;
        return popup;
    }

    private void Show()
    {
        popupUI.AnimateIn();
        popupUI.OnOneButtonPopupButtonTapped -= HandleOneButton;
        popupUI.OnTwoButtonPopupButtonTapped -= HandleTwoButton;
        if (popupUI.IsTwoButton)
            popupUI.OnTwoButtonPopupButtonTapped += HandleTwoButton;
        else
            popupUI.OnOneButtonPopupButtonTapped += HandleOneButton;
    }

    private void HandleOneButton()
    {
        popupUI.OnOneButtonPopupButtonTapped -= HandleOneButton;
        isShowing = false;
        ClosePopup(null);
    }

    private void HandleTwoButton(bool isOK)
    {
        popupUI.OnTwoButtonPopupButtonTapped -= HandleTwoButton;
        isShowing = false;
        ClosePopup(isOK);
    }

    private void ClosePopup(bool? answer)
    {
        popupUI.AnimateOut(() => Object.Destroy());

        // At once, so that the next popup can be set up while this one leaves.
        if (_instance == this)
            _instance = null;
        if (answer is { } chosen)
            OnTwoButtonPopupClose?.Invoke(chosen);
        else
            OnOneButtonPopupClose?.Invoke();
    }
}
