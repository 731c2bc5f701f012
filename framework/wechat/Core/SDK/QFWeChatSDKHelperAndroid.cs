namespace QF.WeChat.Core.SDK;

/// <summary>
/// As on iOS, WeChat is not reached. The names say which native class and static methods a plug-in would offer; none is called.
/// </summary>
public sealed class QFWeChatSDKHelperAndroid : QFWeChatSDKHelperIOS
{
    public const string AndroidClassName = "com.quillfen.qfwechat.QFWeChatSDKHelper";

    public static readonly IReadOnlyList<string> MethodNames =
    [
        nameof(Initialize),
        nameof(OneTimeSubscriptionMessage),
        nameof(AuthLogin),
        nameof(CheckActionBackFromWeChatApp),
        nameof(ShareImageToFriend),
        nameof(ShareImageToMoments),
        nameof(ShareImageUrlToFriend),
        nameof(ShareImageUrlToMoments),
        nameof(ShareUrlToFriend),
        nameof(ShareUrlToMoments),
        nameof(OpenWeChatMiniProgram),
        nameof(IsWeChatAppInstalled),
        nameof(OpenWeChatApp),
        nameof(GetWeChatLaunchAppData),
        nameof(HasNewWeChatLaunchAppData),
    ];
}
