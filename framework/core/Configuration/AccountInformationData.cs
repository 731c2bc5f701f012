namespace QF.Base.Data;

public sealed class AccountInformationData() : ModuleInformationData("QFAccount")
{
    public bool nonSkippableFlowEnabled;
    public bool enableWelcomeScreenOnStartForGlobal;
    public bool enableWelcomeScreenOnStartForChina;
    public bool initialConnectionAutoTimeoutEnabled;
    public bool alwaysShowAccountEnabled;
}
