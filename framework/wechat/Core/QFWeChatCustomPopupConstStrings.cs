namespace QF.WeChat.Core;

/// <summary>The texts of the popup that says WeChat is missing; translated in the module's language files.</summary>
public static class QFWeChatCustomPopupConstStrings
{
    public const string WeChatNotInstalled = "您的设备未安装微信";
    public const string WeChatNotInstalledOKText = "知道了";
}
