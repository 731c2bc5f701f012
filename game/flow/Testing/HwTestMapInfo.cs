namespace Haulworks.Game;

/// <summary>Carries a map record for tests.</summary>
public sealed class HwTestMapInfo : Component
{
    public HwMapInfo testMapInfo = new();

    public HwMapInfo TestMapInfo => testMapInfo;
}
