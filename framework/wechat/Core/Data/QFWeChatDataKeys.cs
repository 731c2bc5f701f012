/*
 * Names under which QFWeChatDataManager stores its values; renaming one abandons the stored value.
 */
namespace QF.WeChat.Core.Data;

public static class QFWeChatDataKeys
{
    public const string WeChat_Popup_Show_Count = "QFWeChatPopupShowCount";
    public const string WeChatData_Cache_Key = "QFWeChatDataCache";
    public const string WeChatUserData_Cache_Key = "QFWeChatUserDataCache";
}
