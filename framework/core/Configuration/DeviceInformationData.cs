namespace QF.Base.Data;

public sealed class DeviceInformationData
{
    public string advertisingIdentifier = "";
    public bool advertisingIdentifierEnabled;
}
