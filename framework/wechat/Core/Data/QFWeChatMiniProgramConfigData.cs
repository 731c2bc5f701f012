/*
 * Carries a mini program's id, tag and path in public fields, with read-only properties that
 * return their current values.
 */
namespace QF.WeChat.Core.Data;

public sealed class QFWeChatMiniProgramConfigData
{
    public string id = "";
    public string tag = "";
    public string path = "";

    public string ID => id;
    public string Tag => tag;

    public string Path => path;
}
