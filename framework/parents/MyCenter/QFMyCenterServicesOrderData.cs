namespace QF.MyCenter.Core.Data;

/// <summary>Gives a service another place in the centre's rows than the one that it asks for.</summary>
public sealed class QFMyCenterServicesOrderData
{
    public List<ServiceOrderEntry> Services = [];

    public sealed record ServiceOrderEntry(string Name, int Order);
}
