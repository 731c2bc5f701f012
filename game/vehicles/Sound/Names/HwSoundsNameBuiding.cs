namespace Haulworks.Game;

/// <summary>The house as a whole.</summary>
public static class HwSoundsNameBuiding
{
    public const string BigRoof = "sfx_big_roof";
}
