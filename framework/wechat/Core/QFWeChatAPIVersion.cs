/*
 * Holds the module's API version as a constant, which referencing assemblies copy when they are
 * compiled.
 */
namespace QF.WeChat.Core;

public static class QFWeChatAPIVersion
{
    public const string APIVersion = "1";
}
