namespace QF.Base.Data;

/// <summary>What the back end has said. A worker writes it, so each field is replaced whole and never changed in place.</summary>
public sealed class GameInformationData
{
    public QFBaseCountryCode countryCode;
    public string storeURL = "";
    public string customGameData = "";
    public QFBaseRegion region;
    public List<RegionData> regionsEndpoints = [];
    public bool reviewMode;
}
