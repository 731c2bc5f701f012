namespace QF.Base.Core;

/// <summary>The envelope of the back end's reply.</summary>
public sealed class QFBaseDataFetcherResponse
{
    public string msg = "";
    public string message = "";
    public int code = QFBaseDataFetcherResponseCode.NoData;
}
