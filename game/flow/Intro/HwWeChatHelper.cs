using QF.WeChat;

namespace Haulworks.Game;

/// <summary>Asks for the WeChat follow popup on the front page, until it has shown once in the run.</summary>
public sealed class HwWeChatHelper
{
    private static HwWeChatHelper? instance;

    public static bool WeChatShownForSession { get; private set; }

    public static void TryInitialize()
    {
        if (instance is not null)
            return;
        instance = new HwWeChatHelper();
        QFWeChat.OnWeChatPopupShown += OnWeChatPopupShown;
    }

    public static void TryShowWeChatPopupForCurrentSession()
    {
        if (!WeChatShownForSession)
            QFWeChat.Instance.AnimateInWeChatPopup();
    }

    public static void HideWeChatPopup() => QFWeChat.Instance.AnimateOutWeChatPopup();

    public static void OnWeChatPopupShown() => WeChatShownForSession = true;
}
