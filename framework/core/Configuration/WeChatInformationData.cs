namespace QF.Base.Data;

public sealed class WeChatInformationData() : ModuleInformationData("QFWeChat")
{
    public string weChatAppID = "";
    public string weChatTemplateID = "";
    public string weChatUniversalLink = "";
}
