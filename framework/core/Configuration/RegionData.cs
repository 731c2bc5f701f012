namespace QF.Base.Data;

public sealed class RegionData
{
    public string region = "";
    public string url = "";
}
