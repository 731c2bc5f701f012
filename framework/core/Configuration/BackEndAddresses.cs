namespace QF.Base.Data;

/// <summary>One tier's base addresses. Each ends in "/?", so that the query follows directly.</summary>
public sealed class BackEndAddresses
{
    public string global = "";
    public string china = "";
}
