using QF.Base;
using QF.WeChat;

/// <summary>
/// Shows how a game calls the WeChat module: the follow popup, a sign-in with WeChat and a picture shared to a friend.
/// Once the modules have launched it writes the WeChat app id and template id to the log.
/// </summary>
public sealed class QFWeChatExample : Component
{
    // The maker has no web site of its own, so the shared picture's address is under a name reserved for examples,
    // which reaches nobody else's server.
    public const string ImageUrl = "https://www.quillfen.example/images/wechat-share.png";

    protected override void OnCreate()
    {
        QFBase.Instance.OnUtilitiesAndModulesLaunched += OnUtilitiesAndModulesLaunched;
        QFBase.Instance.LaunchUtilitiesAndModules();
    }

    protected override void OnDestroy() =>
        QFBase.Instance.OnUtilitiesAndModulesLaunched -= OnUtilitiesAndModulesLaunched;

    private void OnUtilitiesAndModulesLaunched()
    {
        var record = QFBase.Instance.RuntimeCoreData.weChatInformationData;
        QFLogger.Log(record.weChatAppID);
        QFLogger.Log(record.weChatTemplateID);
    }

    public void OnBtnWeChatPopUpClick() => QFWeChat.Instance.AnimateInWeChatPopup();

    public void OnBtnWeChatAuthLogin() => QFWeChat.Instance.SDKManager?.TryAuthLogin(_ => Log.Info("Hello"));

    public void OnBtnTest()
    {
        QFWeChat.Instance.ShareImageUrlToFriend(ImageUrl);
        Log.Error($"Is WeChat Installed: {QFWeChat.Instance.SDKManager?.IsWeChatAppInstalled() == true}");
    }
}
