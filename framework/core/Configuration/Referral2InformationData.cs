namespace QF.Base.Data;

public sealed class Referral2InformationData() : ModuleInformationData("QFReferral2")
{
    public bool alwaysShowInMyCenter;
}
