namespace Haulworks.Game;

public sealed class HwMapInfo
{
    /// <summary>Also the name of the map's file.</summary>
    public string ID = HwDataManager.DefaultMapName;
}
