namespace QF.Base.Data;

public sealed class DataFetchingArgument
{
    public string key = "";
    public string value = "";
}
