/*
 * Links the module's changelog path with its information type, for code that works through
 * IModuleVersionInformation.
 */
using QF.Base.Data;

namespace QF.WeChat.Core;

public sealed class QFWeChatModuleVersionInformation : IModuleVersionInformation
{
    public Type TargetModuleInformationType => typeof(WeChatInformationData);
    public string ChangelogPath => "Assets/QFWeChat/changelog.txt";
}
