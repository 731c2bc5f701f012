using QF.Base.Runtime;
using QF.Base.Runtime.Platforms;

namespace QF.WeChat.Core;

public static class QFWeChatBuildPlatformChecker
{
    /// <summary>That edition's stores want the parents' lock before WeChat even where the build switches it off.</summary>
    public static bool IsHuaweiPlatform() => QFBaseRuntimePlatformHelper.GetTargetPlatform() is Huawei;
}
