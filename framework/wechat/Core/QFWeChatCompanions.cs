using QF.Base.Data;
using QF.Base.Runtime;
using QF.Base.Runtime.Platforms;

namespace QF.WeChat.Core;

public static class QFWeChatAPIVersion
{
    public const string APIVersion = "1";
}

public sealed class QFWeChatModuleVersionInformation : IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(WeChatInformationData);
    public string ChangelogPath => "Assets/QFWeChat/changelog.txt";
}

public static class QFWeChatBuildPlatformChecker
{
    /// <summary>That edition's stores want the parents' lock before WeChat even where the build switches it off.</summary>
    public static bool IsHuaweiPlatform() => QFBaseRuntimePlatformHelper.GetTargetPlatform() is Huawei;
}

/// <summary>The texts of the popup that says WeChat is missing; translated in the module's language files.</summary>
public static class QFWeChatCustomPopupConstStrings
{
    public const string WeChatNotInstalled = "您的设备未安装微信";
    public const string WeChatNotInstalledOKText = "知道了";
}
