namespace QF.Base.Data;

public sealed class BackEndTiers
{
    public BackEndAddresses production = new();
    public BackEndAddresses preview = new();
    public BackEndAddresses staging = new();
}
