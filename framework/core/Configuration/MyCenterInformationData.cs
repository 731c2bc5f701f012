namespace QF.Base.Data;

public sealed class MyCenterInformationData() : ModuleInformationData("QFMyCenter")
{
    public string appIconPath = "";
    public bool marketingPopupEnabled;
}
