namespace QF.GameSettings;

/// <summary>What the game gives for one selector of its own.</summary>
public sealed class QFGameSettingsMutiOptionConfig
{
    public string Id = "";
    public string Title = "";
    public string IconPathInResources = "";
    public string[] Settings = [];
    public int DefaultSelectedSettingIndex;
}
